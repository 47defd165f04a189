/*
 * Checks how progress moves between machines, accounts and a shared cloud folder. Each named
 * Machine keeps its save in its own folder under _disk, and the cloud is a further folder there
 * with one document per account, so the tests can read, damage or delete either side. A typical
 * test earns progress on one machine, closes it so that the change is uploaded, and starts or
 * signs in another. The higher experience wins, and a document that can't be taken is kept under a
 * numbered name before anything replaces it.
 */
namespace Drumfort.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    private const string Failure = "Something went wrong!";
    private const string SetAside = "Sorry! This account's cloud save is damaged, so you start afresh.";
    private const string KeptAside = "Sorry! This account's cloud save can't be read here, so it has been kept aside.";

    private readonly TempFolder _disk = new();

    /// <summary>
    /// The cloud folder has to exist before a machine starts, since a missing one counts as a
    /// failure of the cloud.
    /// </summary>
    public CloudSaveTests() => Directory.CreateDirectory(_disk["cloud"]);

    public void Dispose() => _disk.Dispose();

    /// <summary>
    /// The desk uploads 500 experience with 11 coins, and the laptop brings 22 coins. At 400 and at
    /// 500 the laptop ends with 11, the cloud's; at 600 its own 22 stay and go up. The coins tell
    /// whose progress won where the experience is equal.
    /// </summary>
    [Theory]
    [InlineData(400, 500, 11)]
    [InlineData(500, 500, 11)]
    [InlineData(600, 600, 22)]
    public void The_higher_experience_wins_on_both_machines_and_a_tie_goes_to_the_cloud(int laptopXp, int xp, int coins)
    {
        Earn(Start("desk").SignIn(), xp: 500, coins: 11).Dispose();

        using (var laptop = Earn(Start("laptop"), laptopXp, coins: 22).SignIn())
        {
            Assert.True(laptop.Game.Shows("Connected: Mo"));
            Assert.Equal((xp, coins), Progress(laptop));
        }

        // No sign-in is needed here: the desk stays connected across a restart and fetches the
        // winner by itself.
        using var desk = Start("desk");
        Assert.Equal((xp, coins), Progress(desk));
    }

    [Fact]
    public void A_save_never_overwrites_better_progress_made_elsewhere_meanwhile()
    {
        using var desk = Start("desk").SignIn();
        Earn(Start("laptop").SignIn(), xp: 900, coins: 22).Dispose();

        // The desk last saw the cloud before the laptop's 900 went up. Its own 100 must make it
        // look again and take the better progress, not upload over it.
        Earn(desk, xp: 100, coins: 11).Play();

        Assert.Equal((900, 22), Progress(desk));
        Assert.Contains("\"xp\":900", File.ReadAllText(Document("Mo")));
    }

    [Fact]
    public void A_burst_of_changes_is_uploaded_once_and_is_no_outside_change()
    {
        using var desk = Start("desk").SignIn();
        // The sign-in may have logged loads and uploads of its own, which would spoil the counts
        // below.
        desk.Game.Log.Clear();

        for (int coins = 1; coins <= 3; coins++)
            Earn(desk, xp: 10, coins).Play(0.7f);
        // Three changes 0.7 seconds apart are still held back after 2.1 seconds; the pause that
        // follows lets one upload carry the last of them.
        Assert.DoesNotContain("SyncUpload", desk.Game.Log);
        desk.Play(5);

        Assert.Single(desk.Game.Log, "SyncUpload");
        Assert.DoesNotContain("SyncLoad", desk.Game.Log);
        Assert.Contains("\"coin_count\":3", File.ReadAllText(Document("Mo")));
    }

    [Fact]
    public void Progress_stays_on_the_machine_while_signed_out_and_follows_at_the_next_sign_in()
    {
        using (var desk = Start("desk").SignIn())
        {
            desk.Game.Click("Disconnect");
            Earn(desk, xp: 70, coins: 1).Play();
        }
        using var again = Start("desk");
        Assert.False(GameServicesController.instance.isConnected);
        // The cloud still has the 0 from the first sign-in, so the 70 earned after disconnecting
        // stayed on the machine.
        Assert.Contains("\"xp\":0", File.ReadAllText(Document("Mo")));

        again.SignIn();
        Assert.Contains("\"xp\":70", File.ReadAllText(Document("Mo")));
    }

    [Fact]
    public void Each_account_has_its_own_progress_and_its_own_place_on_the_leaderboard()
    {
        Earn(Start("desk", "Mo").SignIn(), xp: 500, coins: 11).Dispose();

        using (var newcomer = Start("desk", "Zu"))
        {
            // Zu starts on Mo's machine with nothing, although the save there holds Mo's 500.
            Assert.Equal((0, 0), (newcomer.Store.xp, newcomer.Store.campaignWins));
            Earn(newcomer, xp: 800, coins: 22);
        }

        using var desk = Start("desk", "Mo");
        Assert.Equal((500, 11), Progress(desk));
        GameServicesController.instance.ShowLeaderboardUI(GameServicesController.XpLeaderboard);
        var rows = desk.Play().Game.Runtime.Root.GetAllBelow<LeaderboardItemCtrl>();
        Assert.Equal(["Zu 800", "Mo 500"], rows.Select(row => $"{row.NickNameText.Text} {row.XPCountText.Text}"));
    }

    /// <summary>
    /// Each document claims 9000 experience or is empty, so if one were taken by mistake it would
    /// beat the local 500 and show in the result. The desk has progress to fall back on, while the
    /// fresh laptop has only zeros.
    /// </summary>
    [Theory]
    [InlineData("", "desk")]
    [InlineData("""{"xp": 9000, "coin_count": "lots"}""", "desk")]
    [InlineData("""{"xp": 9000, "campaign_wins": 2147483647}""", "desk")]
    [InlineData("""{"xp": 9000, "troops_data": {"levels": {"item_level_57": 16}}}""", "desk")]
    [InlineData("""{"xp": 9000, "troops_data": {"levels": {"item_level_57": 16}}}""", "fresh laptop")]
    public void A_document_this_game_cannot_take_is_kept_aside_before_local_progress_goes_up(
        string document,
        string machine
    )
    {
        Earn(Start("desk").SignIn(), xp: 500, coins: 11).Dispose();
        File.WriteAllText(Document("Mo"), document);

        using var here = machine == "desk" ? Start("desk") : Start("laptop").SignIn();
        var progress = Progress(here);
        Assert.True(here.Game.Shows(KeptAside));
        here.Play(4);

        Assert.Equal(machine == "desk" ? (500, 11) : (0, 0), progress);
        Assert.Equal(document, File.ReadAllText(Kept("Mo", 1)));
        // The comma ends the number, so 500 can't match a longer one such as 5000.
        Assert.Contains($"\"xp\":{progress.Xp},", File.ReadAllText(Document("Mo")));
        // The replacement is readable, so nothing may be set aside a second time.
        Assert.False(File.Exists(Kept("Mo", 2)));
    }

    // A document that passes every check and still fails while it is applied, as a time did that the runtime's own
    // reader threw on, is refused as a damaged one is.
    [Theory]
    [InlineData("Mo")]
    [InlineData("Zu")]
    public void A_document_that_fails_on_the_way_in_is_kept_aside_and_changes_nothing(string account)
    {
        Earn(Start("desk").SignIn(), xp: 500, coins: 11).Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Document(account))!);
        const string document = """{"xp": 9000, "coin_count": 4321, "campaign_wins": 45}""";
        File.WriteAllText(Document(account), document);

        // Built without Start, which would already play: the handler below must be in place before
        // the document arrives.
        using var desk = new Machine(_disk["desk"], new { account, cloudFolder = _disk["cloud"] });
        var prefs = desk.Game.Runtime.Options.Preferences;
        bool planted = false;
        prefs.Changed += () =>
        {
            // Strikes once, when the document's 4321 coins reach the preferences, which is halfway
            // through applying it. Later writes pass, so the game can put its earlier state back.
            if (planted || prefs.GetInt(PrefKeys.Coins) != 4321)
                return;
            planted = true;
            throw new IOException("the disk failed");
        };
        string told = account == "Mo" ? KeptAside : SetAside;
        for (int wait = 0; !desk.Game.Shows(told) && wait < 100; wait++)
            desk.Play(0.1f);

        // Without this the test could pass with the fault never having struck.
        Assert.True(planted);
        // Neither the 4321 coins nor the 45 wins may remain. Mo gets back what the desk held,
        // while Zu, new on this machine, gets a new player's start.
        Assert.Equal(
            account == "Mo" ? (500, 11, 3) : (0, 100, 0), // a new player's coins
            (desk.Store.xp, desk.Store.coinCount, desk.Store.campaignWins)
        );
        Assert.True(desk.Game.Shows(told));
        desk.Play(3);
        Assert.Equal(document, File.ReadAllText(Kept(account, 1)));
        Assert.Contains($"\"xp\":{desk.Store.xp},", File.ReadAllText(Document(account)));
    }

    /// <summary>
    /// The documents are cut off, not an object, or negative in a count. In the last case a copy
    /// numbered 1 already exists and must keep its text, so the new one becomes number 2.
    /// </summary>
    [Theory]
    [InlineData("""{"xp": 90""", false)]
    [InlineData("[]", false)]
    [InlineData("""{"xp": 9000, "campaign_wins": -10}""", true)]
    public void A_new_account_whose_document_is_damaged_starts_afresh_and_the_document_is_kept(
        string document,
        bool keptBefore
    )
    {
        Earn(Start("desk", "Mo").SignIn(), xp: 500, coins: 11).Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Document("Zu"))!);
        File.WriteAllText(Document("Zu"), document);
        if (keptBefore)
            File.WriteAllText(Kept("Zu", 1), "older");

        using var desk = Start("desk", "Zu");
        // A new player goes straight into the first battle, behind a curtain that must not hide the message.
        for (int wait = 0; LoadingWindowCtrl.instance is not null && wait < 100; wait++)
            desk.Play(0.1f);

        Assert.Equal((0, 0), (desk.Store.xp, desk.Store.campaignWins));
        Assert.True(desk.Game.Shows(SetAside));
        desk.Play(3);
        Assert.Equal(document, File.ReadAllText(Kept("Zu", keptBefore ? 2 : 1)));
        if (keptBefore)
            Assert.Equal("older", File.ReadAllText(Kept("Zu", 1)));
        Assert.Contains("\"xp\":0,", File.ReadAllText(Document("Zu")));
        GameServicesController.instance.ShowLeaderboardUI(GameServicesController.XpLeaderboard);
        var rows = desk.Play().Game.Runtime.Root.GetAllBelow<LeaderboardItemCtrl>();
        var scores = rows.Select(row => $"{row.NickNameText.Text} {row.XPCountText.Text}").ToList();
        // Mo's 500 is still in the machine's save when Zu arrives, and must not be posted as Zu's
        // score.
        Assert.Equal(("Mo 500", false), (scores[0], scores.Contains("Zu 500")));
    }

    [Fact]
    public void A_cloud_folder_that_is_gone_is_reported_once_and_resets_nothing()
    {
        using (var desk = Start("desk").SignIn())
        {
            Directory.Delete(_disk["cloud"], recursive: true);
            Assert.True(Earn(desk, xp: 400, coins: 1).Play().Game.Shows(Failure));
            // Four seconds let the first message go, so a message now would be a second report of
            // the same failure.
            Assert.False(Earn(desk.Play(4), xp: 500, coins: 11).Play().Game.Shows(Failure));
        }

        using var other = Start("desk", "Zu");
        // With no cloud to ask, the change to Zu can't be settled, so the progress on the machine
        // stays as it is.
        Assert.Equal((500, 11), Progress(other));
        Assert.True(other.Game.Shows(Failure));
    }

    /// <summary>
    /// The last case shows that being signed out isn't enough: mission 21 brings no prompt.
    /// </summary>
    [Theory]
    [InlineData(19, false, true)]
    [InlineData(19, true, false)]
    [InlineData(21, false, false)]
    public void Only_a_player_who_is_not_signed_in_is_prompted(int mission, bool signedIn, bool prompted)
    {
        using var desk = Start("desk");
        if (signedIn)
            GameServicesController.instance.Login(null);
        desk.Play();

        SceneController.instance.LoadCampaign(mission);
        desk.Play(5);
        SceneController.instance.UnloadMission();
        desk.Play(5);

        Assert.Equal(prompted, ConnectWithGPGWindowCtrl.instance is not null);
    }

    [Fact]
    public void A_machine_that_lost_its_save_gets_it_back_from_the_cloud()
    {
        Earn(Start("desk").SignIn(), xp: 500, coins: 11).Dispose();
        // The pattern also takes files whose names go on after prefs.json, so no copy beside the
        // save can restore it.
        Array.ForEach(Directory.GetFiles(_disk["desk"], "prefs.json*"), File.Delete);
        // The emptied machine runs and closes once before signing in, and must not put its zeros
        // over the cloud's 500.
        Start("desk").Dispose();

        using var desk = Start("desk").SignIn();

        Assert.Equal((500, 11), Progress(desk));
    }

    [Fact]
    public void Progress_from_the_cloud_is_on_the_disk_before_it_counts_as_seen()
    {
        using var desk = Start("desk").SignIn();
        Earn(Start("laptop").SignIn(), xp: 900, coins: 22).Dispose();

        // A machine saves only when it is closed, so this is what a kill would leave.
        Earn(desk, xp: 100, coins: 11).Play();

        // Read while the desk is still running, so closing it can't have written this. The local
        // file has a space after the colon, unlike the cloud's document.
        Assert.Contains("\"xp\": 900", File.ReadAllText(_disk["desk/prefs.json"]));
    }

    [Fact]
    public void A_victory_that_is_credited_at_exit_reaches_the_cloud()
    {
        using (var desk = Start("desk").SignIn())
        {
            SceneController.instance.LoadCampaign(4);
            desk.Play(5);
            // The machine closes at once, with no time played, so both the credit and its upload
            // have to happen on the way out.
            SceneController.instance.Victory();
        }

        Assert.Contains("\"campaign_wins\":4", File.ReadAllText(Document("Mo")));
    }

    [Fact]
    public void Signing_in_over_the_map_brings_the_map_the_shots_and_the_fuel_clock_up_to_date()
    {
        using (var desk = Earn(Start("desk").SignIn(), xp: 900, coins: 0))
            (desk.Store.campaignWins, desk.Store.fuelCount) = (20, 0);
        using var laptop = Start("laptop");
        laptop.Game.Click("PLAY");

        // The map is already open when the sign-in brings 20 wins and no fuel, so it has to move
        // to mission 21 by itself and the refill has to start.
        laptop.Play(5).SignIn();

        Assert.Equal(21, MissionsWindowCtrl.instance!.selectedItem!.mission);
        Assert.Equal(Items.instance.GetUnlockedUnits(DeckTypes.Shots).Take(4), laptop.Store.GetDeck(DeckTypes.Shots));
        Assert.True(SceneController.instance.fuelRefilling);
    }

    [Theory]
    [InlineData("map")]
    [InlineData("curtain")]
    [InlineData("pause")]
    [InlineData("victory")]
    public void A_change_of_account_leads_from_anywhere_to_a_working_title_and_carries_nothing_over(string moment)
    {
        // Leaves the desk with Mo's save but disconnected, so Zu's login further down is what
        // changes the account.
        using (var earlier = Start("desk", "Mo").SignIn())
        {
            earlier.Game.Click("Disconnect");
            earlier.Play();
        }
        using var desk = Start("desk", "Zu");
        desk.Game.Click("PLAY");
        desk.Play(5);
        if (moment != "map")
            MissionsWindowCtrl.instance!.StartMission(4);
        // One second after the start of a mission the curtain is still closed; after five the
        // battle is on.
        desk.Play(moment == "curtain" ? 1 : 5);
        if (moment == "pause")
            UIController.instance.ShowPauseWindow();
        if (moment == "victory")
            SceneController.instance.Victory();

        GameServicesController.instance.Login(null);
        desk.Play(6);

        var windows = desk.Game.Runtime.Root.GetAllBelow<ClosableWindowCtrl>();
        // One window in all, the main menu: no map, pause or result window may be left open from
        // before.
        Assert.IsType<MainMenuWindowCtrl>(Assert.Single(windows));
        Assert.Equal((false, 0, 0), (SceneController.instance.warStarted, desk.Store.xp, desk.Store.campaignWins));
        desk.Game.Click("PLAY");
        desk.Play(5);
        // A new player's map must offer mission 1, so the battle below shows that the title works
        // and that mission 4 is forgotten.
        MissionsWindowCtrl.instance!.OnClickPlayButton();
        desk.Play(5);
        Assert.Equal((true, 1), (SceneController.instance.IsFighting, SceneController.instance.currentMission));
    }

    [Fact]
    public void What_a_killed_game_owed_goes_to_the_account_it_was_earned_under()
    {
        Earn(Start("desk", "Mo").SignIn(), xp: 500, coins: 11).Dispose();
        int coins,
            xp;
        using (var desk = Start("desk", "Mo"))
        {
            SceneController.instance.LoadCampaign(4);
            desk.Play(5);
            SceneController.instance.Victory();
            // The result window is up and its sums are on the disk, but not yet part of the
            // progress. They are read from its texts, so the test doesn't depend on what a victory
            // pays.
            var result = desk.Play(3).SaveToDisk().Game.Runtime.Root.GetBelow<ResultWindowCtrl>()!;
            (coins, xp) = (int.Parse(result.CoinCountText.Text), int.Parse(result.XPCountText.Text));
            // Killed: what is on the disks now is all that is left, and the way out uploads nothing.
            Copy(_disk["desk"], _disk["killed"]);
            Copy(_disk["cloud"], _disk["cloud at the kill"]);
        }
        // Leaving the block above closed the desk, which may have uploaded the reward. The cloud
        // therefore goes back to its state at the kill, and the folder is deleted first because
        // File.Copy doesn't overwrite.
        Directory.Delete(_disk["cloud"], recursive: true);
        Copy(_disk["cloud at the kill"], _disk["cloud"]);

        // Zu plays on the killed machine first and must not collect what is owed to Mo, who finds
        // it there afterwards.
        using (var other = Start("killed", "Zu").Play(3))
            Assert.Equal((0, 0), (other.Store.xp, other.Store.campaignWins));

        using var again = Start("killed", "Mo").Play(3);
        Assert.Equal((500 + xp, 11 + coins), Progress(again));
        Assert.Contains($"\"xp\":{500 + xp},", File.ReadAllText(Document("Mo")));
    }

    /// <summary>
    /// Each value is extreme yet accepted: the highest experience an int holds, a fuel start far in
    /// the future, a unit at level 0 and an empty deck. The battle must still start, with a hero
    /// put into the deck.
    /// </summary>
    [Fact]
    public void A_document_at_the_edges_of_what_the_game_holds_leaves_it_playable()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Document("Mo"))!);
        File.WriteAllText(
            Document("Mo"),
            """
            {"xp": 2147483647, "campaign_wins": 100, "fuel_count": 5, "fuel_production_start_time": "9999-12-31",
             "troops_data": {"levels": {"item_level_56": 0}, "deck": ""}}
            """
        );
        using var desk = Start("desk").SignIn();
        ConnectWithGPGWindowCtrl.instance!.Close();
        desk.Play().Game.Click("PLAY");
        desk.Play(5);

        MissionsWindowCtrl.instance!.OnClickPlayButton();
        desk.Play(5);

        Assert.Equal((true, 100), (SceneController.instance.IsFighting, desk.Store.campaignWins));
        Assert.Contains(ItemIds.SpearMonkey, desk.Store.GetDeck(DeckTypes.Heroes));
    }

    /// <summary>
    /// The short play at the end lets the machine settle, so callers can look at its windows and
    /// progress at once.
    /// </summary>
    private Machine Start(string name, string account = "Mo") =>
        new Machine(_disk[name], new { account, cloudFolder = _disk["cloud"] }).Play();

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // Copy runs while the machine is still open and its lock may be held; the lock is no
            // part of the progress.
            if (Path.GetFileName(file) == "lock")
                continue;
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private string Document(string account) =>
        _disk[$"cloud/accounts/{account}/{GameServicesController.gameProgressKey}.txt"];

    /// <summary>
    /// Copies are numbered from 1 for each account, beside the document they were taken from.
    /// </summary>
    private string Kept(string account, int copy) =>
        _disk[$"cloud/accounts/{account}/{GameServicesController.gameProgressKey}-damaged-{copy}.txt"];

    // No time passes here, so a machine closed straight afterwards has to flush the change on its way out.
    private static Machine Earn(Machine machine, int xp, int coins)
    {
        (machine.Store.xp, machine.Store.coinCount) = (xp, coins);
        return machine;
    }

    private static (int Xp, int Coins) Progress(Machine machine) => (machine.Store.xp, machine.Store.coinCount);
}
