/*
 * Reads the reward on opening, shows it only to a player not yet marked as having rated, and pays
 * it once the store page has been opened.
 */
namespace Drumfort.Game.UI;

/// <summary>Sends the player to the game's store page, and pays coins the first time.</summary>
public sealed class RateAppWindowCtrl : ClosableWindowCtrl
{
    private int _rewardCount;

    public static RateAppWindowCtrl? instance => Instances.Live<RateAppWindowCtrl>();

    public required ResourceItemCtrl RewardResourceItem { get; init; }
    public required Node RewardPanel { get; init; }

    private static LocalStore Store => LocalStore.instance;
    private static bool HasRated => Store.GetDataBool(PrefKeys.RatedApp, false);

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Kept in a field so that the amount paid is the amount shown. The cast drops any
        // fraction.
        _rewardCount = (int)Items.instance.GetGameConfig("RATE_APP_REWARD");
        RewardResourceItem.SetData(ItemIds.Coins, _rewardCount);
        RewardPanel.Active = !HasRated;
    }

    public void OnClickRateButton()
    {
        // Without a usable link nothing is paid or marked, and the window stays open.
        if (!UIController.instance.RequireLink(__Config.storePageUrl))
            return;
        PlatformServices.Device.OpenUrl(__Config.storePageUrl);
        // Read from the store at each press, so once the mark is set a later press pays nothing.
        if (!HasRated)
        {
            SceneController.Grant(ItemIds.Coins, _rewardCount);
            Store.SetData(PrefKeys.RatedApp, true);
        }
        Store.OnChangedUserData();
        Close();
    }

    protected override void Awake() => Instances.Publish(this);
}
