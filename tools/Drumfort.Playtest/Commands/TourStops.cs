/*
 * Builds the tour's list of stops as chains, in which one stop extends the way of another. The
 * shared fields lead from the title through the map to a battle, and the groups behind All branch
 * off from them. Building the list plays nothing: the steps are delegates, run later from the
 * first frame of a fresh game. A step waits for a state, clicks as a player would, or calls the
 * game's controllers directly to bring up a screen.
 */
namespace Drumfort.Playtest.Commands;

/// <summary>Every screen of the game, and the way to it.</summary>
public static class TourStops
{
    /// <summary>
    /// These fields build on one another and are initialised in the order they are written, so each
    /// must stay below the one it extends.
    /// </summary>
    private static readonly TourStop Title = new("title", game => game.WaitFor<MainMenuWindowCtrl>());

    // The tour has no cloud, and the message that says so has to be closed.
    private static readonly TourStop SignedIn = Title
        .Then("", OfferServices)
        .Click("signed-in", "Connect", "Login", "close");
    /// <summary>
    /// A stop named "" is only a way point: it never reaches All itself, and the next Then or Click
    /// names the result.
    /// </summary>
    private static readonly TourStop Crate = Title.Click("", "Shop").Then("crate", game => game.Wait(0.5f), ShowCrate);
    private static readonly TourStop Map = Title.Click("map", "PLAY").Then("map", ReachMap);
    private static readonly TourStop Battle = Map.Click("battle", "Play").Then("battle", Fight);
    private static readonly TourStop Boss = Map.Click("", "Bosses", "Fight").Then("battle-boss", Fight);
    private static readonly TourStop Victory = Battle.Then("victory", Win);

    /// <summary>
    /// The order here is the order of the visits. Names become file names, so two stops of one name
    /// would share a file.
    /// </summary>
    public static IEnumerable<TourStop> All =>
        [.. TitleStops(), .. ShopStops(), .. MapStops(), .. BattleStops(), .. LessonStops()];

    /// <summary>
    /// Looked up at each use, because the steps run later than this class is initialised, and each
    /// stop in a game of its own.
    /// </summary>
    private static UIController UI => UIController.instance;

    /// <summary>
    /// Then and Click carry Wins along but not Settle, so a stop that needs another pause has to
    /// set it at the end of its chain.
    /// </summary>
    private static IEnumerable<TourStop> TitleStops() =>
        [
            new("start-up", _ => { }) { Settle = 0.4f },
            Title,
            Title.Click("loading", "PLAY"),
            Title.Click("settings", "Settings"),
            Title.Click("feedback", "Settings", "Feedback"),
            Title.Click("sign-in", "Connect"),
            SignedIn,
            SignedIn.Click("leaderboard", "close", "Scores"),
            Title.Click("leaderboard-offline", "Scores"),
            Title.Click("profile", "Profile"),
            Title.Click("rate", "Rate"),
            Title.Click("share", "Share"),
            Title.Click("social", "Social"),
            Title.Click("troops", "Troops"),
            Title.Click("", "Troops").Then("troops-locked", game => game.Wait(1), SelectLockedHero),
            Title.Click("troops-deck", "Troops", "Deck"),
            Title.Click("castles", "Castles") with
            {
                Wins = 50,
            },
            Title.Click("castles-paint", "Castles", "brush"),
            Title.Then("versus", _ => UI.ShowPVPWindow()),
            Title.Then("multiplayer", _ => UI.ShowMultiplayerWindow()),
            Title.Then("login", _ => UI.ShowLoginWindow()),
            Title.Then("company-logo", _ => UI.ShowCompanyLogoWindow()),
            Title.Then("message", _ => UI.ShowNotAvailable()),
            Title.Then("overlay-message", _ => UI.ShowOverlayMessageWindow("Please wait...")),
            Title.Click("alert", "Settings", "Reset progress"),
            Title.Then("notice", _ => PlatformServices.Notices.Post("Copied to the clipboard.")),
            Title.Then("ad-placeholder", _ => UI.ShowAdWindow(() => { })),
            Title.Then("ad-rewarded", _ => new HouseAds().Show(AdController.RewardedPlacement, _ => { })),
            Title.Then("ad-interstitial", _ => new HouseAds().Show(AdController.InterstitialPlacement, _ => { })),
        ];

