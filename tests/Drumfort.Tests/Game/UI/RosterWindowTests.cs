/*
 * Drives the roster through clicks on its labels and cards, and checks what the panel shows
 * against the item tables and the store. Each test case gets its own game with 50 wins, 5000 coins
 * and 40 diamonds, started by the field initialiser and disposed at the end. A test opens a tab
 * first, because Panel, Previewed and Pick look into the panel that the tab brings up.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class RosterWindowTests : IDisposable
{
    private const int BambooKeep = 610;
    private const int ThunderTemple = 611;

    private readonly HeadlessGame _game = HeadlessGame.Start(GameSetup.AfterWins(50, coins: 5000, diamonds: 40));

    private static LocalStore Store => LocalStore.instance;
    private UnitsStatsComponentCtrl Panel => _game.Find<UnitsStatsComponentCtrl>()!;
    /// <summary>
    /// Assert.Single also fails the test when no model or more than one is on show, so a preview
    /// left over from the last pick is caught.
    /// </summary>
    private int Previewed => Assert.Single(Panel.Node.GetAllBelow<ArmatureUIPrefabCtrl>()).itemId;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hero_is_upgraded_from_the_roster_for_the_price_it_shows()
    {
        var rhino = Items.instance.GetSceneItemById(ItemIds.Rhino)!;
        _game.Click("Troops");
        Pick(ItemIds.Rhino);
        Assert.Equal(ItemIds.Rhino, Previewed);
        // Read before the upgrade, so that the charge is compared with the price on show when
        // UPGRADE was clicked.
        int price = Panel.CostItem.data!.count;

        _game.Click("UPGRADE");
        _game.Wait(0.5f);
        _game.Click("Upgrade");
        _game.Step();
        Assert.Equal(5000 - price, Store.coinCount);
        Assert.True(_game.Shows("in training"));
        _game.Click("Skip");
        _game.Click("close");

        var health = Panel.HealthItem;
        // Both bars are fractions of the health at the last level. After the upgrade the hero
        // stands at level 2, so the solid bar is level 2 over the last level and the preview bar
        // level 3 over it, to three decimals.
        float best = rhino.GetHealthPoints(rhino.GetLevelsCount());
        Assert.Equal($"{rhino.GetHealthPoints(2)}", health.ValueText.Text);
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
        Store.SaveDeck([ItemIds.SpearMonkey, ItemIds.Lemur]);
        _game.Click("Troops");
        _game.Click("Deck");

        // Tapping Lemur takes it out of the deck, Rhino goes into the free slot, and Tiger, still
        // locked after 50 wins, is refused, which leaves Spear Monkey and Rhino.
        foreach (int hero in (int[])[ItemIds.Lemur, ItemIds.Rhino, ItemIds.Tiger])
        {
            _game.Wait(0.5f);
            _game.Click(Items.instance.GetSceneItemById(hero)!.name);
        }

        Assert.Equal([ItemIds.SpearMonkey, ItemIds.Rhino], Store.GetDeck(DeckTypes.Heroes));
    }

    [Fact]
    public void The_first_fort_is_never_locked_though_its_upgrades_wait()
    {
        // Set before the tab opens, so that the panel is built for a player with too few wins for
        // fort upgrades.
        Store.campaignWins = 3;
        _game.Click("Castles");
        _game.Wait(0.5f);

        Assert.True(_game.Shows("In use") && _game.Shows("Upgrades at Campaign "));
        Assert.False(Panel.UnlockedInfoPanel.Active);
        Assert.NotNull(_game.FindButton("Select"));
        Assert.Null(_game.FindButton("UPGRADE"));
    }

    [Theory]
    [InlineData(ItemIds.Tiger, 1, "Unlocks at Campaign ")]
    [InlineData(ItemIds.Lemur, 14, "Need Player Rank ")]
    [InlineData(ItemIds.Lemur, 15, "MAX LEVEL")]
    public void The_roster_says_why_a_hero_cannot_be_upgraded(int hero, int level, string reason)
    {
        // Level 14 still has a level above it and is held back by player rank, while 15 is the
        // last one. Tiger is stopped earlier, by its own unlock.
        Store.SetItemLevel(hero, level);
        _game.Click("Troops");
        Pick(hero);

        Assert.True(_game.Shows(reason));
        Assert.Null(_game.FindButton("UPGRADE"));
    }

    [Fact]
    public void Only_an_unlocked_castle_can_be_picked_and_the_next_battle_defends_it()
    {
        _game.Click("Castles");
        Pick(ThunderTemple);
        // The castle is still locked, so this click must leave the selected castle as it was.
        _game.Click(TruckWindowCtrl.instance!.SelectButton.Node);
        Assert.Equal(ItemIds.DrumFort, Store.GetSelectedCastle());

        Pick(BambooKeep);
        _game.Click("brush");
        _game.Wait(0.5f);
        _game.Click("Default");
        _game.Click("Select");
        Assert.Equal(BambooKeep, Store.GetSelectedCastle());

        // Select leaves the tab, so it is opened again to see that the card, the preview and the
        // label follow the stored choice.
        _game.Click("Castles");
        var card = (UnitItemButtonCtrl)Panel.DataList.GetItem(BambooKeep)!;
        Assert.Same(card.BGSprites[0], card.BG.Sprite);
        Assert.Equal(BambooKeep, Previewed);
        Assert.True(_game.Shows("In use"));

        _game.Click("back");
        SceneController.instance.LoadCampaign(20);
        // The stage exists before its castle does, so the wait is for the castle itself.
        _game.WaitUntil(() => _game.Find<StageItemBaseCtrl>()?.castle is not null);
        Assert.Equal(BambooKeep, _game.Find<StageItemBaseCtrl>()!.castle!.ItemId);
    }

    private void Pick(int itemId)
    {
        _game.Wait(0.5f);
        _game.Click(Panel.DataList.GetItem(itemId)!.Node);
    }
}
