/*
 * Builds four dialogs that offer a reward for a favour. Each starts from Plea, which gives the
 * frame and a column on its right, then adds a picture, a reward and the buttons. The controller
 * is made once the parts it holds exist, and the buttons are bound after that, because their
 * handlers are methods of that controller.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the windows that pay for a small favour: sharing, following, rating or watching an ad.</summary>
public static class FavourWindows
{
    public static ShareAppWindowCtrl Share()
    {
        var (frame, column) = Plea("SHARE", "A bigger troop makes a louder drum. Tell a friend about Drumfort!");
        AddMaster(frame, "master_teaching");
        // The reward label goes to the controller, which can so replace the 0 that it starts with.
        var window = frame.Attach(new ShareAppWindowCtrl { RewardCountText = AddReward(column, "coin_icon", 0) });
        column.AddButton("Share", Tone.Green, 270, icon: "share").OnClick(window.OnClickShareButton);
        return window;
    }

    public static RateAppWindowCtrl Rate()
    {
        var (frame, column) = Plea("RATE US", "Enjoying Drumfort? A few stars would make the master's day.");
        AddMaster(frame, "master_claping");
        // Plea has already put its text in the column, so the row is moved to index 0 to stand
        // above it.
        var stars = column.AddRow(4).With(row => row.SiblingIndex = 0);
        // The stars pop in from left to right, 0.08 apart: the first gets 0.2 and the fifth 0.52.
        for (int i = 0; i < 5; i++)
            stars.AddIcon("star", 54).Tinted(Palette.Gold).Rect.PoppingIn(0.2f + 0.08f * i);
        var well = AddRewardWell(column);
        // The well is the inner row, so its parent is the whole panel. Handing over the parent
        // lets the controller deal with the "Reward" heading and the amount together.
        var window = frame.Attach(
            new RateAppWindowCtrl { RewardPanel = well.Parent!, RewardResourceItem = well.AddResource(34) }
        );
        column.AddButton("Rate", Tone.Green, 270, icon: "star").OnClick(window.OnClickRateButton);
        return window;
    }

    public static FuelRewardAdWindowCtrl FuelAd()
    {
        var (frame, column) = Plea("FREE TORCHES", "Running low on light? Watch a short ad and march on.");
        frame.Body.AddShowpiece(220, Palette.Gold, out var spot).Sprite = Sprite.Load("icons/shop_fuel_2");
        spot.At(Anchor.Left, 160);
        // The amount comes from the controller's own constant, so the text follows if that
        // changes. The label isn't kept.
        AddReward(column, "fuel_icon", FuelRewardAdWindowCtrl.Reward);
        var window = frame.Attach(new FuelRewardAdWindowCtrl());
        column.AddButton("Watch", Tone.Green, 270, icon: "ad").OnClick(window.OnClickWatchButton);
        return window;
    }

    public static SocialMediaWindowCtrl Social()
    {
        var (frame, column) = Plea("FOLLOW US", "Hear the jungle drums first. Each page pays once.");
        AddMaster(frame, "master_claping");
        // The tuple is evaluated from left to right, which sets the order of the buttons in the
        // column.
        var (news, videos, pictures) = (
            AddPage("News", "like", Tone.Blue),
            AddPage("Videos", "play", Tone.Red),
            AddPage("Pictures", "camera", Tone.Orange)
        );
        var window = new SocialMediaWindowCtrl
        {
            FacebookButton = news.Node,
            YoutubeButton = videos.Node,
            InstagramButton = pictures.Node,
        };
        news.OnClick(window.OnClickFacebookButton);
        videos.OnClick(window.OnClickYoutubeButton);
        pictures.OnClick(window.OnClickInstagramButton);
        return frame.Attach(window, closing => closing.OnClickCloseButton());

        Button AddPage(string name, string icon, Tone tone)
        {
            var button = column.AddButton(name, tone, 350, 68, icon);
            // A fixed caption width, in place of one that fits the word, lines up the coins and
            // amounts on all three buttons, though "News" is shorter than "Pictures".
            button.Caption().With(caption => caption.FitsWidth = false).Sized(130, 34).Aligned(Anchor.Left);
            button.Content().AddIcon("coin_icon", 34);
            button.Content().AddLabel($"{SocialMediaWindowCtrl.Reward}", 27).Tinted(Palette.Coins);
            return button;
        }
    }

    /// <summary>A dialog with room for a picture on the left, and on the right a column that starts with the plea.</summary>
    private static (WindowFrame Frame, UiNode Column) Plea(string title, string plea)
    {
        var frame = WindowFrame.Dialog(title, 800, 470).WithResourceBar();
        var column = frame.Body.AddColumn(16).At(Anchor.Right, -6, -4);
        column.AddText(plea, 380, size: 25);
        return (frame, column);
    }

    // His picture ends at the waist, so he leans on the frame.
    private static void AddMaster(WindowFrame frame, string pose)
    {
        frame.Body.AddGlow(380, Palette.Gold.WithAlpha(0.7f)).At(Anchor.Left, -30);
        frame.Body.AddImage($"master/{pose}", 308, 336).At(Anchor.BottomLeft, 4, -13);
    }

    /// <summary>
    /// Returns the row inside the panel, after its heading, so that what callers add lands to the
    /// right of "Reward".
    /// </summary>
    private static UiNode AddRewardWell(UiNode column)
    {
        var row = column.AddPanel("well", 270, 72).AddRow(10);
        row.AddHeading("Reward", 26);
        return row;
    }

    private static Label AddReward(UiNode column, string icon, int count)
    {
        var row = AddRewardWell(column);
        row.AddIcon(icon, 44);
        return row.AddLabel($"{count}", 34).Tinted(Palette.Gold);
    }
}
