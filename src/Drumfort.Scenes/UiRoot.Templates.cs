/*
 * Puts together the UIController from three kinds of things. Windows and pieces are given as a
 * name and a builder method, which is handed over rather than called here. Sprites and unit
 * previews are gathered on the spot, while the controller is being made. The message log, popup
 * layers, connection notice and rank label are live parts of the canvas, which Build in the other
 * half of this class creates first and passes in; Build then adds the finished controller to the
 * canvas.
 */
namespace Drumfort.Scenes;

// Every template, sprite and colour that the UI controller hands out.
public static partial class UiRoot
{
    /// <summary>
    /// The folders whose pictures go into the controller's sprites. They are read in this order and
    /// flattened into one list, so icons come before thumbs and thumbs before master, and the list
    /// itself does not group pictures by folder. Two folders that hold a picture of the same name
    /// would both contribute it, the earlier folder's first. Another folder added here is loaded
    /// along with the rest when the controller is built.
    /// </summary>
    private static readonly string[] NamedSpriteFolders = ["icons", "thumbs", "master"];

    /// <summary>
    /// The first four parameters are all UiNode, so swapped arguments still compile; keep the call
    /// in Build in step with this order. Where both sides of an entry share a name, as with
    /// MainMenuWindow, the left is the controller's member and the right is the class that holds
    /// the builder. ResourceItem needs its lambda because a method with an optional parameter does
    /// not convert to a delegate without one; the lambda lets size fall back to 28. The bracketed
    /// lists keep their order, so ShopCards.Upright is at index 0 and ShopCards.Deal at 1: append
    /// rather than insert if anything picks by position.
    /// </summary>
    private static UIController BuildController(
        UiNode messageLog,
        UiNode popups,
        UiNode popupBlocker,
        UiNode connectionLost,
        Label rankText
    ) =>
        new()
        {
            // Title, settings and loading
            MainMenuWindow = new("MainMenuWindow", MainMenuWindow.Build),
            SettingsWindow = new("SettingsWindow", SettingsWindow.Build),
            LoadingWindow = new("LoadingWindow", LoadingWindow.Build),

            // Battle HUD
            GameOverlayWindow = new("Hud", HudWindow.Build),
            MessageLogItem = new("LogLine", HudBanners.LogLine),
            BoosterPackItem = new("Booster", BoosterBelt.Icon),
            BoosterPackPurchaseWindow = new("BoosterWindow", BoosterBelt.Window),
            UnitActionButtons = [new("PickupButton", LaneMarks.PickupButton)],

            // Pause, quit and result
            PauseWindow = new("PauseWindow", PauseWindows.Pause),
            QuitLevelWindow = new("QuitLevelWindow", PauseWindows.Quit),
            ResultWindow = new("ResultWindow", ResultWindows.Result),
            NewRankWindow = new("NewRankWindow", ResultWindows.NewRank),
            UnlockedHeroWindow = new("UnlockedHeroWindow", ResultWindows.UnlockedHero),

            // Missions map
            MissionsWindow = new("MissionsWindow", MissionsWindow.Build),

            // Deck selection
            SelectDeckWindow = new("SelectDeckWindow", SelectDeckWindow.Build),

            // Upgrades and training
            UpgradeWindow = new("UpgradeWindow", UpgradeWindow.Build),
            UpgradeActionWindow = new("UpgradeActionWindow", UpgradeActionWindow.Build),
            UpgradeRequestWindow = new("UpgradeRequestWindow", UpgradeRequestWindow.Build),

            // Troops, castles and unit previews
            TroopsWindow = new("TroopsWindow", TroopsWindow.Build),
            TruckWindow = new("TruckWindow", TruckWindow.Build),

            // Shop
            ShopWindow = new("ShopWindow", ShopWindow.Build),
            PurchaseItemWindow = new("PurchaseItemWindow", OfferWindows.Purchase),
            DealPopupWindow = new("DealPopupWindow", OfferWindows.Deal),
            RemoveAdsWindow = new("RemoveAdsWindow", OfferWindows.RemoveAds),
            ShopItemPrefabs = [new("ShopCard", ShopCards.Upright), new("DealCard", ShopCards.Deal)],

            // Crates and rewards
            CrateOpenWindow = new("CrateOpenWindow", CrateWindow.Build),
            CollectRewardsWindow = new("CollectRewardsWindow", RewardWindows.Collected),
            DailyRewardsWindow = new("DailyRewardsWindow", RewardWindows.Daily),
            GiftItem = new("Gift", RewardPieces.Gift),

            // Sharing, rating and other small windows
            ShareAppWindow = new("ShareAppWindow", FavourWindows.Share),
            SocialMediaWindow = new("SocialMediaWindow", FavourWindows.Social),
            RateAppWindow = new("RateAppWindow", FavourWindows.Rate),
            FuelRewardAdWindow = new("FuelRewardAdWindow", FavourWindows.FuelAd),
            FeedbackWindow = new("FeedbackWindow", TypingWindows.Feedback),
            ProfileWindow = new("ProfileWindow", TypingWindows.Profile),
            LoginWindow = new("LoginWindow", TypingWindows.Login),
            PVPWindow = new("PVPWindow", VersusWindows.Announcement),
            MultiplayerWindow = new("MultiplayerWindow", VersusWindows.Multiplayer),

            // Sign-in, leaderboard and ads
            ConnectWithGPGWindow = new("ConnectWithGPGWindow", SignInWindow.Build),
            LeaderboardWindow = new("LeaderboardWindow", LeaderboardWindow.Build),
            adWindow = new("AdWindow", AdWindows.Placeholder),
            AdCard = new("AdCard", AdWindows.Card),

            // Tutorials
            TutorialWindow = new("TutorialWindow", TutorialWindows.Overlay),
            TutorialMessageWindow = new("TutorialMessageWindow", TutorialWindows.Message),
            TutorialArrow = new("TutorialArrow", TutorialWindows.Arrow),

            // Messages
            MessageWindow = new("MessageWindow", MessageWindows.Message),
            OverlayMessageWindow = new("OverlayMessageWindow", MessageWindows.OverlayMessage),
            AlertWindow = new("AlertWindow", MessageWindows.Alert),
            CompanyLogoWindow = new("CompanyLogoWindow", MessageWindows.CompanyLogo),

            // Shared pieces
            ArmatureUIPrefabs = UnitPreviews.All(),
            ResourceItem = new("ResourceItem", () => Widgets.ResourceItem()),
            RewardItem = new("RewardItem", Widgets.RewardItem),
            ToolTipComponent = new("ToolTip", Widgets.ToolTip),
            PopupComponent = new("Popup", Widgets.Popup),
            sprites = [.. NamedSpriteFolders.SelectMany(Sprite.LoadFolder)],
            MessageLogContainer = messageLog,
            PopupOverlay = popups,
            PopupBlocker = popupBlocker,
            ConnectionLostComponent = connectionLost,
            RankText = rankText,
            couragePointsColor = Palette.Courage,
            ragePointsColor = Palette.Rage,
            coinColor = Palette.Coins,
            xpColor = Palette.Experience,
            skinColors = [Color.White, Palette.Gold, Palette.Red, Palette.Sky],
        };
}
