namespace Drumfort.Scenes.Screens;

/// <summary>The strip along the top of the screen on which the platform has its say.</summary>
public static class NoticeBanner
{
    public static void AddTo(Canvas canvas)
    {
        var banner = canvas
            .AddPanel("pill")
            .At(Anchor.Top, 0, -14)
            .Hugging(new StackLayout { Spacing = 12, Padding = new Insets(14, 8, 26, 8) });
        banner.AddIcon("info", 40);
        canvas.Add(new NoticeCtrl { Text = banner.AddLabel("", 26), Banner = banner.PoppingIn().Hidden() });
    }
}
