/*
 * Answers an ad request by opening the game's own card, with its length and caption chosen by
 * placement; the caller's callback travels in the options, and the card invokes it after its
 * countdown.
 */
namespace Drumfort.Game.Services;

/// <summary>The ad service for machines without one: every placement shows the game's own card.</summary>
public sealed class HouseAds : IVideoAds
{
    public void Initialise(string gameId, bool testMode) { }

    /// <summary>
    /// One card at a time: a live card makes every placement unready.
    /// </summary>
    public bool IsReady(string placement) => AdCardCtrl.instance is null;

    public void Show(string placement, Action<AdResult>? done = null)
    {
        var (seconds, caption) =
            placement == AdController.RewardedPlacement
                ? (5, "Your reward is on its way")
                : (3, "The battle is about to begin");
        UIController.instance.ShowAdCard(
            new AdCardOptions
            {
                seconds = seconds,
                caption = caption,
                done = done,
            }
        );
    }
}
