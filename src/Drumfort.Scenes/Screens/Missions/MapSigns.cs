namespace Drumfort.Scenes.Screens;

/// <summary>The master's announcements, made from a raft where there is no island yet.</summary>
public static class MapSigns
{
    public static UiNode AddComingSoon(UiNode screen)
    {
        var sign = screen.AddRect("ComingSoon").At(Anchor.Center, 0, MapIsland.Lift).Hidden();
        AddRaft(sign, "master_teaching", "Coming soon!", "The master is still thinking up his challenges.");
        return sign.PoppingIn();
    }

    public static MoreLevelsComingComponentCtrl MoreLevelsComing()
    {
        var end = new UiNode("MoreLevelsComing").Sized(860, 520);
        // Close enough to the last island to be read from its last mission.
        var mooring = end.AddRect("Mooring").At(Anchor.Center, -150, 0);
        var board = AddRaft(
            mooring,
            "master_claping",
            "More levels coming!",
            "Here the charts end, but the sea goes on."
        );
        var checkout = board.AddButton("More games", Tone.Blue, 230, 62).At(Anchor.Bottom, 0, -22);
        var sign = end.Add(new MoreLevelsComingComponentCtrl { CheckoutButton = checkout });
        checkout.OnClick(sign.OnClickCheckoutButton);
        return sign;
    }

    /// <summary>Returns the board that the words are on.</summary>
    private static UiNode AddRaft(UiNode parent, string master, string heading, string text)
    {
        var raft = parent
            .AddImage("map/raft", 720, 400)
            .At(Anchor.Center, 0, -10)
            .Rect.Bobbing(5, 3.4f)
            .Swaying(0.8f, 5);
        raft.AddImage($"master/{master}", 220, 240).At(Anchor.BottomLeft, 50, 66);
        var board = raft.AddPanel("window", 400, 220).At(Anchor.TopRight, -40, -20);
        board.AddHeading(heading, 40, 320).At(Anchor.Top, 0, -42);
        board.AddText(text, 310, 72).At(Anchor.Top, 0, -96);
        return board;
    }
}
