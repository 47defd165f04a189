namespace Drumfort.Scenes.Theme;

// Buttons, switches and tabs.
public static partial class Kit
{
    /// <summary>The part of a button's height that is its lower edge, not its face.</summary>
    private const float Lip = 9;

    private const float DoubleClickTime = ClosableWindowCtrl.DoubleClickTime;

    /// <summary>A bevelled button named after its text. More can go beside the text: see <see cref="Content"/>.</summary>
    public static Button AddButton(
        this UiNode parent,
        string text,
        Tone tone = Tone.Green,
        float width = 240,
        float height = 76,
        string? icon = null
    )
    {
        var button = parent.AddClickable(text.Length > 0 ? text : icon ?? "Button", width, height, SkinOf(tone));
        var content = button.Surface().AddRect("Content").Stretch(new Insets(0, 0, 0, Lip));
        content.Add(new StackLayout { Spacing = 8 });
        if (icon is not null)
            content.AddIcon(icon, (height - Lip) * 0.64f);
        if (text.Length > 0)
            content.AddLabel(text, height * 0.39f);
        return button;
    }

    /// <summary>A square button named after its icon.</summary>
    public static Button AddIconButton(this UiNode parent, string icon, Tone tone = Tone.Orange, float size = 72) =>
        parent.AddButton("", tone, size, size + 4, icon);

    /// <summary>A square button named after the caption across its foot.</summary>
    public static Button AddTileButton(this UiNode parent, string caption, string icon, Tone tone, float size = 88)
    {
        var button = parent.AddClickable(caption, size, size, SkinOf(tone));
        button.Surface().AddIcon(icon, size * 0.6f).At(Anchor.Center, 0, size * 0.1f);
        button.Surface().AddLabel(caption, size * 0.22f, size + 10).At(Anchor.Bottom, 0, -2);
        return button;
    }

    /// <summary>Anything that answers the pointer like a button, such as a card. Build on its <see cref="Surface"/>.</summary>
    public static Button AddClickable(
        this UiNode parent,
        string name,
        float width,
        float height,
        string? skin = null
    ) => parent.AddRect(name).Sized(width, height).MakeClickable(skin);

    /// <summary>The same for a rectangle that is already there, such as the root of a list row.</summary>
    public static Button MakeClickable(this UiNode node, string? skin = null)
    {
        var face = node.AddImage(skin is null ? null : $"ui/{skin}", 0).Rect.Stretch();
        var button = node.Add(new Button { Face = face });
        node.Add(new DefaultButtonCtrl());
        return button;
    }

    /// <summary>For a button that spends something: the second half of a double click never presses it.</summary>
    public static Button Spending(this Button button) => button.DeafToDoubleClicks();

    /// <summary>For an answer to a question that may open under the pointer: the click that asked never answers it.</summary>
    public static Button Answering(this Button button) => button.DeafToDoubleClicks();

    /// <summary>The part of a button that swells, dips and greys. It carries the button's picture.</summary>
    public static UiNode Surface(this Button button) => (UiNode)button.Face!;

    /// <summary>The centred row on a bevelled button that holds its icon and text.</summary>
    public static UiNode Content(this Button button) => (UiNode)button.Face!.FindChild("Content")!;

    public static Label Caption(this Button button) => button.Face!.GetBelow<Label>()!;

    /// <summary>Binds the button that this part is, or is on.</summary>
    public static T OnClick<T>(this T part, Action handler)
        where T : Component
    {
        part.Node.GetAbove<Button>()!.Clicked += handler;
        return part;
    }

    /// <summary>A tile that is green when on, and grey and struck through when off.</summary>
    public static StateChangerCtrl AddSwitch(this UiNode parent, string caption, string icon, float size = 112)
    {
        var button = parent.AddTileButton(caption, icon, Tone.Green, size);
        var off = button.Surface().AddPanel(SkinOf(Tone.Grey)).Stretch();
        off.SiblingIndex = 0;
        var glyph = off.AddIcon(icon, size * 0.6f).At(Anchor.Center, 0, size * 0.1f);
        glyph.Rect.AddIcon("slash", size * 0.66f);
        var on = button.Surface().FindChild(icon);
        return button.Node.Add(new StateChangerCtrl { EnableComponent = on, DisableComponent = off });
    }

    /// <summary>A strip of tabs, to stand on the top edge of a panel.</summary>
    public static TabComponentCtrl AddTabs(this UiNode parent, float tabWidth, params string[] names)
    {
        var strip = parent.AddRow(6);
        return strip.Add(new TabComponentCtrl { tabs = [.. names.Select(name => strip.AddTab(name, tabWidth))] });
    }

    /// <summary>One tab, for a strip with a controller of its own.</summary>
    public static TabItemButtonCtrl AddTab(this UiNode strip, string name, float width)
    {
        var button = strip.AddClickable(name, width, 62, "tab");
        var face = button.Surface();
        // A tab slides instead of swelling, but greys as a button does. What sinks below the strip is cut off.
        button.Swells = false;
        button.Rect.ClipsChildren = true;
        var unselected = face.AddPanel("tab_off").Stretch();
        face.AddLabel(name, 26, width - 28).At(Anchor.Center, 0, 3);
        var tab = button.Node.Add(new TabItemButtonCtrl { Container = face, DisableOverlay = unselected });
        return tab.OnClick(tab.OnClickThis);
    }

    /// <summary>The button ignores the pointer for the time of a double click after it appears and after each click.</summary>
    private static Button DeafToDoubleClicks(this Button button) => button.With(_ => button.Cooldown = DoubleClickTime);

    /// <summary>The name in art/ui of a button's picture.</summary>
    public static string SkinOf(Tone tone) => $"button_{tone.ToString().ToLowerInvariant()}";
}
