namespace Drumfort.Playtest.Campaign;

/// <summary>The bot's only way of acting: a pointer that rests after every click and drag.</summary>
public sealed class Hands(GameDriver game, float rest)
{
    private const float DragTime = 0.3f;
    private const float Patience = 20;

    public void Tap(Button button)
    {
        for (float giveUp = Time.RealNow + Patience; !game.CanReach(button); game.Step())
        {
            if (Time.RealNow > giveUp)
                throw new TimeoutException($"The button \"{button.Node.Name}\" stays out of reach.");
            if (button.CanClick && button.Node.GetAbove<ScrollView>() is { } list)
                ScrollTo(button, list);
        }
        game.Click(button.Node);
        game.Wait(rest);
    }

    /// <summary>Taps the first button on or below a row, card or tab.</summary>
    public void Tap(Component holder) => Tap(holder.Node.GetAllBelow<Button>().First());

    public void Throw(Button button, Func<Vector2> at) => Drag(GameDriver.PointOf(button.Node), at);

    public void Drag(Vector2 from, Func<Vector2> to)
    {
        game.Drag(from, to, DragTime);
        game.Wait(rest);
    }

    /// <summary>Pulls whatever lies at a point, and stops before letting go so that it doesn't coast.</summary>
    public void Pull(Vector2 from, Vector2 by)
    {
        game.Play(new InputEvent.PointerDown(from));
        for (float time = 0; time < DragTime; time += GameDriver.FrameTime)
            game.MoveTo(from + by * Maths.Clamp01(2 * time / DragTime));
        game.Play(new InputEvent.PointerUp(from + by));
        game.Wait(rest);
    }

    private void ScrollTo(Button button, ScrollView list)
    {
        var view = list.Viewport.ScreenRect;
        var way = Vector2.Clamp(view.Center - GameDriver.PointOf(button.Node), -view.Size * 0.45f, view.Size * 0.45f);
        Pull(view.Center, way * (list.Vertical ? Vector2.UnitY : Vector2.UnitX));
    }
}
