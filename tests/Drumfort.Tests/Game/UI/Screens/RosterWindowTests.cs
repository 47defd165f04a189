/*
 * Drives the roster window, opened by Troops for heroes and by Castles for forts, for a player
 * with 50 wins, 5000 coins and 40 diamonds. Tests choose an entry with Pick or by its name, press
 * the window's buttons, and compare what Panel shows with the Items catalogue and what Store
 * holds. Tests that need an earlier stage lower campaignWins before opening the window.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class RosterWindowTests() : GameTest(GameSetup.AfterWins(50, coins: 5000, diamonds: 40))
{
    private const int BambooKeep = 610;
    private const int ThunderTemple = 611;

    /// <summary>
    /// Looked up on each use, so it follows the window when a test closes and opens it again.
    /// </summary>
    private UnitsStatsComponentCtrl Panel => Game.Find<UnitsStatsComponentCtrl>()!;
    /// <summary>
    /// Reading this also asserts that exactly one figure is on show.
    /// </summary>
    private int Previewed => Assert.Single(Panel.Node.GetAllBelow<ArmatureUIPrefabCtrl>()).itemId;

    [Fact]
    public void A_hero_is_upgraded_from_the_roster_for_the_price_it_shows()
    {
        var rhino = Items.instance.RecordOf(ItemIds.Rhino);
        Game.Click("Troops");
        Pick(ItemIds.Rhino);
        Assert.Equal(ItemIds.Rhino, Previewed);
        // Read before the purchase, so the coins spent are checked against the price the player
        // saw.
        int price = Panel.CostItem.data!.count;

        // This button only leads to the upgrade window, whose own Upgrade button takes the coins.
        Game.Click("UPGRADE");
        Game.Wait(0.5f);
        Game.Click("Upgrade");
        Game.Step();
        Assert.Equal(5000 - price, Store.coinCount);
        Assert.True(Game.Shows("in training"));
        Game.Click("Skip");
        Game.Click("close");

        var health = Panel.HealthItem;
        float best = rhino.GetHealthPoints(rhino.GetLevelsCount());
        Assert.Equal($"{rhino.GetHealthPoints(2)}", health.ValueText.Text);
        // The filled share of the bar is health at this level over health at the top level,
        // compared to three decimals.
        Assert.Equal(rhino.GetHealthPoints(2) / best, health.ProgressFiller.Width / health.ProgressBar.Width, 3);
        Assert.Equal(
            rhino.GetHealthPoints(3) / best,
            health.ProgressFillerNextLevel.Width / health.ProgressBar.Width,
            3
        );
        Assert.False(Panel.RangeItem.Node.Active);
    }

    [Fact]
    public void The_deck_tab_trades_heroes_but_takes_no_locked_one()
    {
        // At the rhino's win only the first few heroes are unlocked, so the first locked one is in view.
        Store.campaignWins = Items.instance.RecordOf(ItemIds.Rhino).unlockMission;
        int locked = Items.instance.GetMarketIds(ItemIds.HeroMarket).First(Utils.IsItemLocked);
        Store.SaveDeck([ItemIds.SpearMonkey, ItemIds.Lemur]);
        Game.Click("Troops");
        Game.Click("Deck");

        // From [SpearMonkey, Lemur], the click on the lemur takes it out, the rhino fills the gap,
        // and the locked hero changes nothing.
        foreach (int hero in (int[])[ItemIds.Lemur, ItemIds.Rhino, locked])
        {
            Game.Wait(0.5f);
            Game.Click(Items.instance.RecordOf(hero).name);
        }

        Assert.Equal([ItemIds.SpearMonkey, ItemIds.Rhino], Store.GetDeck(DeckTypes.Heroes));
    }

    [Fact]
    public void The_first_fort_is_never_locked_though_its_upgrades_wait()
    {
        Store.campaignWins = 3;
        Game.Click("Castles");
        Game.Wait(0.5f);

        Assert.True(Game.Shows("In use") && Game.Shows("Upgrades at Campaign "));
        Assert.False(Panel.UnlockedInfoPanel.Active);
        Assert.NotNull(Game.FindButton("Select"));
        Assert.Null(Game.FindButton("UPGRADE"));
    }

    /// <summary>
    /// One case for each obstacle: a hero still locked after 50 wins, a next level that needs a
    /// higher rank, and the top level.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Tiger, 1, "Unlocks at Campaign ")]
    [InlineData(ItemIds.Lemur, 14, "Need Player Rank ")]
    [InlineData(ItemIds.Lemur, 15, "MAX LEVEL")]
    public void The_roster_says_why_a_hero_cannot_be_upgraded(int hero, int level, string reason)
    {
        Store.SetItemLevel(hero, level);
        Game.Click("Troops");
        Pick(hero);

        Assert.True(Game.Shows(reason));
        Assert.Null(Game.FindButton("UPGRADE"));
    }

    [Fact]
    public void Only_an_unlocked_castle_can_be_picked_and_the_next_battle_defends_it()
    {
        Game.Click("Castles");
        Pick(ThunderTemple);
        Game.Click(TruckWindowCtrl.instance!.SelectButton.Node);
        Assert.Equal(ItemIds.DrumFort, Store.GetSelectedCastle());

        Pick(BambooKeep);
        Game.Click("brush");
        Game.Wait(0.5f);
        Game.Click("Default");
        Game.Click("Select");
        Assert.Equal(BambooKeep, Store.GetSelectedCastle());

        Game.Click("Castles");
        var card = (UnitItemButtonCtrl)Panel.DataList.GetItem(BambooKeep)!;
        Assert.Same(card.BGSprites[0], card.BG.Sprite);
        Assert.Equal(BambooKeep, Previewed);
        Assert.True(Game.Shows("In use"));

        Game.Click("back");
        SceneController.instance.LoadCampaign(20);
        // The castle is not there as soon as loading begins, so its id can be read only after this
        // wait.
        Game.WaitUntil(() => Game.Find<StageItemBaseCtrl>()?.castle is not null);
        Assert.Equal(BambooKeep, Game.Find<StageItemBaseCtrl>()!.castle!.ItemId);
    }

    /// <summary>
    /// Needs the roster open on the list that holds the item, and first gives the window half a
    /// second to settle.
    /// </summary>
    private void Pick(int itemId)
    {
        Game.Wait(0.5f);
        Game.Click(Panel.DataList.GetItem(itemId)!.Node);
    }
}
