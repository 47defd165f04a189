namespace Drumfort.Game.Tutorial;

// Missions 5, 12 and 14 each show one new thing, and then hand over to the ordinary waves.
public sealed partial class TutorialController
{
    private const int MegaballsGiven = 3;
    private const int MonstersToFlatten = 5;
    private const float GlanceTime = 0.4f;

    /// <summary>How long the master waits for a new monster to come out of the dark of the cave.</summary>
    private const float LongestEntrance = 10f;

    private bool _isPlayingTutorialMission12;

    private void _PlayTutorialMission5() => StartStoredStep(_PlayTutorialMission5Step1());

    private IEnumerable<Wait> _PlayTutorialMission5Step1()
    {
        yield return Wait.Seconds(0.1f);
        View.MoveCameraToCave(1.5f);
        yield return Wait.Seconds(5);
        var potlid = DropEnemy(ItemIds.Potlid);
        yield return Wait.Seconds(3);
        yield return Wait.For(Introduce(potlid, "This monster is protected against all bombs!", 3.5f));
        yield return Wait.Seconds(2);
        Hud.ShowAllPanels();
        HandOverToWaves(ItemIds.TutorialMission5);
    }

    private void _PlayTutorialMission12()
    {
        Store.SetPowerup(ItemIds.Megaball, MegaballsGiven);
        Hud.GetItemButton(ItemIds.Megaball)?.Init();
        _isPlayingTutorialMission12 = true;
        StartStoredStep(_PlayTutorialMission12Step1());
    }

    private IEnumerable<Wait> _PlayTutorialMission12Step1()
    {
        yield return Wait.Seconds(0.1f);
        Hud.ShowAllPanels();
        Hud.SetInteractable(false);
        View.ClampLeft();
        yield return Wait.Seconds(0.1f);
        ShowMessagePanel("Wow! Our hero friends have prepared something special...", MessagePanelType.TOP, 4);
        yield return Wait.Seconds(5);
        ShowMessagePanel("They got something big rolling in!", MessagePanelType.TOP, 4);
        yield return Wait.Seconds(5);

        Hud.SetInteractable(true);
        if (Hud.GetItemButton(ItemIds.Megaball) is not { } megaball)
        {
            HandOverToWaves(ItemIds.TutorialMission12);
            yield break;
        }
        ShowArrowUp(megaball.Button);
        ShowGuidingShadow(megaball.Node, 100, gamePause: false);
        ShowMessagePanel("Fire the MEGABALL!", MessagePanelType.TOP, 100);
    }

    private IEnumerable<Wait> _PlayTutorialMission12Step2(SceneItemBaseCtrl megaball)
    {
        yield return Wait.Seconds(0.1f);
        TutorialWindowCtrl.instance?.Close();
        View.FollowCamera(megaball);
        for (int i = 0; i < MonstersToFlatten; i++)
            DropEnemy(ItemIds.Grunt).WalkHelper.SetInterpolationPosition(Rng.Range(0.3f, 0.6f));
        yield return Wait.Until(() => !megaball.IsLiving);
        yield return Wait.For(_PlayTutorialMission12Step3());
    }

    private IEnumerable<Wait> _PlayTutorialMission12Step3()
    {
        yield return Wait.Seconds(0.1f);
        ShowMessagePanel("Megaballs are rare so use them wisely!", MessagePanelType.TOP, 3);
        yield return Wait.Seconds(4);
        ShowMessagePanel("The first one is free!", MessagePanelType.TOP, 3);
        yield return Wait.Seconds(4);
        Store.SetPowerup(ItemIds.Megaball, MegaballsGiven);
        Hud.GetItemButton(ItemIds.Megaball)?.RefreshCount();
        HandOverToWaves(ItemIds.TutorialMission12);
    }

    private void _PlayTutorialMission14() => StartStoredStep(_PlayTutorialMission14Step1());

    private IEnumerable<Wait> _PlayTutorialMission14Step1()
    {
        yield return Wait.Seconds(0.1f);
        View.MoveCameraToCave(1.5f);
        yield return Wait.Seconds(2);
        var spiky = DropEnemy(ItemIds.Spiky);
        View.MoveCameraToPoint(spiky.GetPosition(), 1);
        yield return Wait.Seconds(2);
        yield return Wait.For(Introduce(spiky, "This guy is protected against hero attacks.", 4));
        Hud.ShowAllPanels();
        HandOverToWaves(ItemIds.TutorialMission14);
    }

    /// <summary>Stops the battle for so many real seconds, with the light on a new kind of monster.</summary>
    private IEnumerable<Wait> Introduce(SceneItemBaseCtrl monster, string message, float time)
    {
        float deadline = Time.Now + LongestEntrance;
        while (monster.IsLiving && IsInCave(monster) && Time.Now < deadline)
            yield return Wait.NextFrame;

        yield return Wait.For(BringIntoView(monster));
        if (!monster.IsLiving)
            yield break;
        ShowGuidingShadow(monster.Node, time, gamePause: true);
        ShowMessagePanel(message, MessagePanelType.BOTTOM, time);

        // Heroes reach as far as the cave's mouth, so this is a step short of it.
        static bool IsInCave(SceneItemBaseCtrl unit) => unit.currentPositionX > Battle.Lane.CaveMouth.Position.X + 0.1f;
    }

    /// <summary>Glances at a monster that the player has scrolled away from, and keeps the camera on it meanwhile.</summary>
    private static IEnumerable<Wait> BringIntoView(SceneItemBaseCtrl monster)
    {
        if (!monster.IsLiving || IsInView(monster))
            yield break;
        View.LockPan();
        View.FocusCamera(monster.GetPosition(), GlanceTime);
        yield return Wait.Seconds(GlanceTime);
        View.UnlockPan();
    }

    /// <summary>Glances back at a monster each time it is out of sight, for as long as it lives; never while the
    /// player's hand is still on the battlefield, which would pull the camera straight back.</summary>
    private static IEnumerable<Wait> KeepInView(SceneItemBaseCtrl monster)
    {
        while (monster.IsLiving)
        {
            yield return Wait.Until(() => !monster.IsLiving || !View.isPanningScene && !IsInView(monster));
            yield return Wait.For(BringIntoView(monster));
        }
    }

    private static bool IsInView(SceneItemBaseCtrl unit) =>
        View.MainCamera.View is var view && MathF.Abs(unit.currentPositionX - view.Center.X) < view.Width / 2 - 0.7f;

    private void HandOverToWaves(int tutorialId)
    {
        Battle.stage!.StartEnemyWaves();
        FinishScript(tutorialId);
    }
}
