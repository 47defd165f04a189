namespace Drumfort.Game.Battle;

// How far each side holds the trenches. They are numbered from the castle's end.
public sealed partial class StageItemBaseCtrl
{
    private const float OpeningTime = 4f;

    /// <summary>The furthest trench that the player holds; -1 for none.</summary>
    public int occuppiedTrench { get; private set; } = -1;

    /// <summary>The nearest trench that the monsters hold; the trench count for none.</summary>
    public int occuppiedTrenchEnemy { get; private set; }

    /// <summary>The trench that heroes may pass for a moment after an order; -1 for none.</summary>
    public int temporaryOpenedTrench { get; private set; } = -1;

    /// <summary>Per trench, whether its holding time is over; null unless the mission has holding times.</summary>
    public bool[]? finishedHoldingTrenches { get; private set; }

    public bool IsTrenchOpen(int trenchIndex) => occuppiedTrench > trenchIndex || trenchIndex == temporaryOpenedTrench;

    /// <summary>Monsters stop at every trench until the mission's time is up.</summary>
    public bool IsTrenchOpenEnemy() => isTimedout;

    public bool IsTrenchOccuppied(int trenchIndex) => occuppiedTrench >= trenchIndex;

    public bool IsTrenchOccuppiedEnemy(int trenchIndex) => trenchIndex >= occuppiedTrenchEnemy;

    public int GetUnitsCount(int trenchIndex) => Battle.userUnitsPooler.CountLiving(trenchIndex, StandsIn);

    public int GetUnitsCountEnemy(int trenchIndex) => Battle.enemyUnitsPooler.CountLiving(trenchIndex, StandsIn);

    /// <summary>How many monsters stay behind to hold a trench.</summary>
    public int GetStationaryUnitsCount(int trenchIndex) =>
        missionData?.trenchUnitsDataList.ElementAtOrDefault(trenchIndex)?.stationaryCount ?? 0;

    public void SetFinishHoldTimeForTrench(int trenchIndex) => finishedHoldingTrenches?[trenchIndex] = true;

    public void OpenTrench(int trenchIndex)
    {
        temporaryOpenedTrench = trenchIndex;
        CallAfter(OpeningTime, () => temporaryOpenedTrench = -1);
    }

    public void OnUserUnitReachedTrench(SceneItemBaseCtrl unit)
    {
        if (!Battle.IsFighting)
            return;
        UIController.instance.OnUnitReachedTrench(unit);
        if (unit.currentTrenchIndex <= occuppiedTrench)
            return;
        occuppiedTrench = unit.currentTrenchIndex;
        foreach (var other in Battle.userUnitsPooler.Living)
            other.OnOccuppiedNewTrench();
    }

    public void OnEnemyUnitReachedTrench(SceneItemBaseCtrl unit)
    {
        if (!Battle.IsFighting || unit.currentTrenchIndex >= occuppiedTrenchEnemy)
            return;
        occuppiedTrenchEnemy = unit.currentTrenchIndex;
        if (!Battle.isOnMultiplayerMode)
            return;
        foreach (var other in Battle.enemyUnitsPooler.Living)
            other.OnOccuppiedNewTrenchEnemy();
        Log.Info($"occuppiedTrenchEnemy : {occuppiedTrenchEnemy}");
    }

    /// <summary>A front falls back, to the best that the living have reached, when one who held it dies.</summary>
    public void OnUnitKilled(SceneItemBaseCtrl unit)
    {
        int trench = unit.currentTrenchIndex;
        if (!unit.isEnemy && unit.isInTrench && GetUnitsCount(trench) == 0)
            Hud?.HideTrenchActionButton(trench);
        if (unit.isEnemy && trench == occuppiedTrenchEnemy)
            occuppiedTrenchEnemy = TrenchesReached(isEnemy: true).Append(WaypointsHelper.Trenches.Count).Min();
        if (!unit.isEnemy && trench == occuppiedTrench)
            occuppiedTrench = TrenchesReached(isEnemy: false).Append(-1).Max();
    }

    private static bool StandsIn(SceneItemBaseCtrl unit, int trenchIndex) => unit.StandsInTrench(trenchIndex);

    private static IEnumerable<int> TrenchesReached(bool isEnemy) =>
        Battle.PoolOf(isEnemy).Living.Select(unit => unit.currentTrenchIndex);

    private void InitTrenches()
    {
        occuppiedTrenchEnemy = WaypointsHelper.Trenches.Count;
        if (missionData?.holdingTrenches is { } holdingTimes)
            finishedHoldingTrenches = new bool[holdingTimes.Length];
    }
}
