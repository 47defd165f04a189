namespace Drumfort.Scenes.Theme;

// Parts that show a number or take typing.
public static partial class Kit
{
    /// <summary>A trough with a "gold", "green", "blue", "red" or "purple" filler and an empty text over it.</summary>
    public static ProgressPanelCtrl AddProgressBar(
        this UiNode parent,
        float width,
        float height = 32,
        string fill = "gold"
    )
    {
        var trough = parent.AddImage("ui/bar_frame", width, height);
        float rim = height / 8;
        var filler = trough.Rect.AddImage($"ui/bar_{fill}", 0, height - 2 * rim).At(Anchor.Left, rim);
        trough.BorderScale = filler.BorderScale = height / 32;
        return trough.Node.Add(
            new ProgressPanelCtrl
            {
                ProgressFiller = filler.Rect,
                fillerFullWidth = width - 2 * rim,
                Text = trough.Rect.AddLabel("", height * 0.62f, width - height),
            }
        );
    }

    /// <summary>A resource's icon and a count, as wide as they need.</summary>
    public static ResourceItemCtrl AddResource(this UiNode parent, float size = 28) =>
        parent.AddChild(Widgets.ResourceItem(size).Rect).Get<ResourceItemCtrl>()!;

    /// <summary>A label that counts down, reading "02:05" or, <paramref name="inWords"/>, "2m 5s".</summary>
    public static CountDownTimerCtrl AddCountDown(this UiNode parent, float size = 24, bool inWords = false)
    {
        var label = parent.AddLabel("", size);
        return label.Node.Add(new CountDownTimerCtrl { TimerText = label, labelFormat = inWords });
    }

    /// <summary>A dark pill with an icon over its left end. Returns the count, whose parent is the pill.</summary>
    public static Label AddCounter(this UiNode parent, string icon, float width, out UiNode pill)
    {
        pill = parent.AddPanel("pill", width, 44);
        pill.AddIcon(icon, 54).At(Anchor.Left, -14);
        return pill.AddLabel("", 25, width - 58).At(Anchor.Center, 14, 1);
    }

    /// <summary>A box to type in; a tall one takes several lines.</summary>
    public static TextField AddTextField(this UiNode parent, string placeholder, float width, float height = 56)
    {
        const float Margin = 16;
        var box = parent.AddPanel("text_field", width, height);
        bool multiline = height > 80;
        var text = AddContents("");
        var caret = text.Rect.AddRect("Caret").Sized(2, 26).PivotAt(Anchor.Bottom);
        caret.Add(Image.Solid(Palette.Ink));
        return box.Add(
            new TextField(text, caret) { Placeholder = AddContents(placeholder).Tinted(Palette.FadedInk).Node }
        );

        Label AddContents(string words)
        {
            var label = box.AddText(words, width - 2 * Margin, height - 2 * Margin).At(Anchor.Center, 0, -2);
            label.Wraps = multiline;
            return label.Aligned(multiline ? Anchor.TopLeft : Anchor.Left);
        }
    }
}
