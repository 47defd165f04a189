/*
 * Records in the local store that the player has seen this window, as soon as it opens.
 */
namespace Drumfort.Game.UI;

/// <summary>The announcement of battles between players.</summary>
public sealed class PVPWindowCtrl : ClosableWindowCtrl
{
    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        LocalStore.instance.SetData(PrefKeys.PvpButtonClicked, true);
    }

    public void OnClickCloseButton() => Close();
}
