/*
 * Starts a headless game, clicks through to the missions map and disposes the game when the test
 * ends. A derived test calls OpenMap first, since Game is null until then and Dispose needs it.
 */
namespace Drumfort.Tests.Game.UI;

/// <summary>For tests that begin on the missions map.</summary>
public abstract class MapTest : IDisposable
{
    protected HeadlessGame Game { get; private set; } = null!;

    protected static MissionsWindowCtrl Map => MissionsWindowCtrl.instance!;
    protected static LocalStore Store => LocalStore.instance;
    protected static SceneController Battle => SceneController.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenMap(int wins) => OpenMap(GameSetup.AfterWins(wins));

    protected void OpenMap(GameSetup setup)
    {
        Game = HeadlessGame.Start(setup);
        Game.Click("PLAY");
        Game.WaitFor<MissionsWindowCtrl>();
        // The map can exist while the loading window is still up, so both waits are needed before
        // a test clicks.
        Game.WaitUntil(() => LoadingWindowCtrl.instance is null);
    }

    /// <summary>
    /// Single makes a missing or doubled mission number fail at the lookup.
    /// </summary>
    protected static CampaignItemCtrl NodeOf(int mission) =>
        Map.Node.GetAllBelow<CampaignItemCtrl>().Single(node => node.mission == mission);

    protected void ClickMission(int mission) => Game.Click(NodeOf(mission).Container);
}
