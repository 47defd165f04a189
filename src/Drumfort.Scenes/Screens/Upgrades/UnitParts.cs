namespace Drumfort.Scenes.Screens;

/// <summary>The parts that the windows about units have in common.</summary>
public static class UnitParts
{
    public static readonly Color DamageColor = Palette.Gold;
    public static readonly Color HealthColor = Color.Hex(0xff6f5e);

    /// <summary>A clearing under the open sky, 348 by 376, for one unit to stand in.</summary>
    /// <param name="rays">Sunbeams behind the unit, switched off.</param>
    public static UnitPreviewCtrl AddShowcase(this UiNode parent, out UiNode rays)
    {
        var view = parent.AddRect("View").Stretch(new Insets(8));
        view.ClipsChildren = true;
        view.AddImage("ui/clearing_sky", 0).Stretch().Stretches = true;
        rays = view.AddRays(560).Tinted(Palette.Cream).Rect.Hidden();
        view.AddImage("ui/clearing", 340, 190).At(Anchor.Bottom);
        parent.AddPanel("picture_frame").Stretch();
        return parent.AddRect("Preview").At(Anchor.Bottom, 0, 70).Add(new UnitPreviewCtrl());
    }

    public static AbilityPanelCtrl AddAbilities(this UiNode parent)
    {
        var row = parent.AddRow(14);
        var (damage, nextDamage) = row.AddAbility("sword", DamageColor);
        var (health, nextHealth) = row.AddAbility("heart", HealthColor);
        return row.Add(
            new AbilityPanelCtrl
            {
                HitpointText = damage,
                NextHitpointText = nextDamage,
                HealthText = health,
                NextHealthText = nextHealth,
            }
        );
    }

    public static (Label Value, Label Gain) AddAbility(this UiNode parent, string icon, Color color, string text = "")
    {
        var well = parent.AddPanel("well", 196, 58);
        well.AddIcon(icon, 40).Tinted(color).At(Anchor.Left, 10);
        return (
            well.AddHeading(text, 29, 70).At(Anchor.Left, 56).Aligned(Anchor.Left),
            well.AddHeading("", 23, 56).Tinted(Palette.DarkLeaf).At(Anchor.Right, -12).Aligned(Anchor.Right)
        );
    }

    /// <summary>What stands in place of the upgrade button when there is nothing left to train.</summary>
    public static UiNode AddTopLevel(this UiNode parent, float size)
    {
        var row = parent.AddRow(8).Hidden();
        row.AddIcon("trophy", size * 1.4f).Tinted(Palette.Gold);
        row.AddLabel("MAX LEVEL", size).Tinted(Palette.Gold);
        return row;
    }

    /// <summary>The middle of a page: of a fixed width, and as tall as the screen allows.</summary>
    public static UiNode AddPageColumn(this UiNode body, float width)
    {
        var column = body.AddRect("Column").Sized(width, -28);
        (column.AnchorMin, column.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return column;
    }
}
