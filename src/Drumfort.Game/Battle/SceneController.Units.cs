/*
 * Answers questions about the units of each side and passes trench orders on to them. PoolOf picks
 * the side's pool, and nearly all the rest filters its living units by kind, instance id or
 * trench. GetFrontUnit instead walks the pooled objects, because a fallen castle still counts
 * there. The side means the pool and not the unit's own isEnemy: attack buildings of the player
 * are in the enemy's pool too.
 */
namespace Drumfort.Game.Battle;

// Questions about who is on the lane, and the orders that reach many units at once.
public sealed partial class SceneController
{
    public const int NoLimit = 999;

    private const float WhistleVolume = 0.35f;

    public required SceneItemPooler userUnitsPooler { get; init; }
    public required SceneItemPooler enemyUnitsPooler { get; init; }

    public SceneItemPooler PoolOf(bool isEnemy) => isEnemy ? enemyUnitsPooler : userUnitsPooler;

    /// <summary>
    /// The 0 is only a filler, as the filter accepts every living object of the pool.
    /// </summary>
    public int GetEnemyUnitCount() => enemyUnitsPooler.CountLiving(0, static (_, _) => true);

    public int GetEnemyUnitCount(int unitId) => enemyUnitsPooler.CountLiving(unitId, IsOfKind);

    public int GetUserUnitCount(int unitId) => userUnitsPooler.CountLiving(unitId, IsOfKind);

    public int GetUnitMaxCount(int unitId) => Items.instance.maxCounts.GetValueOrDefault(unitId, NoLimit);

    /// <summary>
    /// With a maximum of 3, two living units leave room and three do not. DropUnit asks this before
    /// it takes payment.
    /// </summary>
    public bool IsMaxCountReached(int unitId) => GetUserUnitCount(unitId) >= GetUnitMaxCount(unitId);

    public bool IsMaxCountReachedEnemy(int unitId) => GetEnemyUnitCount(unitId) >= GetUnitMaxCount(unitId);

    /// <summary>
    /// Builds a new list, so a caller may kill units while going through it.
    /// </summary>
    public List<SceneItemBaseCtrl> GetUserUnits(int unitId) =>
        [.. userUnitsPooler.Living.Where(u => IsOfKind(u, unitId))];

    public SceneItemBaseCtrl? GetSceneItemUserByInstanceId(string instanceId) =>
        userUnitsPooler.Living.FirstOrDefault(unit => unit.instanceId == instanceId);

    public SceneItemBaseCtrl? GetSceneItemEnemyByInstanceId(string instanceId) =>
        enemyUnitsPooler.Living.FirstOrDefault(unit => unit.instanceId == instanceId);

    /// <summary>The own unit furthest up the lane. A castle counts even in ruins.</summary>
    public SceneItemBaseCtrl? GetFrontUnitUser() => GetFrontUnit(isEnemy: false);

    public SceneItemBaseCtrl? GetFrontUnitEnemy() => GetFrontUnit(isEnemy: true);

    /// <summary>The player's order to go over the top.</summary>
    public void OpenTrench(int trenchIndex)
    {
        if (stage is null)
            return;
        foreach (var unit in userUnitsPooler.Living.Where(unit => unit.StandsInTrench(trenchIndex)))
            unit.OpenTrench();
        // The whistle sounds and the stage's trench opens even when no unit stood in it.
        SoundController.instance.PlaySoundEffect(SoundNames.Whistle, loop: false, WhistleVolume);
        stage.OpenTrench(trenchIndex);
    }

    public void OpenTrenchEnemy(int trenchIndex)
    {
        foreach (var unit in enemyUnitsPooler.Living.Where(unit => unit.StandsInTrench(trenchIndex)))
        {
            // Monsters that can't walk, or that attack from the trench, stay where they are.
            if (unit.itemData is { isWalkable: true, inTrenchAttack: false })
                unit.OpenTrench();
        }
    }

    private static bool IsOfKind(SceneItemBaseCtrl unit, int unitId) => unit.ItemId == unitId;

    private SceneItemBaseCtrl? GetFrontUnit(bool isEnemy)
    {
        SceneItemBaseCtrl? front = null;
        foreach (var unit in PoolOf(isEnemy).pooledItems)
        {
            // A castle that no longer lives stands as long as its node is active; other units must
            // be living.
            bool stands = unit.IsLiving || unit.Node.Active && unit.itemData.isCastle;
            if (!stands || unit.itemData.dragAndDrop || unit.ItemId == ItemIds.BananaPickup)
                continue;
            // The sides advance in opposite directions, so the sign flips for enemies: of own
            // units at 3 and 5 the one at 5 leads, of enemies at 8 and 6 the one at 6. On a tie
            // the earlier one in the pool stays.
            if (front is null || (unit.currentPositionX - front.currentPositionX) * (isEnemy ? -1 : 1) > 0)
                front = unit;
        }
        return front;
    }
}
