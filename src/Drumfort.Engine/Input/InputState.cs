namespace Drumfort.Engine.Input;

/// <summary>Plays queued input events into this frame's state and on to the canvas.</summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> _queue = new();

    // The Escape that leaves a text field must not also close the window round it when it comes back up.
    private readonly HashSet<Key> _keysTyped = [];

    public PointerRouter Router { get; } = new();
    public Vector2 Position { get; private set; } = new(-1);
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public HashSet<Key> KeysDown { get; } = [];
    public HashSet<Key> KeysUp { get; } = [];
    public TextField? Focus { get; set; }

    private bool HasSeenPressOrRelease => WentDown || WentUp || KeysDown.Count > 0 || KeysUp.Count > 0;

    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    public void BeginFrame()
    {
        WentDown = WentUp = false;
        KeysDown.Clear();
        KeysUp.Clear();

        // A frame stops at a press or a release, and a release waits for the moves before it to be seen. So the
        // quickest click, flick or typing still looks, to code that polls, like one made at a person's pace.
        bool moved = false;
        while (!HasSeenPressOrRelease && _queue.TryPeek(out var input) && !(moved && input is InputEvent.PointerUp))
        {
            moved |= input is InputEvent.PointerMoved;
            Runtime.Current.Guard((State: this, Input: _queue.Dequeue()), static next => next.State.Play(next.Input));
        }
        Router.Hover(Position);
    }

    private void Play(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var point):
                Position = point;
                Router.Move(point);
                break;
            case InputEvent.PointerDown(var point) when !IsDown:
                (Position, IsDown, WentDown, Focus) = (point, true, true, null);
                Router.Press(point);
                break;
            case InputEvent.PointerUp(var point) when IsDown:
                (Position, IsDown, WentUp) = (point, false, true);
                Router.Release(point);
                break;
            case InputEvent.Wheel(var notches):
                PointerRouter.Roll(Position, notches);
                break;
            case InputEvent.Text(var characters):
                Focus?.Type(characters);
                break;
            case InputEvent.KeyDown(var key, _) when Focus is not null:
                _keysTyped.Add(key);
                Focus.Press(key);
                break;
            case InputEvent.KeyDown(var key, false):
                KeysDown.Add(key);
                break;
            case InputEvent.KeyUp(var key):
                if (!_keysTyped.Remove(key) && Focus is null)
                    KeysUp.Add(key);
                break;
        }
    }
}
