/*
 * Scripts the second and third tutorial missions as steps of timed waits, hints and monster drops.
 * Each mission starts its first step through StartStoredStep; in mission 3 the death of the target
 * monster starts the second. The closing step of both ends in DropLastMonster, which marks the
 * last monster as arrived and finishes the script. Apart from that kill, the steps run on the
 * clock and do not check how the fight is going.
 */
namespace Drumfort.Game.Tutorial;

// Missions 2 and 3: buying heroes, and a second bomb. The monsters that these scripts drop are the whole battle.
public sealed partial class TutorialController
{
    private bool _isPlayingTutorialMission2;
    private bool _isFirstHeroDropped;
    private bool _isPlayingTutorialMission3;
    private bool _isNewShotDragged;

    private void _PlayTutorialMission2() => StartStoredStep(_PlayTutorialMission2Step1());

    private IEnumerable<Wait> _PlayTutorialMission2Step1()
    {
        _isPlayingTutorialMission2 = true;
        Battle.SetCouragePointsStagedLimit(5);
        Hud.ShowCourageResourcePanel();
        yield return Wait.Seconds(1);

        ShowGuidingShadow(Hud.BananaIcon, 3, gamePause: false);
        ShowMessagePanel("Our banana tree continuously provides bananas.", MessagePanelType.BOTTOM, 3);
        // Matches the 3 passed to both calls above, so the hero buttons appear only afterwards.
        yield return Wait.Seconds(3);
        Hud.ShowHeroItemContainer();
        yield return Wait.Seconds(1.5f);

        ShowArrow(FirstButtonOf(Hud.HeroItemContainer));
        ShowMessagePanel(
            $"Buy a {Items.instance.RecordOf(ItemIds.SpearMonkey).name} with 2 tasty bananas!",
            MessagePanelType.BOTTOM,
            4
        );
    }

    private IEnumerable<Wait> _PlayTutorialMission2Step2()
    {
        yield return Wait.Seconds(0.5f);
        ShowMessagePanel("Don't worry, your heroes will automatically attack enemies!", MessagePanelType.TOP, 4);
        // Drops are spaced by the waits alone: counted from the start of the step, grunts come at
        // 0.5 and 12.5 seconds, a runner at 24.5 and the last grunt at 34.5, whether or not the
        // earlier ones are dead.
        DropEnemy(ItemIds.Grunt);
        yield return Wait.Seconds(7);
        ShowMessagePanel("Now finish off all the enemies!", MessagePanelType.TOP, 3);
        yield return Wait.Seconds(3);

        Hud.ShowShotItemContainer();
        StartAutoGuide();
        yield return Wait.Seconds(2);
        DropEnemy(ItemIds.Grunt);
        yield return Wait.Seconds(12);
        DropEnemy(ItemIds.Runner);
        yield return Wait.Seconds(10);
        DropLastMonster(ItemIds.TutorialMission2);
    }

    private void _PlayTutorialMission3()
    {
        _isPlayingTutorialMission3 = true;
        StartStoredStep(_PlayTutorialMission3Step1());
    }

    private IEnumerable<Wait> _PlayTutorialMission3Step1()
    {
        yield return Wait.Seconds(0.1f);
        View.MoveCameraToCave(1.5f);
        DropEnemy(ItemIds.Grunt, along: 0.25f);
        var target = DropEnemy(ItemIds.Grunt, along: 0.18f);
        // Only the grunt at 0.18 leads on to the next step, and its death counts whether a bomb or
        // a hero caused it.
        target.OnItemKilledEvent += () => StartStoredStep(_PlayTutorialMission3Step2());
        // It walks off towards the fort, and the hand with it: a player who misses must still see where it went.
        View.FollowCamera(target, untilPanned: true);
        Hud.ShowAllPanels();
        yield return Wait.Seconds(1);

        ShowMessagePanel("Yeah! Fire your new bomb!", MessagePanelType.TOP, 3);
        // The player may have dragged the bomb during the wait and then needs no hint. The pattern
        // takes the second button, and fewer than two buttons skip the hint.
        if (!_isNewShotDragged && Hud.ShotItemContainer.Children is [_, var newShot, ..])
            ShowHowToDrag(newShot, target, lead: 0.5f);
    }

    private void OnNewShotDragged()
    {
        // The flag stops a hint that has not been shown yet; the next line removes one that has.
        _isNewShotDragged = true;
        TutorialWindowCtrl.instance?.HideTapHand();
    }

    private IEnumerable<Wait> _PlayTutorialMission3Step2()
    {
        // Heroes may have done the bomb's work.
        TutorialWindowCtrl.instance?.HideTapHand();
        yield return Wait.Seconds(1);
        ShowMessagePanel("Darn! These bombs take a while to rearm.", MessagePanelType.TOP, 3);
        yield return Wait.Seconds(4.5f);
        ShowMessagePanel("Ok my friend, I will leave the rest to you.", MessagePanelType.TOP, 3);
        yield return Wait.Seconds(6);
        DropEnemy(ItemIds.Grunt);
        yield return Wait.Seconds(2);

        var doctor = DropEnemy(ItemIds.WitchDoctor);
        View.MoveCameraToPoint(doctor.GetPosition(), 1);
        yield return Wait.Seconds(2);
        // The later drops count from the end of the introduction: grunts at 20 and 22 seconds, a
        // thrower at 26, a grunt and a runner at 51, and the last grunt at 56.
        yield return Wait.For(Introduce(doctor, "This crazy witch doctor heals his monster buddies!", 4));
        yield return Wait.Seconds(20);

        DropEnemy(ItemIds.Grunt);
        yield return Wait.Seconds(2);
        DropEnemy(ItemIds.Grunt);
        yield return Wait.Seconds(4);
        DropEnemy(ItemIds.Thrower);
        yield return Wait.Seconds(25);
        Battle.stage!.ArriveLockedUnit();
        DropEnemy(ItemIds.Grunt);
        DropEnemy(ItemIds.Runner);
        yield return Wait.Seconds(5);
        DropLastMonster(ItemIds.TutorialMission3);
    }

    private void DropLastMonster(int tutorialId)
    {
        // The grunt goes out before the flag is raised, so the flag is not up while this monster
        // is still to come.
        DropEnemy(ItemIds.Grunt);
        Battle.isLastMonsterArrived = true;
        FinishScript(tutorialId);
    }
}
