/*
 * Runs scripted battles as timed coroutines, one for each special mission number.
 * PlaySpecialMission picks a script, and Play sets the lane length if one is given, moves the
 * camera and starts the script. Some scripts send their own waves through Wave and a drop
 * function, then set isLastMonsterArrived; the others play an opening and leave the monsters to
 * the stage's waves. A battle with its stage must be in place first, while the HUD may be gone at
 * any moment, so calls to it are null-conditional.
 */
using System.Runtime.CompilerServices;

namespace Drumfort.Game.Tutorial;

/// <summary>The six missions that follow a script instead of the usual waves, until they are first won.</summary>
public sealed class SpecialMissionController : Component
{
    private const float ShortLane = 15;
    private const float LongLane = 28;
    private const int SwarmSize = 5;

    public static SpecialMissionController instance => Instances.Get<SpecialMissionController>();

    private static SceneController Battle => SceneController.instance;
    private static StageItemBaseCtrl Stage => Battle.stage!;

    /// <summary>A script runs on behind the result window, when the HUD has gone.</summary>
    private static GameOverlayWindowCtrl? Hud => GameOverlayWindowCtrl.instance;

    public void PlaySpecialMission(int mission)
    {
        // Any other number does nothing, without a log entry or a camera move.
        Action? script = mission switch
        {
            13 => PlaySpecialMission13,
            15 => PlaySpecialMission15,
            18 => PlaySpecialMission18,
            22 => PlaySpecialMission22,
            23 => PlaySpecialMission23,
            31 => PlaySpecialMission31,
            _ => null,
        };
        script?.Invoke();
    }

    public void PlaySpecialMission13() => Play(MonstersRush(), ShortLane);

    public void PlaySpecialMission15() => Play(Swarm(), LongLane);

    public void PlaySpecialMission18() => Play(LightBombing(), LongLane);

    public void PlaySpecialMission22() => Play(ChampionsVisit());

    public void PlaySpecialMission23() => Play(HeavyBombing(), LongLane);

    public void PlaySpecialMission31() => Play(FirstParachute());

    /// <summary>Stands slingers at the start of the lane, or in a file back from its middle.</summary>
    public void StartFriendlySwarm(int count, bool startFromBeginning)
    {
        for (int i = 0; i < count; i++)
        {
            float spacing = Rng.Range(0.04f, 0.07f);
            var slinger = Battle.AddSceneItem(ItemIds.Slinger, null, isEnemy: false, Battle.Lane.StartPoint.Position);
            // Spacing is drawn anew for each slinger. From the start, all stand between 0.04 and
            // 0.07; otherwise i = 4 with 0.05 stands at 0.5 - 0.2 = 0.3, and the uneven draws can
            // even swap neighbours.
            slinger.WalkHelper.SetInterpolationPosition(startFromBeginning ? spacing : 0.5f - spacing * i);
        }
    }

    protected override void Awake() => Instances.Publish(this);

    private void Play(IEnumerable<Wait> script, float? laneLength = null, [CallerMemberName] string name = "")
    {
        // CallerMemberName supplies the name of the calling method, so the log shows which mission
        // began.
        Log.Info(name);
        if (laneLength is { } length)
            Battle.Lane.SetWayLength(length);
        CameraController.instance.MoveCameraToMission();
        StartTask(script);
    }

    private static IEnumerable<Wait> MonstersRush()
    {
        yield return Wait.Seconds(1);
        Hud?.ShowMessage("Monsters Rush!");
        yield return Wait.Seconds(1);
        Hud?.ShowAllPanels();
        yield return Wait.Seconds(1);
        for (int wavesLeft = 4; wavesLeft > 0; wavesLeft--)
        {
            yield return Wait.For(Wave(slots: 4, isLast: wavesLeft == 1, Drop));
            yield return Wait.Seconds(12);
        }
        // Reached only after the fourth wave and its 12 seconds, when the script has nothing left
        // to send.
        Battle.isLastMonsterArrived = true;
    }

