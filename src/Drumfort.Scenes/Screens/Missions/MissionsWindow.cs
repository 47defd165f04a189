/*
 * Builds the missions screen and wires it to its controller. Children are added from back to
 * front: sea, scrolling map, mist, sign, buttons, tabs and dock, so moving a line can change what
 * covers what. The controller receives builders for its island, boss and end-of-map rows, together
 * with the map's list and the layers of the sea. Scrolling reaches two listeners: the Seascape,
 * which changes its colours and waves, and the controller.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The missions map: islands on an open sea, above a wooden dock that holds the tabs and the buttons.</summary>
public static class MissionsWindow
{
    private const float DockHeight = 104;
    private const float TileSize = 80;

    /// <summary>The map stays up until the loading curtain has closed over it, or the battlefield would show too soon.</summary>
    private const float LingerTime = 0.4f;

    public static MissionsWindowCtrl Build()
    {
        var frame = WindowFrame.FullScreen();
        var screen = frame.Body;
        var sea = new Seascape(screen);
        var map = AddMap(screen);
        // Subscribes the sea first, so on each scroll it updates before the controller's handler,
        // which is added further down.
        sea.Follow(map.View);
        var mist = Seascape.AddMist(screen);
        var comingSoon = MapSigns.AddComingSoon(screen);

        var back = screen.AddIconButton("back", Tone.Red, 62).At(Anchor.TopLeft, 14, -8);
        var finish = screen.AddButton("Finish", Tone.Blue, 130, 54).At(Anchor.BottomRight, -24, DockHeight + 8);
        AddTabs(screen);
        var dock = screen.AddRect("Dock").Across(Anchor.Bottom, DockHeight).Blocking();
        // Negative insets push the panel 40 past the dock's sides and bottom, so those borders
        // fall off the screen, and 6 above its top.
        dock.AddPanel("panel").Stretch(new Insets(-40, -6, -40, -40));
        var errands = dock.AddRow(12).At(Anchor.Left, 24, -1);
        var upgrade = errands.AddButton("Upgrade", Tone.Orange, 220, TileSize, "upgrade");

        // What is for sale or to be had for an ad, in tiles of TileSize.
        var offers = errands.AddRow(12);
        var shop = offers.AddTileButton("Shop", "shop", Tone.Orange, TileSize);
        var deal = offers.AddTileButton("Deal", "shop_deal_3", Tone.Blue, TileSize);
        var freeCoins = offers.AddTileButton("Free coins", "shop_coins_1", Tone.Blue, TileSize);
        var removeAds = offers.AddTileButton("No ads", "shop_no_ads", Tone.Blue, TileSize);

        var mission = dock.AddRow(14).At(Anchor.Right, -24, -2);
        var details = mission.AddPanel("inset", 330, 84);
        var play = mission.AddButton("Play", Tone.Green, 220, 86);

        // Everything the controller refers to is built by now; the clicks and the scroll handler
        // need the controller itself, so they follow.
        var window = frame.Attach(
            new MissionsWindowCtrl
            {
                CampaignSetItem = new("Island", MapIsland.Build),
                BossItem = new("Boss", BossCard.Build),
                MoreLevelsComingComponent = new("MoreLevelsComing", MapSigns.MoreLevelsComing),
                DataList = map.Rows,
                ScrollView = map.View,
                GridLayer = sea.Horizon,
                CampaignSetBGLayer = sea.Offing,
                GrassLayer = mist,
                ComingSoonLabel = comingSoon,
                BottomContainer = mission,
                MissionText = details.AddLabel("", 26, 300).At(Anchor.Top, 0, -8),
                RewardsPanel = details.AddRow(16).At(Anchor.Bottom, 0, 10).With(row => row.LocalScale = new(0.82f)),
                PlayButtonResourceItem = play.Content().AddResource(30),
                UpgradeButton = upgrade,
                RemoveAdsButton = removeAds,
                FinishButton = finish,
                BackButton = back,
            }
        );
        // The clip moves nothing. It only passes the time until its event at the end calls
        // CloseEvent, so without that event hiding would not close the window.
        window.WindowAnimator!.With("hide", new Clip(LingerTime, _ => { }).At(1, window.CloseEvent));
        map.View.Scrolled += window.OnContentScrollViewValueChanged;
        back.OnClick(window.OnClickBackButton);
        play.OnClick(window.OnClickPlayButton);
        upgrade.OnClick(window.OnClickUpgradeButton);
        finish.OnClick(window.OnClickFinishButton);
        freeCoins.OnClick(window.OnClickFreeCoinsButton);
        removeAds.OnClick(window.OnClickRemoveAdsButton);
        // The lambda looks up the UIController at the click, while the line below binds to the
        // instance that exists now.
        shop.OnClick(() => UIController.instance.ShowShopWindow(Data.ShopIDs.COIN_LIST));
        deal.OnClick(UIController.instance.ShowCurrentDeal);
        return window;
    }

    private static ScrollList AddMap(UiNode screen)
    {
        var viewport = screen.AddRect("Map").Stretch();
        // The bottom padding is twice the lift because centred content rises by half of it: 64 of
        // padding raises the islands by 32.
        var list = viewport
            .AddRect("List")
            .Hugging(new StackLayout { Padding = new Insets(0, 0, 0, 2 * MapIsland.Lift) });
        var view = viewport.Add(new ScrollView(list) { Horizontal = true });
        return new ScrollList(view, list.Add(new DataListComponentCtrl()));
    }

    private static void AddTabs(UiNode screen)
    {
        // The tabs start at 102, while the dock's panel, drawn later, reaches up to 110. It
        // therefore covers their lowest 8 units and hides the seam.
        var strip = screen.AddRow(6).At(Anchor.BottomLeft, 24, DockHeight - 2);
        string[] names = ["Campaign", "Bosses", "Challenges"];
        // The spread creates the tabs at once, so their order in the array and on the strip is
        // that of the names.
        strip.Add(new MissionTypeTabComponentCtrl { tabs = [.. names.Select(name => strip.AddTab(name, 164))] });
    }
}
