namespace Drumfort.Scenes.Theme;

/// <summary>
/// The parts that windows are built from. Each Add… hangs a part, centred, under a rectangle and returns it, ready for
/// <see cref="Placement"/>. Sizes are canvas units.
/// </summary>
public static partial class Kit
{
    /// <summary>A picture that keeps its shape within the box. Without a path it is empty until it is given a sprite.</summary>
    public static Image AddImage(this UiNode parent, string? path, float width, float? height = null) =>
        parent
            .AddRect(Path.GetFileName(path) ?? "Image")
            .Sized(width, height ?? width)
            .Add(new Image(path is null ? null : Sprite.Load(path)));

    public static Image AddIcon(this UiNode parent, string name, float size) => parent.AddImage($"icons/{name}", size);

    /// <summary>A nine-sliced surface from art/ui ("panel", "card", "inset"…) to put other parts on.</summary>
    public static UiNode AddPanel(this UiNode parent, string skin, float width = 0, float height = 0) =>
        parent.AddImage($"ui/{skin}", width, height).Rect;

    /// <summary>The dark, sunken part of a wooden panel that cards lie in, under a heading if there is one.</summary>
    public static UiNode AddTray(this UiNode panel, string? heading = null)
    {
        if (heading is not null)
            panel.AddLabel(heading, 28).At(Anchor.Top, 0, -16);
        return panel.AddPanel("inset").Stretch(new Insets(22, heading is null ? 24 : 56, 22, 26));
    }

    /// <summary>Plain colour all over the parent.</summary>
    public static Image AddFill(this UiNode parent, Color color) =>
        parent.AddRect("Fill").Stretch().Add(Image.Solid(color));

    /// <summary>White outlined lettering. With a width it shrinks to fit; without, it is as wide as its text.</summary>
    public static Label AddLabel(this UiNode parent, string text, float size = 28, float width = 0) =>
        parent.AddLine(text, TextStyles.Outlined(size), width);

    /// <summary>Dark lettering for parchment, sized like <see cref="AddLabel"/>.</summary>
    public static Label AddHeading(this UiNode parent, string text, float size = 30, float width = 0) =>
        parent.AddLine(text, TextStyles.Heading(size), width).Tinted(Palette.Ink);

    /// <summary>Dark running text. With a height it shrinks to fit; without, it is as tall as its lines.</summary>
    public static Label AddText(this UiNode parent, string text, float width, float height = 0, float size = 24) =>
        parent
            .AddRect("Text")
            .Sized(width, height)
            .Add(new Label(TextStyles.Body(size), text) { Wraps = true, FitsHeight = height == 0 })
            .Tinted(Palette.Ink);

    /// <summary>The red title ribbon. Returns its lettering.</summary>
    public static Label AddRibbon(this UiNode parent, string text, float width, out UiNode ribbon)
    {
        ribbon = parent.AddPanel("ribbon", width, 88);
        return ribbon.AddLabel(text, 38, width - 110).At(Anchor.Center, 0, 10);
    }

    /// <summary>A red badge on the parent's top right corner. Its node is the whole badge.</summary>
    public static Label AddBadge(this UiNode parent, string text = "", float width = 34)
    {
        var badge = parent.AddPanel("badge", width, 34).At(Anchor.TopRight, 10, 10).OutOfLayout();
        badge.Name = "Badge";
        return badge.Add(new Label(TextStyles.Heading(19), text));
    }

    /// <summary>A soft pool of light.</summary>
    public static Image AddGlow(this UiNode parent, float size, Color color) =>
        parent.AddImage("ui/glow", size).Tinted(color);

    /// <summary>Slowly turning sunbeams, to go behind a prize.</summary>
    public static Image AddRays(this UiNode parent, float size)
    {
        var rays = parent.AddImage("ui/rays", size).Tinted(Palette.Gold.WithAlpha(0.7f));
        rays.Rect.Spinning(24);
        return rays;
    }

    /// <summary>A figure from assets/rigs, idling with its feet on the returned component's node.</summary>
    /// <param name="unit">Canvas units to a world unit; a battle shows 120. Negative to face left.</param>
    public static Armature AddFigure(this UiNode parent, string rig, float unit = 120, string animation = "Idle")
    {
        var feet = parent.AddRect(rig);
        feet.LocalScale = new Vector2(unit, MathF.Abs(unit));
        var figure = feet.Add(new Armature(Rig.Load(rig)) { RealTime = true });
        figure.SetProgress(animation, Rng.Cosmetic(0, 1));
        return figure;
    }

    private static Label AddLine(this UiNode parent, string text, TextStyle style, float width) =>
        parent.AddRect("Label").Sized(width, style.Size * 1.2f).Add(new Label(style, text) { FitsWidth = width == 0 });
}
