/*
 * Keeps the battle's temporary states: gas from either side, masks, and the aircraft and artillery
 * modes. DropSpecialItem checks the crew and starts what the player asked for, while the gas
 * events lead to UseMask for the enemy side, at once or after a delay. A side counts as masked
 * while its timer runs, and the spawning code reads that to mask units that arrive later.
 * EndSpecialModes cancels the timers held here and clears the flags.
 */
namespace Drumfort.Game.Battle;

// Gas, gas masks and the modes that special items put the battle in.
public sealed partial class SceneController
{
    private const float ModeEntryTime = 0.5f;
    private const int FirstMissionWithMasks = 27;

    private TimerHandle? _userMasks;
    private TimerHandle? _enemyMasks;
    private TimerHandle? _aircraftEntry;

    public bool isGasAttackUser { get; private set; }
    public bool isGasAttackEnemy { get; private set; }
    public bool isMaskActivatedUser => _userMasks is { IsRunning: true };
    public bool isMaskActivatedEnemy => _enemyMasks is { IsRunning: true };
    public bool isOnAircraftMode { get; private set; }
    public bool isOnArtilleryMode { get; set; }
    public SceneItemBaseCtrl? artilleryControllingOfficer { get; set; }

    private static Data.SceneItemData GasMask => Items.instance.RecordOf(ItemIds.GasMask);

    public void DropSpecialItem(int itemId)
    {
        if (!IsFighting || Items.instance.GetSceneItemById(itemId) is not { } record)
            return;
        // Zip pairs each required item with its number, and an item that requires nothing passes.
        // Two officers needed with one living makes this false.
        bool hasCrew = record
            .requiredItems.Zip(record.numberOfItemsRequired)
            .All(needed => GetUserUnitCount(needed.First) >= needed.Second);
        switch (itemId)
        {
            case ItemIds.Reserved.Artillery when !hasCrew:
                Announce("No Officer!", Color.Yellow);
                break;
            // Comes before the buying case, so a second tap while masks are on costs nothing.
            // DropMask itself doesn't check this: called directly, it pays and restarts the time.
            case ItemIds.GasMask when hasCrew && isMaskActivatedUser:
                Announce("Already used!", Color.Yellow);
                break;
            case ItemIds.GasMask when hasCrew:
                DropMask();
                break;
            case ItemIds.Reserved.Aircraft when hasCrew && !isOnAircraftMode:
                // A second request within the half second restarts the wait, so one entry at most
                // is pending.
                _aircraftEntry?.Cancel();
                _aircraftEntry = CallAfter(ModeEntryTime, () => isOnAircraftMode = true);
                break;
        }
    }

    /// <summary>Buys masks for the player's side.</summary>
    public void DropMask()
    {
        if (!IsFighting || !UseCost(GasMask.cost))
            return;
        UseMask(isEnemy: false);
        IncrementUsedItems(ItemIds.GasMask);
    }

    public void UseMask(bool isEnemy)
    {
        // The ref local stands for the side's own timer field, so the cancel and the assignment
        // below both act on it.
        ref var masks = ref isEnemy ? ref _enemyMasks : ref _userMasks;
        // Without this the earlier timer would unmask everyone too soon: with a duration of 10,
        // masks renewed at second 6 must last until 16, not 10.
        masks?.Cancel();
        masks = CallAfter(GasMask.specialItemDuration, () => Wear(false));
        Wear(true);

        void Wear(bool isOn)
        {
            foreach (var unit in PoolOf(isEnemy).Living)
                unit.ActivateMask(isOn);
        }
    }

    public void OnGasAttackStarted(bool isEnemy)
    {
        if (isEnemy)
        {
            isGasAttackEnemy = true;
            Announce("GAS GAS GAS!", Color.White);
            // The attacking monsters mask themselves at once; when the player attacks, they need
            // time to react.
            UseMask(isEnemy: true);
            return;
        }
        isGasAttackUser = true;
        if (GetEnemyWearMaskTime() > 0)
            stage?.CallAfter(GetEnemyWearMaskTime(), MaskEnemiesIfStillGassed);
    }

    public void OnGasAttackEnded(bool isEnemy)
    {
        if (isEnemy)
            isGasAttackEnemy = false;
        else
            isGasAttackUser = false;
    }

    /// <summary>How long monsters take to find their masks; 0 while they have none.</summary>
    public float GetEnemyWearMaskTime()
    {
        bool isCampaign = currentMissionType == Data.MissionType.CAMPAIGN;
        if (isCampaign && currentMission < FirstMissionWithMasks)
            return 0;
        float slowest = 19 - (isCampaign ? currentMission : 0) / 7f;
        int difficulty = isCampaign && stage?.missionData is { } record ? (int)record.difficulty : 0;
        // Each call draws anew. Campaign mission 28 at difficulty 1 has a slowest time of 19 - 4 =
        // 15 and draws between 12 and 14; outside the campaign it is between 15 and 19.
        return Rng.Range(difficulty + slowest - 4, slowest - difficulty);
    }

    public void ExitAircraft()
    {
        isOnAircraftMode = false;
        // An entry still waiting would otherwise switch the mode back on after the exit.
        _aircraftEntry?.Cancel();
    }

    public void ExitArtillery() => isOnArtilleryMode = false;

    private static void Announce(string message, Color color, bool topPriority = false) =>
        UIController.instance.ShowMessageLog(message, color, topPriority);

    private void MaskEnemiesIfStillGassed()
    {
        // The gas may have ended during the delay, and its end doesn't cancel the timer, so the
        // flag is read only now.
        if (isGasAttackUser)
            UseMask(isEnemy: true);
    }

    private void EndSpecialModes()
    {
        _userMasks?.Cancel();
        _enemyMasks?.Cancel();
        isGasAttackUser = isGasAttackEnemy = false;
        artilleryControllingOfficer = null;
        ExitArtillery();
        ExitAircraft();
    }
}
