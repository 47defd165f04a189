/*
 * Sends a mission's monsters down the lane to a plan that follows from the mission's number.
 * StartEnemyWaves builds the plan and starts _DriveWaves, which launches each wave as a task of
 * its own and waits only for the gap between starts, so waves can overlap. _DropWave picks from
 * npcUnitList, which must therefore be filled before the waves start. _currentWaveCount, the
 * number of waves launched so far, also decides when a monster may carry the mission's gifts.
 */
namespace Drumfort.Game.Battle;

// The monsters of a mission, wave by wave.
public sealed partial class StageItemBaseCtrl
{
    /// <summary>What a pick gives when no monster qualifies.</summary>
    public const int NoUnit = -1;

    private const int LastMissionWithSingleLimits = 80;

    private static readonly int[] excludedMonstersFromFirst = [ItemIds.Runner, ItemIds.Brute, ItemIds.Giant];
    private static readonly int[] monstersOnlyAtEnd = [ItemIds.WitchDoctor];
    private static readonly int[] monstersOnlyAtSecondLast = [ItemIds.Brute, ItemIds.Crusher];
    private static readonly int[] BushDwellers = [ItemIds.Thrower, ItemIds.Grunt, ItemIds.Runner];

    /// <summary>
    /// DropEnemy reads the plan's wave count, so a plan exists even where noEnemyMode keeps
    /// StartEnemyWaves from running.
    /// </summary>
    private WavePlan _plan = new(1);
    private int _currentWaveCount;
    private bool _giftItemInitiated;

    /// <summary>The monsters that this mission may send.</summary>
    public int[] npcUnitList { get; private set; } = [];

    public int[] GetUnlockedNPCUnits() =>
        [
            .. Items
                .instance.GetNPCList()
                .Where(id => Items.instance.RecordOf(id).npcUnlockMission <= Battle.currentMission),
        ];

    public void InitUnits()
    {
        if (!__Config.noEnemyMode)
            StartEnemyWaves();
    }

    public void StartEnemyWaves()
    {
        // At least 1, since WavePlan takes the logarithm of the number.
        _plan = new WavePlan(Math.Max(Battle.currentMission, 1));
        Log.Info($"totalMostersCount: {_plan.Monsters}");
        Log.Info($"totalWavesCount: {_plan.Waves}");
        Log.Info($"totalTime: {_plan.Time}");
        StartTask(_DriveWaves());
    }

    /// <summary>A monster for one slot of a wave, or <see cref="NoUnit"/>.</summary>
    public int GetAvailableEnemyUnit(int currentMonsterIndex, int totalMonstersCountInWave)
    {
        // In a wave of five, index 2 has two slots after it, so the monstersOnlyAtSecondLast kinds
        // may come at indexes 2, 3 and 4, but WitchDoctor only at 4.
        int slotsAfter = totalMonstersCountInWave - 1 - currentMonsterIndex;
        int limitFactor = Battle.currentMission > LastMissionWithSingleLimits ? 2 : 1;
        var candidates = Array.FindAll(
            npcUnitList,
            id =>
                IsUnitAvailable(id)
                && IsBelowOwnLimit(id, limitFactor)
                && !(currentMonsterIndex == 0 && excludedMonstersFromFirst.Contains(id))
                && !(slotsAfter > 0 && monstersOnlyAtEnd.Contains(id))
                && !(slotsAfter > 2 && monstersOnlyAtSecondLast.Contains(id))
        );
        return candidates.Length > 0 ? Rng.Pick(candidates) : NoUnit;
    }

    public int GetHidingBushHideUnit() => Rng.Pick(BushDwellers);

    public bool IsUnitAvailable(int itemId) => !IsMaxCountReachedEnemy(itemId);

    public bool IsMaxCountReachedEnemy(int unitId) => Battle.GetEnemyUnitCount(unitId) >= GetEnemyUnitMaxCount(unitId);

    public int GetEnemyUnitMaxCount(int unitId) =>
        Items.instance.maxCountsEnemies.GetValueOrDefault(unitId, SceneController.NoLimit);

    public void DropWave(int monstersCount, int waveIndex) => StartTask(_DropWave(monstersCount, waveIndex));

    /// <summary>Drops one monster of a wave, in the way that its kind travels.</summary>
    public void DropEnemy(int itemId)
    {
        var enemy = itemId switch
        {
            NoUnit => null,
            ItemIds.Parachutist => Battle.DropEnemyWithParachute(itemId),
            ItemIds.Bush => Battle.DropEnemyWithHidingBush(GetHidingBushHideUnit()),
            _ => Battle.DropEnemy(itemId),
        };
        // Whole-number division: with three waves the threshold is 1, met once the first wave is
        // launched.
        if (enemy is not null && !_giftItemInitiated && _currentWaveCount >= _plan.Waves / 2)
            LoadWithGifts(enemy);
    }

    private static bool IsBelowOwnLimit(int itemId, int factor)
    {
        // Zero or less means no limit; a limit of 3 becomes 6 with a factor of 2.
        int limit = Items.instance.RecordOf(itemId).npcItemLimit * factor;
        return limit <= 0 || Battle.GetEnemyUnitCount(itemId) < limit;
    }

    private IEnumerable<Wait> _DriveWaves()
    {
        _currentWaveCount = 0;
        yield return Wait.Seconds(1);
        while (_currentWaveCount < _plan.Waves)
        {
            // Mission 10, for example, has waves of 1, 3 and 5 monsters, with 9 and then 15
            // seconds between their starts.
            DropWave(_plan.SizeOf(_currentWaveCount), _currentWaveCount);
            if (++_currentWaveCount < _plan.Waves)
                yield return Wait.Seconds(_plan.GapBefore(_currentWaveCount));
        }
    }

    private IEnumerable<Wait> _DropWave(int monstersCount, int waveIndex)
    {
        int unitId = GetAvailableEnemyUnit(0, monstersCount);
        for (int index = 0; index < monstersCount && unitId != NoUnit; index++)
        {
            DropEnemy(unitId);
            int dropped = unitId;
            // Picked before the wait, because the spacing depends on both neighbours. After the
            // last monster unitId stays as it was, so that wait pairs the kind with itself.
            if (index < monstersCount - 1)
                unitId = GetAvailableEnemyUnit(index + 1, monstersCount);
            yield return Wait.Seconds(_plan.SpacingBetween(dropped, unitId));
        }
        // Reached even when the wave ends early for want of a candidate, and only after the last
        // drop's wait.
        if (waveIndex >= _plan.Waves - 1)
            Battle.isLastMonsterArrived = true;
    }

    private void LoadWithGifts(SceneItemBaseCtrl carrier)
    {
        if (Items.instance.GetGiftsFromMission(Battle.currentMission) is not { } gifts)
            return;
        // Set when the carrier is chosen, not when it dies, so only one monster gets the gifts.
        // They appear where it is killed.
        _giftItemInitiated = true;
        carrier.OnItemKilledEvent += () =>
        {
            foreach (int giftId in gifts.Keys)
                Battle.AddSceneItem(giftId, null, isEnemy: false, carrier.GetPosition());
        };
    }
}
