/*
 * Opens the sign-in, leaderboard and ad windows through the shared Show helper, with any id or
 * callback carried in the options. It also decides when to invite the player to sign in, by giving
 * PromptAfter a list of missions and the method that shows the window.
 */
namespace Drumfort.Game.UI;

// Sign-in, the leaderboard and ads.
public sealed partial class UIController
{
    // csharpier-ignore
    private static readonly ImmutableArray<int> SignInPromptMissions =
        [12, 15, 19, 23, 27, 30, 35, 39, 43, 47, 52, 55, 60, 65, 70, 73, 77, 81, 86, 90, 93, 96];

    public required Template<ConnectWithGPGWindowCtrl> ConnectWithGPGWindow { get; init; }
    public required Template<LeaderboardWindowCtrl> LeaderboardWindow { get; init; }
    public required Template<AdWindowCtrl> adWindow { get; init; }
    public required Template<AdCardCtrl> AdCard { get; init; }

    public void ShowConnectWithGPGWindow() => Show(ConnectWithGPGWindow);

    public void ShowLeaderboardWindow(string globalId) =>
        Show(LeaderboardWindow, new LeaderboardWindowOptions { globalId = globalId });

    public void ShowAdWindow(Action? callback) => Show(adWindow, new AdWindowOptions { callback = callback });

    public void ShowAdCard(AdCardOptions options) => Show(AdCard, options);

    /// <summary>After certain missions, invites a player who is not signed in to do so.</summary>
    public void CheckAndShowConnectWithGPGWindow()
    {
        // Both tests come before the mission list, so a connected player, or one for whom a
        // sign-in window already exists, is not prompted.
        if (!GameServicesController.instance.isConnected && ConnectWithGPGWindowCtrl.instance is null)
            PromptAfter(SignInPromptMissions, ShowConnectWithGPGWindow);
    }
}
