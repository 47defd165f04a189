namespace Drumfort.Game.UI;

/// <summary>The master's reminder that there are upgrades to be had.</summary>
public sealed class UpgradeRequestWindowCtrl : ClosableWindowCtrl
{
    public static UpgradeRequestWindowCtrl? instance => Instances.Live<UpgradeRequestWindowCtrl>();

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
    }

    public void OnClickUpgradeButton()
    {
        Close();
        UIController.instance.ShowUpgradeWindow();
    }
}
