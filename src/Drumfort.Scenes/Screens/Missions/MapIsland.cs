namespace Drumfort.Scenes.Screens;

/// <summary>An island of the map: its picture, its name, and the path through its ten missions.</summary>
public static class MapIsland
{
    /// <summary>From one island to the next, with the strait between them.</summary>
    public const float Pitch = 1360;

    /// <summary>How far above the middle of the screen the islands lie, to clear the dock.</summary>
    public const float Lift = 32;

    private const float Width = 1200;
    private const float Height = 520;

    /// <summary>From the foot of the picture up to the open ground that the path runs over.</summary>
    private const float ShoreHeight = 116;

    public static CampaignSetItemCtrl Build()
    {
        var row = new UiNode("Island").Sized(Pitch, Height).PivotAt(Anchor.Left);
        var island = row.AddImage(null, Width, Height).At(Anchor.Left, 40);
        island.Prefetches = true;
        var path = island.Rect.AddRect("Path").Stretch();
        var name = island.Rect.AddRibbon("", 440, out var ribbon);
        ribbon.At(Anchor.Bottom, 0, 28).LocalScale = new Vector2(0.74f);
        ribbon.Add(new StaysInView(reach: 380));

        var layout = new StackLayout();
        var missions = island
            .Rect.AddRect("Missions")
            .Hugging(layout)
            .At(Anchor.Bottom, 0, ShoreHeight - CampaignSetItemCtrl.BottomInset);
        var set = row.Add(
            new CampaignSetItemCtrl
            {
                CampaignItem = new("Mission", MapNode.Build),
                HorizontalLayout = layout,
                DataList = missions.Add(new DataListComponentCtrl()),
                DressAsIsland = index =>
                {
                    island.Sprite = Sprite.Load($"map/island_{index + 1}");
                    name.Text = IslandLook.All[index].Name;
                },
            }
        );
        path.Add(new DottedPath(set));
        return set;
    }
}
