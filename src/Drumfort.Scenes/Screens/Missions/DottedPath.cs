namespace Drumfort.Scenes.Screens;

/// <summary>The dots that lead up to each of an island's missions: bright as far as the player has come, faint beyond.</summary>
public sealed class DottedPath(CampaignSetItemCtrl island) : Graphic
{
    private const float DotSpacing = 17;
    private const float NodeRadius = 34;

    /// <summary>How far the crossing from the island before dips on its way over the strait.</summary>
    private const float CrossingSag = 36;

    private static readonly Vector2 DotSize = new(13);
    private static readonly Color Ahead = Color.White.WithAlpha(0.45f);

    private readonly Sprite _dot = Sprite.Load("map/dot");

    protected override void Draw(Painter painter)
    {
        var nodes = island.nodes;
        if (
            nodes.Count == 0
            || !painter.IsVisible(Engine.Rect.Around(default, Rect.Size + new Vector2(MapIsland.Pitch, 0)))
        )
            return;
        // Every island has its missions in the same places, so the one before ends where this one does.
        var from = PlaceOf(nodes[^1]) - new Vector2(MapIsland.Pitch, 0);
        for (int i = 0; i < nodes.Count; i++)
        {
            var to = PlaceOf(nodes[i]);
            if (nodes[i].mission > 1)
                DrawLeg(painter, from, to, i == 0 ? CrossingSag : 0, nodes[i].IsReachable ? Palette.Gold : Ahead);
            from = to;
        }
    }

    private Vector2 PlaceOf(CampaignItemCtrl node) => Node.ToLocal(node.Container.Position.XY());

    private void DrawLeg(Painter painter, Vector2 from, Vector2 to, float sag, Color color)
    {
        var texture = painter.CanvasTexture(_dot);
        float length = Vector2.Distance(from, to);
        int dots = (int)((length - 2 * NodeRadius) / DotSpacing);
        for (int dot = 0; dot < dots; dot++)
        {
            float t = 0.5f + (dot - (dots - 1) / 2f) * DotSpacing / length;
            var place = Vector2.Lerp(from, to, t) - new Vector2(0, sag * Ease.Arch(t));
            painter.DrawQuad(texture, Engine.Rect.Around(place, DotSize), Engine.Rect.Unit, color);
        }
    }
}
