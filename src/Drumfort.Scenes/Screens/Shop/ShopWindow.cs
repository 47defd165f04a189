/*
 * Builds the shop page: a stall with tabs above it, a scrolling shelf inside and an awning over
 * the shelf's top edge. The controller receives the shelf's rows along with named factories for
 * single cards and for titled sets, so no goods are created here. A set in turn carries factories
 * for its own cards and map offers. Tab clicks are bound last, since they call the finished
 * controller.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The shop's template: a market stall under a row of tabs.</summary>
public static class ShopWindow
{
    private const float StallWidth = 1220;
    private const float StallHeight = 544;
    /// <summary>
    /// Five tabs take 860 units and, starting at 26, end near 886. The torches button begins at
    /// 1220 - 14 - 240 = 966, so a sixth tab would run into it.
    /// </summary>
    private const float TabWidth = 172;

    public static ShopWindowCtrl Build()
    {
        var frame = WindowFrame.Page("Shop").WithResourceBar();
        var stall = frame.Body.AddRect("Stall").Sized(StallWidth, StallHeight).At(Anchor.Center, 0, -30);
        var tabs = stall.AddTabs(TabWidth, "Coins", "Diamonds", "Crates", "Torches", "Specials");
        tabs.At(Anchor.TopLeft, 26, 58);
        var shelf = stall.AddPanel("panel").Stretch().AddTray().AddShelf(22);
        // A short list stands in the middle, and every list clear of the awning.
        (shelf.Content.AnchorMin, shelf.Content.AnchorMax, shelf.Content.Pivot) = (
            Anchor.Bottom,
            Anchor.Top,
            Anchor.Center
        );
        // The top padding of 44 keeps the first row out from under the awning.
        shelf.Content.Get<StackLayout>()!.Padding = new Insets(20, 44, 20, 0);
        // Added after the shelf, so that goods scroll behind it.
        var awning = stall.AddImage("ui/awning", StallWidth + 20, 80).At(Anchor.Top);
        var sign = awning.Rect.AddPanel("pill", 310, 56).At(Anchor.Center, 0, -2);
        // The instance is read while the window is being built, not on the click, so the
        // UIController must exist before Build runs.
        stall
            .AddButton("Free torches", Tone.Blue, 240, 58, "ad")
            .At(Anchor.TopRight, -14, 64)
            .OnClick(UIController.instance.ShowFuelRewardAdWindow);

        var window = frame.Attach(
            new ShopWindowCtrl
            {
                ShopItem = new("ShopCard", ShopCards.Upright),
                ShopSetItem = new("ShopSet", BuildSet),
                TitleText = sign.Add(new Label(TextStyles.Outlined(32), "")),
                DataList = shelf.Rows,
                ScrollView = shelf.View,
                Tabs = tabs,
            }
        );
        // Each handler captures its own tab, and reads the index only when clicked.
        foreach (var tab in tabs.tabs)
            tab.OnClick(() => window.OnClickTab(tab.tabIndex));
        return window;
    }

    private static ShopSetItemCtrl BuildSet()
    {
        var set = new UiNode("ShopSet").Hugging(
            new StackLayout { IsVertical = true, Padding = new Insets(14, 0, 14, 0) }
        );
        // The initializer runs in order and the layout is vertical, so the title comes first, then
        // the loading label, then the row of cards.
        return set.Add(
            new ShopSetItemCtrl
            {
                ShopItem = new("ShopCard", ShopCards.Upright),
                ShopItemMap = new(
                    "MapOffer",
                    () => new UiNode("MapOffer").Sized(ShopCards.Width, ShopCards.Height).Add(new ShopItemMapCtrl())
                ),
                TitleText = set.AddLabel("", 27).Tinted(Palette.Gold),
                LoadingLabel = set.AddLabel("Loading...").Node,
                DataList = set.AddRow(22).Add(new DataListComponentCtrl()),
            }
        );
    }
}
