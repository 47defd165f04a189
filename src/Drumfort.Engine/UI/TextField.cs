namespace Drumfort.Engine.UI;

/// <summary>A rectangle that takes typing once it is clicked. Text is added and rubbed out at its end.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="caret">A child of the label's node, with its pivot at the foot; it blinks while there is focus.</param>
public sealed class TextField(Label label, UiNode caret) : Component
{
    private const float BlinkPeriod = 1f;

    private float _lastEdit;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public void Focus()
    {
        Runtime.Current.Input.Focus = this;
        _lastEdit = Time.RealNow;
    }

    protected internal override void Awake() => ((UiNode)Node).BlocksPointer = true;

    protected internal override void OnDisable() => Blur();

    protected internal override void Animate()
    {
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        caret.Active = HasFocus && (Time.RealNow - _lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        caret.LocalPosition = new Vector3(label.EndOfText + new Vector2(1, -0.2f * label.FontSize), 0);
    }

    internal void Type(string characters)
    {
        string typed = string.Concat(
            characters.Where(c => c == '\n' ? label.Wraps : !char.IsControl(c) && !char.IsSurrogate(c))
        );
        Text += typed[..Math.Clamp(MaxLength - Text.Length, 0, typed.Length)];
        _lastEdit = Time.RealNow;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (key == Key.Enter && label.Wraps)
            Type("\n");
        else if (key is Key.Enter or Key.Escape)
            Blur();
        _lastEdit = Time.RealNow;
    }

    private void Blur()
    {
        if (HasFocus)
            Runtime.Current.Input.Focus = null;
    }
}