    /// <summary>
    /// The first stops come from the tab names: "Coins" gives "shop-coins", reached by clicking
    /// Shop and then Coins. "purchase" takes the second id of the coin list, so that list needs at
    /// least two.
    /// </summary>
    private static IEnumerable<TourStop> ShopStops() =>
        [
            .. from tab in (string[])["Coins", "Diamonds", "Crates", "Torches", "Specials"]
            select Title.Click($"shop-{tab.ToLowerInvariant()}", "Shop", tab),
            Map.Then(
                "purchase",
                _ => UI.ShowPurchaseItemWindow(Items.instance.GetMarketIds((int)Data.ShopIDs.COIN_LIST)[1])
            ),
            Map.Then("deal", _ => UI.ShowCurrentDeal()),
            Map.Then("remove-ads", _ => UI.ShowRemoveAdsWindow()),
            Map.Then("fuel-ad", _ => UI.ShowFuelRewardAdWindow()),
            Crate,
            Crate.Then(
                "crate-open",
                game => game.Wait(1),
                game => game.Find<CrateOpenWindowCtrl>()!.OnClickCrate()
            ) with
            {
                Settle = 3.1f,
            },
            Map.Then(
                "collect-rewards",
                _ => SceneController.instance.AddToEarnedRewards(new Dictionary<int, int> { [ItemIds.Coins] = 300 }),
                _ => UI.ShowCollectRewardsWindow()
            ),
            Title.Click("daily-rewards", "Daily"),
        ];

    /// <summary>
    /// "map-early" and "map-end" keep Map's way and change only the name and the save, so the same
    /// clicks run with 5 and with 100 wins. The deck stops click the button marked one above the
    /// wins in the save, 26 + 1 = "27", and follow MidCampaign if it changes.
    /// </summary>
    private static IEnumerable<TourStop> MapStops() =>
        [
            Map,
            Map with
            {
                Name = "map-early",
                Wins = 5,
            },
            Map with
            {
                Name = "map-end",
                Wins = 100,
            },
            Map.Then("connection-lost", LoseConnection),
            Map.Click("bosses", "Bosses"),
            Map.Click("challenges", "Challenges"),
            Map.Click("deck-heroes", $"{TourStop.MidCampaign + 1}"),
            Map.Click("deck-shots", $"{TourStop.MidCampaign + 1}", "Next"),
            Map.Click("upgrades", "Upgrade"),
            Map.Click("upgrades-shots", "Upgrade", "Shots"),
            Map.Click("upgrades-special", "Upgrade", "Special"),
            Map.Then("upgrade-action", _ => UI.ShowUpgradeActionWindow(ItemIds.Lemur)),
            Map.Then("", _ => UI.ShowUpgradeActionWindow(ItemIds.Lemur)).Click("upgrade-training", "Upgrade"),
            Map.Then("upgrade-request", _ => UI.ShowUpgradeRequestWindow()),
        ];

    /// <summary>
    /// Each stop built on Battle or Boss plays that whole opening again first. "defeat" has no step
    /// that waits for its screen, as Win does, so its Settle is all the time that screen gets.
    /// </summary>
    private static IEnumerable<TourStop> BattleStops() =>
        [
            Battle,
            Battle.Then("battle-aiming", Aim) with
            {
                Settle = 0.1f,
            },
            Boss,
            Boss.Then("battle-roadblocks", _ => CameraController.instance.ClampLeft()),
            Battle.Then("battle-log", _ => UI.ShowMessageLog("Reached maximum!", Color.Yellow)) with
            {
                Settle = 0.5f,
            },
            Battle.Then("battle-timeout", _ => SceneController.instance.stage!.StartTimeoutCatastrophe()),
            Battle.Click("boosters", "Boosters"),
            Battle.Then("booster-use", _ => UI.ShowBoosterPackPurchaseWindow(ItemIds.ShieldBooster, null)),
            Battle.Click("pause", "pause"),
            Battle.Click("quit", "pause", "End game"),
            Battle.Then("defeat", _ => SceneController.instance.Defeated()) with
            {
                Settle = 2.5f,
            },
            Victory,
            Battle.Then("new-rank", Dismiss, _ => UI.ShowNewRankWindow()),
            Battle.Then("unlocked-hero", Dismiss, _ => UI.ShowUnlockedHeroWindow(ItemIds.Gunner)),
        ];

    /// <summary>
    /// The first four skip the title and the map and only listen from the first frame. With 0 wins
    /// the save is empty; with 1, AfterWins leaves the tutorial marks unset, as it sets them from 2
    /// wins on.
    /// </summary>
    private static IEnumerable<TourStop> LessonStops() =>
        [
            new("lesson-castle", Hear("Protect the fort!"), Wins: 0),
            new("lesson-bomb", Hear("Drag the bomb"), Wins: 0),
            new("lesson-bananas", Hear("Our banana tree"), Wins: 1),
            new("lesson-hero", Hear("tasty bananas"), Wins: 1),
            Lesson("lesson-potlid", mission: 5, "protected against all bombs"),
            Lesson("lesson-megaball", mission: 12, "MEGABALL"),
            Lesson("special-mission", mission: 18, "Shooting Time"),
            Battle.Then("lesson-message", _ => UI.ShowTutorialMessageWindow("Hold the trench!", 0)),
            Map.Then("lesson-upgrade", _ => TutorialController.instance.PlayTutorialUpgradeUnit()) with
            {
                Wins = 4,
            },
            Map.Then(
                    "",
                    _ => TutorialController.instance.PlayTutorialUpgradeUnit(),
                    FollowArrow,
                    FollowArrow,
                    FollowArrow
                )
                .Then("lesson-training", Hear("Training is hard work")) with
            {
                Wins = 4,
            },
        ];

