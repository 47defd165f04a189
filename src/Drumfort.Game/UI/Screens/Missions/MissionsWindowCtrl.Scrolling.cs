namespace Drumfort.Game.UI;

// Moving over the map.
public sealed partial class MissionsWindowCtrl
{
    /// <summary>How far from the left edge a focused mission stands.</summary>
    private const float FocusMargin = 384;
    private const float FocusDelay = 0.1f;

    private const float GridParallax = 0.3f;
    private const float BackgroundParallax = 0.478f;

    /// <summary>How far the foreground moves from one end of the map to the other.</summary>
    public const float GrassTravel = 35000;

    public required ScrollView ScrollView { get; init; }
    public required UiNode GridLayer { get; init; }
    public required UiNode CampaignSetBGLayer { get; init; }
    public UiNode? GrassLayer { get; init; }

    public void FocusToItem(CampaignItemCtrl missionItem)
    {
        // At once too, or the first island would flash by while the window settles.
        ScrollTo(missionItem);
        UIController.instance.StartTask(_FocusToItem(missionItem));
    }

    /// <summary>The list's anchored x that brings something in it to the left edge of the screen.</summary>
    public float GetFocusOffset(Node item) =>
        (ScrollView.Node.ToLocal(DataList.Node.Position.XY()) - ScrollView.Node.ToLocal(item.Position.XY())).X;

    public void OnContentScrollViewValueChanged(Vector2 val)
    {
        GridLayer.AnchoredPosition = DataList.Rect.AnchoredPosition * GridParallax;
        CampaignSetBGLayer.AnchoredPosition = DataList.Rect.AnchoredPosition * BackgroundParallax;
        GrassLayer?.AnchoredX = val.X * -GrassTravel;
    }

    private IEnumerable<Wait> _FocusToItem(CampaignItemCtrl missionItem)
    {
        yield return Wait.Seconds(FocusDelay);
        if (missionItem.Node.IsActiveInScene)
            ScrollTo(missionItem);
    }

    private void ScrollTo(CampaignItemCtrl missionItem)
    {
        ScrollView.StopMovement();
        Canvas.RefreshLayout(ScrollView.Node);
        DataList.Rect.AnchoredX = GetFocusOffset(missionItem.Node) + FocusMargin;
    }
}
