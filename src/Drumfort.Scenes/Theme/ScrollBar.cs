/*
 * Links a thumb on a track to a ScrollView along one axis, 0 for horizontal and 1 for vertical.
 * Dragging moves the view's content, not the thumb; Arrange then sizes and places the thumb from
 * the view's state.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>The bar along a list that is longer than its window: it shows the place, and can be dragged.</summary>
public sealed class ScrollBar(ScrollView view, UiNode track, UiNode thumb, int axis) : Component, IDragHandler, ILayout
{
    private const float Thickness = 12;
    private const float ShortestThumb = 36;

    private Vector2 _grab;

    /// <summary>
    /// How far the content can scroll; zero or less when it all fits.
    /// </summary>
    private float Slack => view.Content.Size[axis] - view.Viewport.Size[axis];
    private float Travel => track.Size[axis] - thumb.Size[axis];

    public static void AddTo(ScrollView view)
    {
        var holder = view.Viewport.AddRect("ScrollBar").Stretch();
        var track = holder.AddPanel("scroll_track").At(view.Vertical ? Anchor.Right : Anchor.Bottom);
        track.BlocksPointer = true;
        var thumb = track.AddPanel("scroll_thumb").At(Anchor.TopLeft);
        holder.Add(new ScrollBar(view, track, thumb, axis: view.Vertical ? 1 : 0));
    }

    public void OnBeginDrag(Vector2 point)
    {
        view.StopMovement();
        _grab = Node.ScreenToLocal(point);
    }

    public void OnDrag(Vector2 point)
    {
        // Scales thumb movement to content movement: with Slack 600 and Travel 300, dragging by 10
        // scrolls by 20. Subtracting sends the content the opposite way to the thumb.
        var local = Node.ScreenToLocal(point);
        // The tutorial holds a list still by switching its direction off.
        if (Travel > 0 && (view.Vertical || view.Horizontal))
            view.Content.AnchoredPosition -= Along((local - _grab)[axis] * Slack / Travel, 0);
        // Updated even while scrolling is off, so the list doesn't jump when it is switched on
        // again.
        _grab = local;
    }

    public void OnEndDrag(Vector2 point) { }

    public void Arrange()
    {
        track.Active = Slack > 1;
        if (!track.Active)
            return;
        float length = view.Viewport.Size[axis] - 2 * Thickness;
        float share = view.Viewport.Size[axis] / view.Content.Size[axis];
        track.Size = Along(length, Thickness);
        // A window of 400 over content of 1600 gives a length of 376 and a thumb of 94. Very long
        // lists stop at the minimum, which keeps the thumb easy to grab.
        thumb.Size = Along(MathF.Max(length * share, ShortestThumb), Thickness);
        // Needs both sizes set first, since Travel reads them. Y is negated because the thumb
        // hangs from the top left and moves down.
        thumb.AnchoredPosition = Along(Travel * view.Progress[axis], 0) * new Vector2(1, -1);
    }

    private Vector2 Along(float along, float across) => axis == 0 ? new(along, across) : new(across, along);
}
