namespace Drumfort.Engine.UI;

/// <summary>Makes its node's rectangle clickable. A button that is not enabled ignores the pointer but looks as ever.</summary>
public sealed class Button : Component
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.93f;
    private const float Briskness = 28f;

    private float _readyAt;
    private int _blocks;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>When false, the button looks disabled as well as ignoring the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The part that swells under the pointer, dips when pressed and turns grey when disabled.</summary>
    public Node? Face { get; set; }

    /// <summary>False for a face that only greys, one that moves in a way of its own as a tab slides.</summary>
    public bool Swells { get; set; } = true;

    /// <summary>The real seconds for which it ignores the pointer after it appears and after each click.</summary>
    public float Cooldown { get; set; }

    public ButtonState State { get; private set; }

    /// <summary>
    /// Held off from outside its window, as a lesson holds every button but the one that it points at: it ignores the
    /// pointer and looks disabled until each <see cref="Block"/> has been lifted, and then as its window has set it.
    /// </summary>
    public bool IsBlocked => _blocks > 0;

    public bool CanClick =>
        IsRunning && Interactable && !IsBlocked && Time.RealNow >= _readyAt && CanvasGroup.Allows(Node);

    /// <summary>A click on its middle would press it: it is on the screen, and nothing lies over it.</summary>
    public bool CanBeReached =>
        CanClick
        && ((UiNode)Node).ScreenRect.Center is var middle
        && new Rect(Vector2.Zero, Screen.Size).Contains(middle)
        && Canvas.Main?.HitTest(middle)?.GetAbove<Button>() == this;

    /// <summary>A button's click handlers are running: what they open is the player's doing.</summary>
    public static bool IsAnyClicking => Runtime.Current.Input.Router.ClicksRunning > 0;

    /// <summary>Runs the click handlers, as a click would.</summary>
    public void Click()
    {
        CoolDown();
        var router = Runtime.Current.Input.Router;
        router.ClicksRunning++;
        try
        {
            Clicked?.Invoke();
        }
        finally
        {
            router.ClicksRunning--;
        }
    }

    /// <summary>Holds the button off. Pair each with an <see cref="Unblock"/>.</summary>
    public void Block() => _blocks++;

    public void Unblock() => _blocks = Math.Max(_blocks - 1, 0);

    protected internal override void Awake() => ((UiNode)Node).BlocksPointer = true;

    protected internal override void OnEnable() => CoolDown();

    protected internal override void OnDisable() => Face?.LocalScale = Vector2.One;

    protected internal override void Animate()
    {
        var state = FindState();
        if (state != State)
        {
            if (Face is not null && (state == ButtonState.Disabled || State == ButtonState.Disabled))
                CanvasGroup.Of(Face).Greyscale = state == ButtonState.Disabled;
            State = state;
            StateChanged?.Invoke(state);
        }
        if (Face is null || !Swells)
            return;
        float wanted = state switch
        {
            ButtonState.Hovered => HoverScale,
            ButtonState.Pressed => PressScale,
            _ => 1f,
        };
        float gap = (Face.LocalScale.Y - wanted) * MathF.Exp(-Briskness * Time.RealDelta);
        Face.LocalScale = new Vector2(MathF.Abs(gap) < 0.002f ? wanted : wanted + gap);
    }

    private void CoolDown() => _readyAt = Time.RealNow + Cooldown;

    private ButtonState FindState()
    {
        var router = Runtime.Current.Input.Router;
        if (!Interactable || IsBlocked)
            return ButtonState.Disabled;
        if (router.HoveredButton != this || !CanClick)
            return ButtonState.Normal;
        if (router.PressedButton == this)
            return ButtonState.Pressed;
        return Pointer.IsDown ? ButtonState.Normal : ButtonState.Hovered;
    }
}
