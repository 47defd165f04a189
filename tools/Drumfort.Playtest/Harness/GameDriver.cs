namespace Drumfort.Playtest.Harness;

/// <summary>A player's hands and eyes on a running game: a pointer, keys, patience and a camera.</summary>
public abstract class GameDriver
{
    public const float FrameTime = 1f / 60;

    public abstract Runtime Runtime { get; }

    /// <summary>Plays one frame.</summary>
    public abstract void Step();

    /// <summary>Saves the picture as it stands.</summary>
    public abstract void Screenshot(string file);

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">It didn't happen in time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new TimeoutException($"Waited {within} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Waits for a component of that type to be active in the scene, and returns the last one.</summary>
    public T WaitFor<T>(float within = 30)
        where T : Component
    {
        WaitUntil(() => Find<T>() is not null, within, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>The last active component of that type in the tree: of windows, the topmost.</summary>
    public T? Find<T>()
        where T : Component => Runtime.Root.GetAllBelow<T>().LastOrDefault();

    public void MoveTo(Vector2 point) => Play(new InputEvent.PointerMoved(point));

    public void Click(Vector2 point)
    {
        Play(new InputEvent.PointerDown(point));
        Play(new InputEvent.PointerUp(point));
    }

    /// <summary>Clicks the middle of a node, whatever lies on top of it.</summary>
    public void Click(Node node) => Click(PointOf(node));

    /// <summary>Waits until a button of that name, or with that lettering, can be reached, and clicks it.</summary>
    public void Click(string button, float within = 10)
    {
        WaitUntil(() => FindButton(button) is not null, within, $"a button \"{button}\" that can be clicked");
        Click(FindButton(button)!.Node);
    }

    public Button? FindButton(string name) =>
        ReachableButtons()
            .LastOrDefault(button =>
                button.Node.Name == name || button.Node.GetAllBelow<Label>().Any(label => label.Text == name)
            );

    /// <summary>The buttons that a click on their middle would press right now.</summary>
    public IEnumerable<Button> ReachableButtons() => Runtime.Root.GetAllBelow<Button>().Where(CanReach);

    public bool CanReach(Button button) => button.CanBeReached;

    /// <summary>Whether some active label says this.</summary>
    public bool Shows(string text) => Runtime.Root.GetAllBelow<Label>().Any(label => label.Text.Contains(text));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Drag(from, () => to, seconds);

    /// <summary>Drags towards a point that may move meanwhile.</summary>
    public void Drag(Vector2 from, Func<Vector2> to, float seconds = 0.3f)
    {
        Play(new InputEvent.PointerDown(from));
        int frames = Math.Max(3, (int)(seconds / FrameTime));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to(), (float)frame / frames));
        Play(new InputEvent.PointerUp(Pointer.Position));
    }

    public void Press(Key key)
    {
        Play(new InputEvent.KeyDown(key));
        Play(new InputEvent.KeyUp(key));
    }

    /// <summary>Types as a keyboard does: each letter is a key press as well as text.</summary>
    public void Type(string text)
    {
        foreach (char character in text)
        {
            Runtime.Send(new InputEvent.Text(character.ToString()));
            Press(char.IsAsciiLetter(character) ? (Key)char.ToUpperInvariant(character) : Key.None);
        }
    }

    /// <summary>Sends one event and plays the frame that sees it.</summary>
    public void Play(InputEvent input)
    {
        Runtime.Send(input);
        Step();
    }

    public static Vector2 PointOf(Node node) => node is UiNode rect ? rect.ScreenRect.Center : node.ScreenPosition;
}
