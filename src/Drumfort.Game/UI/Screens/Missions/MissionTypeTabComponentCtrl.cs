namespace Drumfort.Game.UI;

/// <summary>The missions window's tabs, one for each <see cref="Data.MissionType"/>.</summary>
public sealed class MissionTypeTabComponentCtrl : TabComponentCtrl
{
    public override void SelectTab(int tabIndex)
    {
        base.SelectTab(tabIndex);
        MissionsWindowCtrl.instance?.SelectMissionType((Data.MissionType)tabIndex);
        MissionsWindowCtrl.instance?.RenderPage();
    }
}
