/*
 * Opens the crate, collect and daily reward windows by handing each template and its options to
 * the shared Show helper, which sets noQueue and passes both to WindowController. Ids and counts
 * travel to the window inside the options. The icon lookup turns an item id into a sprite name and
 * searches the controller's sprites array for it, so a sprite that is renamed there yields null
 * instead of an error.
 */
namespace Drumfort.Game.UI;

// The windows that hand out rewards.
public sealed partial class UIController
{
    public required Template<CrateOpenWindowCtrl> CrateOpenWindow { get; init; }
    public required Template<CollectRewardsWindowCtrl> CollectRewardsWindow { get; init; }
    public required Template<DailyRewardsWindowCtrl> DailyRewardsWindow { get; init; }
    public required Template<GiftItemCtrl> GiftItem { get; init; }

    /// <summary>The icon of something that can be granted; null for any other id.</summary>
    public Sprite? GetRewardSprite(int itemId) =>
        GetSpriteByName(
            itemId switch
            {
                ItemIds.ProductionBooster => "booster_production_icon",
                ItemIds.ShieldBooster => "booster_shield_icon",
                ItemIds.AttackBooster => "booster_attack_icon",
                ItemIds.Coins => "coin_icon",
                ItemIds.Experience => "xp_icon",
                ItemIds.Fuel => "fuel_icon",
                ItemIds.Diamonds => "diamond_icon",
                _ => null,
            }
        );

    public void ShowCrateOpenWindow(int crateId, int count) =>
        Show(
            CrateOpenWindow,
            new CrateOpenWindowOptions
            {
                crateId = crateId,
                count = count,
                popupOverlay = true,
            }
        );

    public void ShowCollectRewardsWindow() => Show(CollectRewardsWindow);

    /// <summary>
    /// The bare new() takes its type from Show's parameter, a plain ClosableWindowOptions, because
    /// only the base fields are set.
    /// </summary>
    public void ShowDailyRewardsWindow() =>
        Show(DailyRewardsWindow, new() { title = "DAILY REWARDS", singleton = "daily_rewards" });
}
