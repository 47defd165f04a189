namespace Drumfort.Tests.Fixtures;

/// <summary>A real game with a battle under way, in which no monster comes unless the test sends it.</summary>
public abstract class BattleTest : GameTest
{
    /// <summary>A lane without trenches, 25 long. Won already, so its lesson doesn't play.</summary>
    protected const int OpenLane = 12;

    /// <summary>A lane with two trenches.</summary>
    protected const int TrenchLane = 30;

    private const int DummyHealth = 100_000;

    protected static StageItemBaseCtrl Stage => Battle.stage!;

    protected void StartGame(int wins = OpenLane, bool withWaves = false)
    {
        Start(GameSetup.AfterWins(wins) with { Config = new() { noEnemyMode = !withWaves } });
        Game.WaitFor<MainMenuWindowCtrl>().Close();
    }

    protected void Begin(int mission = OpenLane, int wins = OpenLane, bool withWaves = false)
    {
        StartGame(wins, withWaves);
        Load(mission);
    }

    protected void Load(int mission)
    {
        Battle.LoadCampaign(mission);
        Game.WaitUntil(() => Battle.IsFighting);
    }

    protected static Data.SceneItemData Record(int itemId) => Items.instance.RecordOf(itemId);

    /// <summary>The first item of the catalogue that is so, for tests that need a kind of unit and not a certain one.</summary>
    protected static int Any(Func<Data.SceneItemData, bool> isSo) => Items.instance._sceneItems.First(isSo).itemId;

    protected static SceneItemBaseCtrl Hero(int itemId, float x) =>
        Battle.AddSceneItem(itemId, null, false, new(x, 0, 0));

    protected static SceneItemBaseCtrl Monster(int itemId, float x) => Battle.DropEnemy(itemId, new(x, 0, 0))!;

    /// <summary>A monster that stays where it is put, and can take anything.</summary>
    protected static SceneItemBaseCtrl Dummy(float x, int itemId = ItemIds.Grunt)
    {
        var dummy = Monster(itemId, x);
        dummy.healthPoints = DummyHealth;
        dummy.WalkHelper.Enabled = dummy.AttackHelper.Enabled = false;
        return dummy;
    }

    protected static int DamageTo(SceneItemBaseCtrl dummy) => DummyHealth - dummy.healthPoints;

    protected static SceneItemBaseCtrl DropShot(int itemId, Vector3 point)
    {
        Battle.currentCouragePoints = 99;
        Battle.ReadyDragAndDropUnit(itemId);
        Battle.OnStopDragAndDrop(point);
        return Battle.lastDroppedUnit!;
    }
}
