namespace Drumfort.Scenes.Theme;

/// <summary>
/// What every window has in common: it keeps the pointer from what lies under it, comes and goes with a flourish, and
/// has a way out. Fill <see cref="Body"/>, then <see cref="Attach"/> the controller.
/// </summary>
public sealed class WindowFrame
{
    /// <summary>The strip at the top of the screen that belongs to the resource bar and a page's title.</summary>
    public const float HeaderHeight = 84;

    private const float ShowTime = 0.3f;
    private const float HideTime = 0.16f;

    private WindowFrame(bool isDialog)
    {
        IsDialog = isDialog;
        if (isDialog)
            Dimmer = Root.AddFill(Palette.Dimmer);
        Panel = Root.AddRect("Panel").Stretch();
        Body = Panel.AddRect("Body").Stretch();
    }

    /// <summary>The whole screen.</summary>
    public UiNode Root { get; } = new UiNode("Window").Stretch().Blocking();

    /// <summary>The shade over whatever lies behind a dialog or a stage.</summary>
    public Image Dimmer { get; } = null!;

    /// <summary>The part that pops in: a dialog's wooden frame, for things that hang over its edge.</summary>
    public UiNode Panel { get; }

    /// <summary>Where the contents go.</summary>
    public UiNode Body { get; }

    /// <summary>On a dialog's ribbon or a page's header.</summary>
    public Label Title { get; private set; } = null!;

    /// <summary>A dialog's cross or a page's arrow.</summary>
    public Button CloseButton { get; private set; } = null!;

    private bool IsDialog { get; }

    /// <summary>A framed parchment over a dimmed screen. Its body is 88 narrower and 108 lower than the frame.</summary>
    /// <param name="title">Null for no ribbon.</param>
    public static WindowFrame Dialog(string? title, float width, float height)
    {
        var frame = new WindowFrame(isDialog: true);
        var panel = frame.Panel.At(Anchor.Center, 0, -36).Sized(width, height);
        frame.AddLeaves(Anchor.TopLeft, 80);
        frame.AddLeaves(Anchor.BottomRight, -100);
        panel.AddPanel("window").Stretch();
        frame.Body.Stretch(new Insets(44, 60, 44, 48)).SiblingIndex = int.MaxValue;

        frame.Title = panel.AddRibbon(title ?? "", MathF.Min(width - 130, 520), out var ribbon);
        ribbon.At(Anchor.Top, 0, 30).Active = title is not null;
        frame.CloseButton = panel.AddIconButton("close", Tone.Red, 64).At(Anchor.TopRight, 10, 12);
        return frame;
    }

    /// <summary>A full screen of jungle under a wooden header with a back button. Its body is all below the header.</summary>
    public static WindowFrame Page(string title)
    {
        var frame = FullScreen();
        frame.Root.AddJungle().SiblingIndex = 0;
        frame.Body.Stretch(new Insets(0, HeaderHeight, 0, 0));
        var header = frame.Root.AddPanel("plank").Across(Anchor.Top, HeaderHeight);
        frame.CloseButton = header.AddIconButton("back", Tone.Red, 62).At(Anchor.Left, 14, 4);
        frame.Title = header.AddLabel(title, 38, 330).At(Anchor.Left, 92, 6).Aligned(Anchor.Left);
        return frame;
    }

    /// <summary>A dimmed screen whose whole body pops in, for celebrations. It has no title or way out of its own.</summary>
    public static WindowFrame Stage() => new(isDialog: true);

    /// <summary>An empty screen that fades, for a window that paints its own. It has no title or way out of its own.</summary>
    public static WindowFrame FullScreen() => new(isDialog: false);

    /// <summary>For a window that spends or pays: the resource bar shows for as long as it is open.</summary>
    public WindowFrame WithResourceBar() => this.With(_ => Root.Add(new ResourcePanelHold()));

    /// <summary>
    /// Makes the frame a window. Its close button calls <paramref name="onClose"/>, or else just closes it, and is the
    /// window's way out unless the window has one of its own.
    /// </summary>
    public T Attach<T>(T window, Action<T>? onClose = null)
        where T : ClosableWindowCtrl
    {
        var group = CanvasGroup.Of(Root);
        Root.Add(window).isDialog = IsDialog;
        CloseButton?.OnClick(onClose is null ? window.Close : () => onClose(window));
        window.BackButton ??= CloseButton;
        return window.Animated(
            show: new Clip(ShowTime, t => Pose(Maths.Progress(0, 0.4f, t), float.Lerp(0.7f, 1, Ease.OutBack(t)))),
            hide: new Clip(HideTime, t => Pose(1 - Ease.InQuad(t), float.Lerp(1, 0.8f, Ease.InBack(t))))
        );

        void Pose(float opacity, float size)
        {
            group.Alpha = opacity;
            if (IsDialog)
                Panel.LocalScale = new Vector2(size);
        }
    }

    private void AddLeaves(Vector2 corner, float angle)
    {
        var inwards = (Anchor.Center - corner) * 36;
        var leaves = Panel.AddImage("ui/leaves", 104, 112).Rect.At(corner, inwards.X, inwards.Y);
        (leaves.Pivot, leaves.Rotation) = (new Vector2(0.21f, 0.34f), angle + 20);
    }
}
