/*
 * Floods the lane with monsters once the mission's clock runs out. OnTimeout, run by the timer
 * that OnMissionLoaded sets, acts only while the battle is still being fought; it raises
 * isTimedout, which opens the trenches to monsters, and starts the flood task. For each slot of a
 * burst the task draws anew from the monsters ready at that moment.
 */
namespace Drumfort.Game.Battle;

// When a mission's time runs out, the cave empties itself on to the lane.
public sealed partial class StageItemBaseCtrl
{
    private const int Bursts = 5;
    private const int MonstersPerBurst = 10;
    private const float FloodSpacing = 0.15f;
    private const float BurstPause = 4f;

    private readonly Dictionary<int, float> _npcItemLastUsedTimes = [];

    public bool isTimedout { get; private set; }
    public TimerHandle? timeoutTimer { get; private set; }

    public void OnTimeout()
    {
        if (Battle.IsFighting)
            StartTimeoutCatastrophe();
    }

    public void StartTimeoutCatastrophe()
    {
        isTimedout = true;
        Hud?.OnTimeout();
        StartTask(_Flood());
    }

    private IEnumerable<Wait> _Flood()
    {
        for (int burst = 0; burst < Bursts; burst++)
        {
            for (int slot = 0; slot < MonstersPerBurst; slot++)
            {
                int unitId = PickForFlood();
                // An empty draw costs no time, so a burst with nobody ready goes straight to its
                // pause.
                if (unitId == NoUnit)
                    continue;
                Battle.DropEnemy(unitId);
                yield return Wait.Seconds(FloodSpacing);
            }
            yield return Wait.Seconds(BurstPause);
        }
    }

    /// <summary>A raffle: each monster that is ready holds a ticket for every hundredth of its probability.</summary>
    private int PickForFlood()
    {
        // The cast truncates: a probability of 0.25 gives 25 tickets, one below 0.01 gives none.
        var tickets = GetUnlockedNPCUnits()
            .Where(IsReadyToFlood)
            .SelectMany(id => Enumerable.Repeat(id, Math.Max(0, (int)(Items.instance.RecordOf(id).probablility * 100))))
            .ToList();
        if (tickets.Count == 0)
            return NoUnit;
        int winner = Rng.Pick(tickets);
        _npcItemLastUsedTimes[winner] = Time.Now;
        return winner;
    }

    /// <summary>
    /// A monster not yet drawn counts from time 0, so Time.Now itself must reach its
    /// npcPrepareTime.
    /// </summary>
    private bool IsReadyToFlood(int itemId) =>
        Time.Now - _npcItemLastUsedTimes.GetValueOrDefault(itemId) >= Items.instance.RecordOf(itemId).npcPrepareTime
        && !(itemId == ItemIds.GasBomb && Battle.isGasAttackUser)
        && IsBelowOwnLimit(itemId, factor: 1);
}