    private IEnumerable<Wait> Swarm()
    {
        const int Waves = 3;
        yield return Wait.Seconds(1);
        Hud?.ShowMessage($"{Items.instance.RecordOf(ItemIds.Slinger).name} Swarm!");
        yield return Wait.Seconds(1);
        Hud?.LoadHerosItemButtons([ItemIds.Boomdillo]);
        Hud?.ShowAllPanels();
        yield return Wait.Seconds(1);
        StartFriendlySwarm(SwarmSize, startFromBeginning: false);
        for (int wave = 1; wave <= Waves; wave++)
        {
            // The slot count is drawn once per wave, and Wait.For holds the loop until the wave
            // has gone through them all.
            yield return Wait.For(Wave(slots: Rng.Range(7, 10), isLast: wave == Waves, Drop));
            yield return Wait.Seconds(Rng.Range(4, 6));
            if (wave == 1)
                StartFriendlySwarm(SwarmSize, startFromBeginning: true);
        }
        Battle.isLastMonsterArrived = true;
    }

    private static IEnumerable<Wait> LightBombing()
    {
        yield return Wait.Seconds(1);
        StartShootingTime(ItemIds.MelonBomb, ItemIds.MelonBombTwin);
        // From here the stage sends the monsters, so this script neither counts waves nor sets
        // isLastMonsterArrived.
        Stage.StartEnemyWaves();
    }

    private static IEnumerable<Wait> ChampionsVisit()
    {
        yield return Wait.Seconds(2);
        Hud?.ShowMessage($"{Items.instance.RecordOf(ItemIds.Silverback).name}'s brief visit");
        Hud?.ShowAllPanels();
        Stage.StartEnemyWaves();
        Battle.DropUnitAndStartWalk(ItemIds.Silverback);
    }

    private static IEnumerable<Wait> HeavyBombing()
    {
        // Captured by the local function below, so the limit of one giant covers all three waves
        // together and not each one.
        bool hadGiant = false;
        yield return Wait.Seconds(1);
        StartShootingTime(ItemIds.HeavyBomb, ItemIds.HeavyBombTwin);
        for (int wavesLeft = 3; wavesLeft > 0; wavesLeft--)
        {
            yield return Wait.For(Wave(slots: 4, isLast: wavesLeft == 1, DropWithOneGiantAtMost));
            yield return Wait.Seconds(10);
        }
        Battle.isLastMonsterArrived = true;

        // Bombs alone could not stop a whole giant, let alone two.
        bool DropWithOneGiantAtMost(int unitId)
        {
            if (unitId != ItemIds.Giant)
                return Drop(unitId);
            if (hadGiant)
                return false;
            hadGiant = true;
            Battle.DropEnemy(unitId)?.healthPoints /= 2;
            return true;
        }
    }

    private static IEnumerable<Wait> FirstParachute()
    {
        Hud?.ShowAllPanels();
        yield return Wait.Seconds(3);
        Battle.DropEnemyWithParachute(ItemIds.Parachutist);
        Stage.StartEnemyWaves();
    }

    private static void StartShootingTime(int bigBomb, int itsTwin)
    {
        Hud?.ShowMessage("Shooting Time");
        Hud?.LoadHerosItemButtons([]);
        Hud?.LoadShotItemButtons([ItemIds.CocoBomb, ItemIds.WaterBalloon, bigBomb, itsTwin]);
        Hud?.ShowAllPanels();
    }

    /// <param name="drop">Sends the monster picked for a slot, or returns false to pass the slot over.</param>
    private static IEnumerable<Wait> Wave(int slots, bool isLast, Func<int, bool> drop)
    {
        if (isLast)
            Hud?.ShowMessage("Last wave!");
        // Each monster sent is followed by 2 to 3 seconds, the last one included, so four filled
        // slots take 8 to 12 seconds; a slot passed over costs no time.
        for (int slot = 0; slot < slots; slot++)
        {
            int unitId = Stage.GetAvailableEnemyUnit(slot, slots);
            // The NoUnit test comes first, so drop never receives that value.
            if (unitId != StageItemBaseCtrl.NoUnit && drop(unitId))
                yield return Wait.Seconds(Rng.Range(2f, 3f));
        }
    }

    private static bool Drop(int unitId)
    {
        // For a bush, the stage picks the unit that hides in it. A null monster means that nothing
        // was sent, and Wave then skips the pause.
        var monster =
            unitId == ItemIds.Bush
                ? Battle.DropEnemyWithHidingBush(Stage.GetHidingBushHideUnit())
                : Battle.DropEnemy(unitId);
        return monster is not null;
    }
}
