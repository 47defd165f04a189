/*
 * Builds the clickable item card with its ItemButtonCtrl, and an empty gap of the same size to
 * hold a place in a row. Build stacks the picture, covers, price and count on an inner card, and
 * puts what must outlast that card directly on the button. The drag hint is a looping-free clip
 * that starts on the "play" trigger and reads the card's picture as it runs.
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The card of a hero, shot or power-up, at the size it has before its row is scaled.</summary>
public static class ItemCard
{
    private const float Width = 84;
    private const float Height = 86;

    public static ItemButtonCtrl Build()
    {
        var button = new UiNode("Item").Sized(Width, Height).MakeClickable();
        var card = button.Surface().AddImage("hud/card", Width, Height).Rect;
        var thumb = card.AddImage(null, 72).At(Anchor.Center, 0, 4);
        var cover = AddCover(card, 0.16f);
        // The darker cover doubles as a clock: with a radial fill, the controller can sweep it
        // round through ProgressFiller.
        var clock = AddCover(card, 0.55f).Hidden();
        clock.Fill = ImageFill.Radial;
        var dragMark = card.AddImage("hud/drag", 28).At(Anchor.TopLeft, -4, 4);

        var price = card.AddImage("ui/pill", 62, 26).At(Anchor.Bottom, 0, -3);
        price.BorderScale = 0.6f;
        var priceRow = price.Rect.AddRow(2);
        var count = card.AddBadge();
        count.Node.LocalScale = new Vector2(1.15f);
        var flyer = button.Rect.AddLabel("", 28).Tinted(Palette.Courage).Hidden();
        // This sits on the button, beside the card, because LiftedLook pairs the two as opposites:
        // as a child of the card it would vanish together with it.
        var lifted = button.Rect.AddImage(null, 76).Hidden();
        lifted.Rect.Swaying(7, 0.9f);

        var item = new ItemButtonCtrl
        {
            Button = button,
            Thumb = thumb,
            PricePanel = price.Node,
            PriceIcon = priceRow.AddImage(null, 21),
            PriceText = priceRow.AddLabel("", 19),
            CountPanel = count.Node,
            CountText = count,
            MaxLabel = card.AddLabel("MAX", 24).At(Anchor.Center, 0, 6).Tinted(Palette.Gold).Hidden().Node,
            CostFlyer = flyer.Rect,
            CostFlyerCountText = flyer,
            ActivateOverlay = cover.Node,
            ProgressFiller = clock,
            DragMark = dragMark.Node,
            DragHint = AddDragHint(button.Rect, thumb),
            LiftedThumb = lifted,
            LiftedLook = button.Node.Add(
                new StateChangerCtrl { EnableComponent = lifted.Node, DisableComponent = card }
            ),
        };
        button.OnClick(item.OnClickThis);
        return button.Node.Add(item);
    }

    public static UiNode Gap() => new UiNode("Gap").Sized(Width, Height).With(gap => AddCover(gap, 0.45f));

    private static Image AddCover(UiNode card, float opacity) =>
        card.AddImage("hud/card_cover", Width, Height).Tinted(Palette.Outline.WithAlpha(opacity));

    /// <summary>A bubble says it, and a ghost of the bomb shows it by sailing off towards the lane twice.</summary>
    private static Animator AddDragHint(UiNode button, Image thumb)
    {
        var hint = button.AddRect("DragHint").Stretch().Hidden();
        var ghost = hint.AddImage(null, 64);
        var bubble = hint.AddPanel("bubble", 236, 50).At(Anchor.TopRight, 8, 66);
        bubble.AddHeading("Drag me onto the lane!", 20, 212);
        var clip = new Clip(
            2f,
            t =>
            {
                // Splits the clip into two trips: t = 0.25 and t = 0.75 both give 0.5, and t = 0.5
                // starts again from 0. At 0.5 the ghost is at (-75, 142.5).
                float trip = t * 2 % 1;
                // At t = 1 this turns false, so the clip's last step puts the hint away by itself.
                hint.Active = t < 1;
                // The picture has no sprite while the card is being built, so it is read during
                // the clip.
                ghost.Sprite = thumb.Sprite;
                ghost.Color = Color.White.WithAlpha(Ease.Arch(trip));
                ghost.Rect.AnchoredPosition = new Vector2(-300 * Ease.InQuad(trip), 190 * Ease.OutQuad(trip));
                bubble.LocalScale = new Vector2(Ease.OutBack(Maths.Progress(0, 0.1f, MathF.Min(t, 1 - t))));
            }
        );
        // The animator sits on the button because the clip switches the hint itself on and off.
        return button.Add(new Animator().With("play", clip));
    }
}