    /// <summary>
    /// Mission 5 gets a save with 4 wins, which makes it the next to play. Map's way is kept, but
    /// its 26 wins are replaced.
    /// </summary>
    private static TourStop Lesson(string name, int mission, string words) =>
        Map.Click("", "Play").Then(name, Hear(words)) with
        {
            Wins = mission - 1,
        };

    private static void FollowArrow(GameDriver game)
    {
        game.WaitUntil(() => TutorialWindowCtrl.instance?.ArrowTarget is not null, what: "the master's arrow");
        game.Wait(1);
        // Read again after the wait, so the click goes where the arrow points now, even if it has
        // moved on.
        game.Click(TutorialWindowCtrl.instance!.ArrowTarget!);
    }

    /// <summary>
    /// The words need only be part of one label's text, in the same case; a phrase split over two
    /// labels isn't found. After 30 s in vain WaitUntil throws a TimeoutException, which the
    /// verdict counts as a stall.
    /// </summary>
    private static Action<GameDriver> Hear(string words) =>
        game => game.WaitUntil(() => game.Shows(words), what: words);

    private static void ReachMap(GameDriver game)
    {
        game.WaitFor<MissionsWindowCtrl>();
        game.Wait(1);
        // The upgrade request may have come up over the map by now. The stops built on Map count
        // on it being gone.
        UpgradeRequestWindowCtrl.instance?.Close();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Has to run before Connect is clicked, so SignedIn puts it first. The cloud of the replaced
    /// services is passed on unchanged.
    /// </summary>
    private static void OfferServices(GameDriver game) =>
        Instances.Publish<IGameServices>(new SampleGameServices(PlatformServices.GameServices.Cloud));

    /// <summary>
    /// Doesn't wait for the card: First throws if it isn't there yet, so the stop has to wait
    /// before this step.
    /// </summary>
    private static void SelectLockedHero(GameDriver game) =>
        game.Click(
            game.Runtime.Root.GetAllBelow<UnitItemButtonCtrl>().First(card => card.itemId == ItemIds.Bomber).Node
        );

    // The tour's network reaches no server, so asking for one is enough.
    private static void LoseConnection(GameDriver game)
    {
        Instances.Publish(new GameConfig { inHouseServerEnabled = true });
        APIController.instance.PingServer();
    }

    private static void ShowCrate(GameDriver game) => UI.ShowCrateOpenWindow(ItemIds.LegendaryCrate, 1);

    /// <summary>Brings both sides together in the first trench, with the camera on them.</summary>
    private static void Fight(GameDriver game)
    {
        var battle = SceneController.instance;
        foreach (int booster in ItemIds.Boosters)
            LocalStore.instance.SetPowerup(booster, 2);
        game.WaitUntil(() => battle.IsFighting);
        // Heroes go out 1.5 s apart and ahead of the monsters: when those drop, the first hero has
        // had 6 s to walk and the last 1.5 s.
        foreach (int hero in (int[])[ItemIds.Rhino, ItemIds.SpearMonkey, ItemIds.Gunner, ItemIds.Slinger])
        {
            battle.DropUnitAndStartWalk(hero);
            game.Wait(1.5f);
        }
        foreach (int monster in (int[])[ItemIds.Grunt, ItemIds.Brute, ItemIds.Thrower])
            battle.DropEnemy(monster, new Vector3(Rng.Range(8f, 10f), 0, 0));
        battle.CreateMoneyBonusItem(new Vector3(7.5f, 0, 0), null);
        // A boss battle is viewed from 7 short of the lane's end, so an EndX of 40 gives 33; other
        // battles from 3.
        CameraController.instance.MoveCameraToPoint(
            new Vector3(battle.IsBossBattle ? battle.Lane.EndX - 7 : 3, 0, 0),
            1
        );
        game.Wait(3);
    }

    private static void Aim(GameDriver game)
    {
        var button = GameDriver.PointOf(GameOverlayWindowCtrl.instance!.GetItemButton(ItemIds.CocoBomb)!.Node);
        var target = CameraController.instance.MainCamera.WorldToScreen(new Vector3(6, 0.3f, 0));
        game.Play(new InputEvent.PointerDown(button));
        game.MoveTo(Vector2.Lerp(button, target, 0.7f));
        // No PointerUp follows, so the pointer is still held down when the picture is taken.
        game.MoveTo(target);
    }

    private static void Win(GameDriver game)
    {
        SceneController.instance.Victory();
        // The settling time should start only once the result window is up.
        game.WaitFor<ResultWindowCtrl>();
    }

    private static void Dismiss(GameDriver game) => GameOverlayWindowCtrl.instance?.Close();
}
