/*
 * Plays the game through pointer input alone, for tests that follow the lessons as a player would.
 * Step advances the game, notes new words in Heard and then raises Stepped. The taps, drags and
 * fights are built on the driver's waits and clicks, and find their targets in the windows now on
 * screen. Restart swaps the game underneath, while Heard carries on.
 */
namespace Drumfort.Tests.Fixtures;

/// <summary>A player who has only the pointer, and who remembers everything that the master and the banners say.</summary>
public sealed class Pupil(GameSetup setup) : GameDriver, IDisposable
{
    private HeadlessGame _game = HeadlessGame.Start(setup);

    public event Action? Stepped;

    public override Runtime Runtime => _game.Runtime;
    public List<string> Heard { get; } = [];
    public bool DoubleClicks { get; init; }

    public static SceneController Scene => SceneController.instance;
    public static LocalStore Store => LocalStore.instance;
    public static TutorialController Tutorials => TutorialController.instance;
    public static GameOverlayWindowCtrl Hud => GameOverlayWindowCtrl.instance!;
    public static TutorialWindowCtrl? Overlay => TutorialWindowCtrl.instance;

    /// <summary>
    /// Null when there is no overlay, when it is leaving, or when its message panel is hidden.
    /// </summary>
    public static string? Message =>
        Overlay is { IsLeaving: false, MessagePanel.Active: true } shown
            ? shown.MessageText.Node.Get<Label>()!.Text
            : null;

    public static SceneItemBaseCtrl? FrontMonster => Scene.GetFrontUnitEnemy();

    public void Dispose() => _game.Dispose();

    public void Restart() => _game = _game.Restart();

    public override void Screenshot(string file) => _game.Screenshot(file);

    public override void Step()
    {
        _game.Step();
        Hear(Message);
        if (GameOverlayWindowCtrl.instance?.MessageText is { IsRunning: true } banner)
            Hear(banner.Text);
        // Raised after the listening, so a handler already finds this frame's words in Heard.
        Stepped?.Invoke();
    }

    public void WaitToHear(string words, float within = 40) =>
        WaitUntil(() => Message?.Contains(words) == true, within, $"the master to say \"{words}\"");

    public void Tap(Vector2 point)
    {
        Click(point);
        if (!DoubleClicks)
            return;
        // The second click goes to the same point, whatever the first one has changed there.
        Wait(0.1f);
        Click(point);
    }

    public void Tap(string button)
    {
        WaitUntil(() => FindButton(button) is not null, 20, $"a button \"{button}\"");
        Wait(0.4f);
        // Looked up again after the wait, so the tap goes to where the button is now.
        Tap(PointOf(FindButton(button)!.Node));
    }

    /// <summary>Clicks where the arrow's picture points, not on what the game says that it means.</summary>
    public void FollowArrow()
    {
        WaitUntil(() => Overlay?.ArrowTarget is not null);
        Wait(0.6f);
        // ArrowDistance is in canvas units, and the canvas scale turns it into screen pixels. The
        // picture's rotation less 90 degrees gives the direction to go from the arrow.
        float reach = TutorialWindowCtrl.ArrowDistance * Canvas.Main!.Scale;
        Tap(PointOf(Overlay!.PointingArrow) + Maths.Direction(Overlay.PointingArrowImage.Rotation - 90) * reach);
    }

    /// <summary>Drags from where the hand sets off to where it arrives.</summary>
    public void CopyHand()
    {
        WaitUntil(() => Overlay is { TapHandComponent.Active: true });
        Wait(1);
        var hand = Overlay!.TapHandComponent;
        var end = hand.ScreenPosition;
        // Follows the hand until it leaps at least a twelfth of the screen's width in one frame,
        // 100 pixels on a screen 1200 wide. That leap is its return to the start, so end keeps the
        // last place before it and the hand's present position is where the drag begins.
        for (Step(); Vector2.Distance(end, hand.ScreenPosition) < Screen.Width / 12f; Step())
            end = hand.ScreenPosition;
        Drag(hand.ScreenPosition, end);
    }

    /// <summary>
    /// The target is a function, so that the drop point can follow something that moves.
    /// </summary>
    public void Throw(int shotId, Func<Vector2> at)
    {
        WaitUntil(() => Hud.GetItemButton(shotId) is { isActive: true, Button.CanBeReached: true });
        Drag(PointOf(Hud.GetItemButton(shotId)!.Node), at);
    }

    /// <summary>Buys every hero that can be had, and bombs the leading monster, until the battle is decided.</summary>
    public void FightUntil(Func<bool>? condition = null)
    {
        // Each round ends with a quarter-second wait, also after continue. Without a condition,
        // only the end of the war or the 400-second limit stops the loop.
        for (float end = Time.RealNow + 400; !Scene.warEnded && condition?.Invoke() != true; Wait(0.25f))
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"The battle has stalled after: {Heard.LastOrDefault()}");
            if (Hud.GetDroppableHigherHeroItemButton() is { Button.CanBeReached: true } hero)
                Tap(PointOf(hero.Node));
            // Checked anew, because buying a hero lets time pass in which the battle may end or
            // pause.
            if (Scene.warEnded || Scene.isPaused || FrontMonster is not { } monster)
                continue;
            float offCentre = PointOf(monster.Node).X - Screen.Width / 2f;
            // A monster near or beyond the edge is first brought closer, and the shot is left to a
            // later round. On a screen 1000 wide, one 800 right of the middle gives 0.8, clamped
            // to 0.4, so the field is pulled 400 pixels left.
            if (MathF.Abs(offCentre) > Screen.Width * 0.45f)
                Swipe(-Math.Clamp(offCentre / Screen.Width, -0.4f, 0.4f));
            else if (Hud.GetDroppableHigherShotItemButton() is { Button.CanBeReached: true } shot)
                Drag(PointOf(shot.Node), () => PointOf(monster.Node));
        }
    }

    /// <summary>Pulls the battlefield sideways by a share of the screen, and lets go at rest.</summary>
    public void Swipe(float share)
    {
        var from = Screen.Size * new Vector2(0.5f, 0.55f);
        var to = from + new Vector2(Screen.Width * share, 0);
        Play(new InputEvent.PointerDown(from));
        MoveTo(to);
        // The repeated point adds no movement, which brings the pointer to rest before the
        // release.
        MoveTo(to);
        Play(new InputEvent.PointerUp(to));
    }

    /// <summary>Clicks through the result and whatever it brings, until the mission is unloaded.</summary>
    public void LeaveBattle()
    {
        // Gives up quietly after 40 tries, about 18 seconds of waiting.
        for (int tries = 0; Scene.warStarted && Scene.warEnded && tries < 40; tries++)
        {
            Wait(0.45f);
            if (FindButton("OK") is { } ok)
                Tap(PointOf(ok.Node));
        }
    }

    public void StartNextMission()
    {
        if (Find<MainMenuWindowCtrl>() is { IsOpen: true })
            Tap("PLAY");
        Tap("Play");
        WaitUntil(() => Scene.IsFighting);
    }

    private void Hear(string? words)
    {
        // Words that stay up for many frames are kept once, in the order first heard.
        if (words is not null && !Heard.Contains(words))
            Heard.Add(words);
    }
}
