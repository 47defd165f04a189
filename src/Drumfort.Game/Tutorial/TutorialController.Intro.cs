namespace Drumfort.Game.Tutorial;

// Mission 1: dragging a bomb, and scrolling. Each step after the first answers something that the player has done.
public sealed partial class TutorialController
{
    private bool _isPlayingTutorialIntro;
    private bool _isFirstShotDragged;
    private bool _isFirstShotDropped;
    private bool _isSwipedLeft;

    /// <summary>A shot is on its way down.</summary>
    public void OnDropProjectile()
    {
        if (!_isPlayingTutorialIntro || _isFirstShotDropped)
            return;
        _isFirstShotDropped = true;
        StartStoredStep(_PlayTutorialIntoStep2());
    }

    public void OnScenePan()
    {
        if (!_isPlayingTutorialIntro || _isSwipedLeft)
            return;
        _isSwipedLeft = true;
        TutorialWindowCtrl.instance?.Close();
        StartStoredStep(_PlayTutorialIntoStep3());
    }

    private void _PlayTutorialIntro() => StartStoredStep(_PlayTutorialIntoStep1());

    private IEnumerable<Wait> _PlayTutorialIntoStep1()
    {
        View.ClampCamera();
        View.LockPan();
        _isPlayingTutorialIntro = true;
        yield return Wait.Seconds(2.1f);

        ShowGuidingShadow(Battle.stage!.castle!.Node, 5, gamePause: false);
        ShowMessagePanel("Protect the fort!", MessagePanelType.TOP, 5);
        yield return Wait.Seconds(5);
        View.MoveCameraToCave(4);
        yield return Wait.Seconds(4);

        DropEnemy(ItemIds.Grunt).OnItemKilledEvent += () => StartStoredStep(_PlayTutorialIntoStep4());
        Hud.ShowShotItemContainerFromBottom();
        yield return Wait.Seconds(0.5f);
        if (!_isFirstShotDragged)
            AskForFirstShot();
    }

    private IEnumerable<Wait> AskAgainAfterMiss()
    {
        yield return Wait.Until(() => Hud.GetDroppableHigherShotItemButton() is not null);
        _isFirstShotDragged = _isFirstShotDropped = false;
        AskForFirstShot();
    }

    private void AskForFirstShot()
    {
        View.FollowCamera(_enemy);
        ShowMessagePanel("Drag the bomb onto the enemy!", MessagePanelType.TOP, 5);
        ShowHowToDrag(Hud.ShotItemContainer.Children[0], _enemy!, lead: 0.4f);
    }

    private IEnumerable<Wait> _PlayTutorialIntoStep2()
    {
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => Battle.lastDroppedUnit is not { IsLiving: true });
        if (_enemy!.isHealthFull)
        {
            yield return Wait.For(AskAgainAfterMiss());
            yield break;
        }

        ShowMessagePanel("Great, you got him!", MessagePanelType.TOP, 4, Clapping);
        Hud.HideShotItemContainer();
        View.StopFollowCamera();
        yield return Wait.Seconds(5);

        ShowMessagePanel("Drag the ground to scroll left", MessagePanelType.BOTTOM, 0);
        RepeatTapHand(() => HalfWayUp(50), () => HalfWayUp(300));
        View.UnlockPan();

        static Vector2 HalfWayUp(float x) => new(x * Canvas.Main!.Scale, Screen.Height / 2);
    }

    private IEnumerable<Wait> _PlayTutorialIntoStep3()
    {
        yield return Wait.Seconds(2);
        // A swipe the wrong way, or a late one, leaves him out of sight.
        yield return Wait.For(BringIntoView(_enemy!));
        Hud.ShowShotItemContainer();
        ShowArrow(FirstButtonOf(Hud.ShotItemContainer));
        ShowMessagePanel("He's still up! Hit him again!", MessagePanelType.BOTTOM, 3);
        // Having just learnt to scroll, the player may well scroll away again before he falls.
        yield return Wait.For(KeepInView(_enemy!));
    }

    // The monster may fall before its lessons are over. They are dropped, and what they had taken is given back.
    private IEnumerable<Wait> _PlayTutorialIntoStep4()
    {
        _isFirstShotDragged = _isFirstShotDropped = _isSwipedLeft = true;
        TutorialWindowCtrl.instance?.Close();
        View.UnlockPan();
        Hud.ShowShotItemContainer();
        yield return Wait.Seconds(1);

        View.MoveCameraToCave(1.5f);
        ShowMessagePanel("Don't let them destroy our fort!", MessagePanelType.BOTTOM, 3);
        DropEnemy(ItemIds.Grunt).OnItemKilledEvent += Battle.Victory;
        // He walks off towards the fort, where the player would not think to look.
        View.FollowCamera(_enemy, untilPanned: true);
        yield return Wait.Seconds(3);
        FinishScript(ItemIds.TutorialIntro);
    }

    /// <param name="lead">How far ahead of the walking monster the hand lets go, in world units.</param>
    private static void ShowHowToDrag(Node shot, SceneItemBaseCtrl enemy, float lead) =>
        RepeatTapHand(
            () => ((UiNode)shot).ScreenRect.Center,
            () => View.MainCamera.WorldToScreen(enemy.GetPosition() + new Vector3(-lead, 0.4f, 0))
        );

    /// <summary>Shows a gesture over and over, until the hand is hidden or its window closed.</summary>
    private static void RepeatTapHand(Func<Vector2> from, Func<Vector2> to) =>
        Window.ShowTapHand(from, to, () => RepeatTapHand(from, to));
}
