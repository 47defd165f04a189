/*
 * Takes a test from a new game through the title to the missions map, and finds and clicks
 * missions there. OpenMap has to run before the other members, which read the open map window.
 */
namespace Drumfort.Tests.Fixtures;

/// <summary>For tests that begin on the missions map.</summary>
public abstract class MapTest : GameTest
{
    protected static MissionsWindowCtrl Map => MissionsWindowCtrl.instance!;

    protected void OpenMap(int wins) => OpenMap(GameSetup.AfterWins(wins));

    protected void OpenMap(GameSetup setup)
    {
        Start(setup);
        Game.Click("PLAY");
        Game.WaitFor<MissionsWindowCtrl>();
        Game.WaitUntil(() => LoadingWindowCtrl.instance is null);
    }

    /// <summary>
    /// Throws unless exactly one node carries the mission.
    /// </summary>
    protected static CampaignItemCtrl NodeOf(int mission) =>
        Map.Node.GetAllBelow<CampaignItemCtrl>().Single(node => node.mission == mission);

    protected void ClickMission(int mission) => Game.Click(NodeOf(mission).Container);
}
