namespace Drumfort.Game.UI;

/// <summary>A bubble that lies on one side of a point, with its tail on it.</summary>
public abstract class SpeechBubbleCtrl : UIBehaviour
{
    /// <summary>The side of the point on which the bubble lies.</summary>
    public enum Direction
    {
        LEFT,
        RIGHT,
        TOP,
        BOTTOM,
    }

    /// <summary>The tail. It is a picture of its own, so that it doesn't stretch with the bubble.</summary>
    public required Image BoxImage { get; init; }
    public Sprite boxBubbleLeft { get; init; } = Sprite.Load("ui/bubble_left");
    public Sprite boxBubbleRight { get; init; } = Sprite.Load("ui/bubble_right");
    public Sprite boxBubbleTop { get; init; } = Sprite.Load("ui/bubble_top");
    public Sprite boxBubbleBottom { get; init; } = Sprite.Load("ui/bubble_bottom");

    protected void LieTowards(Direction direction)
    {
        (BoxImage.Sprite, Rect.Pivot) = direction switch
        {
            Direction.LEFT => (boxBubbleLeft, Anchor.Right),
            Direction.RIGHT => (boxBubbleRight, Anchor.Left),
            Direction.TOP => (boxBubbleTop, Anchor.Bottom),
            Direction.BOTTOM => (boxBubbleBottom, Anchor.Top),
            _ => (BoxImage.Sprite, Rect.Pivot),
        };
        BoxImage.Rect.AnchorMin = BoxImage.Rect.AnchorMax = Rect.Pivot;
        Recenter();
    }
}
