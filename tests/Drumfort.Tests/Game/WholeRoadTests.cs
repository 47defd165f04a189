/*
 * Plays three battles in a row through windows, buttons and drags: one won, one lost and one left
 * early. OpenMap and Outfit prepare the player, EnterBattleThroughDeck and ReturnToMap lead into
 * and out of each battle, and TryEveryControl uses the controls before a Commander fights the
 * first one to its end. The store carries over from battle to battle, so the later checks depend
 * on the earlier results.
 */
using Drumfort.Playtest.Campaign;

namespace Drumfort.Tests.Game;

/// <summary>An evening's play against the real waves, through the pointer.</summary>
public sealed class WholeRoadTests : MapTest
{
    /// <summary>Has trenches. Like the one after it, it is no special mission and shows both pages of the deck.</summary>
    private const int Mission = 25;

    private const float LongestBattle = 600;

    private static bool ShowsResourceBar => WindowController.instance.ResourcePanel.Active;

    [Fact]
    public void From_the_title_to_a_victory_a_defeat_and_a_quit()
    {
        OpenMap(Mission - 1);
        Outfit();
        int fuel = Store.fuelCount;

        EnterBattleThroughDeck();
        Assert.Equal(fuel - Items.instance.missionCost, Store.fuelCount);
        TryEveryControl();
        new Commander(Game, new Hands(Game, rest: 0.3f), new Random(1)).Fight(onlyWatches: false);

        var result = Game.WaitFor<ResultWindowCtrl>();
        Assert.Equal("Yeah! You Won!", result.TitleText.Text);
        // The rewards are read from the window before it is closed. They are not in the store yet,
        // so the expected totals are the present ones plus what the window shows.
        var earned = (
            Store.coinCount + int.Parse(result.CoinCountText.Text),
            Store.xp + int.Parse(result.XPCountText.Text),
            Mission
        );
        ReturnToMap();
        Assert.Equal(earned, (Store.coinCount, Store.xp, Store.campaignWins));

        EnterBattleThroughDeck();
        // Nobody plays this battle, so the monsters win it, within the longest time allowed.
        Assert.Equal("Oh no, you lost!", Game.WaitFor<ResultWindowCtrl>(LongestBattle).TitleText.Text);
        ReturnToMap();

        EnterBattleThroughDeck();
        Game.Click("pause");
        Game.Click("End game");
        Game.Click("Leave");
        ReturnToMap();
        // Neither the defeat nor the quit may change coins, experience or wins, and the two
        // together count as one defeat.
        Assert.Equal(earned, (Store.coinCount, Store.xp, Store.campaignWins));
        Assert.Equal(1, Store.GetCurrentCampaignDefeatCount());
    }

    // A troop far stronger than the mission asks for, so that the test doesn't hang on the balance.
    private static void Outfit()
    {
        var items = Items.instance;
        foreach (int id in items.GetUnlockedUnits(DeckTypes.Heroes).Where(id => id != ItemIds.DrumFort))
            Store.SetItemLevel(id, items.RecordOf(id).GetLevelsCount());
        // TryEveryControl spends this one booster.
        Store.SetPowerup(ItemIds.AttackBooster, 1);
    }

    private void EnterBattleThroughDeck()
    {
        ClickMission(Store.campaignWins + 1);
        Game.Click("Next");
        // The second half of a double click must not skip the page of the shots.
        Game.Wait(0.2f);
        // Clicks the same spot again, as a double click would. The shots page must still be there
        // afterwards.
        Game.Click(Pointer.Position);
        Assert.Equal("Select Shots", SelectDeckWindowCtrl.instance?.TitleText.Text);
        Game.Click("Next");
        Game.WaitUntil(() => Game.FindButton("pause") is not null);
        Game.Wait(0.5f);
        Assert.False(ShowsResourceBar);
    }

    /// <summary>
    /// Needs a battle that has just begun, at the first courage level and with the booster unused.
    /// The order matters: ranking up, the hero and the bomb each wait until they can be had, and
    /// the hero must be in the trench before "Charge!" can send it out.
    /// </summary>
    private void TryEveryControl()
    {
        Game.Click("pause");
        Game.Click("Resume");
        Game.Click("Booster");
        Assert.True(Battle.isAttack2XBoosterPackActive);
        Game.Click("Rank up", within: 30);
        Assert.Equal(2, Battle.currentCouragePointsLevel);

        Game.Click(WhenReady(ItemIds.SpearMonkey));
        var hero = Battle.lastDroppedUnit!;
        Game.WaitUntil(() => Hud.GetTrenchActionButton(0) is { isHolding: false }, within: 60);
        Game.Wait(0.5f);
        Game.Click("Charge!");
        Assert.False(hero.isInTrench);

        Game.Drag(WhenReady(ItemIds.CocoBomb), new Vector2(800, 200));
        Assert.Equal(1, Battle.GetUsedItemCount(ItemIds.CocoBomb));

        Battle.CreateMoneyBonusItem(new Vector3(Camera.Main!.View.Center.X, 0, 0), null);
        // Read just before the click, so that only a short time's refill can mix with the bananas'
        // gain.
        int bananas = Battle.currentCouragePoints;
        Game.Click("PickupButton");
        Assert.True(Battle.currentCouragePoints > bananas);
    }

    /// <summary>
    /// Waits until the item can be used and returns the point to press, for a click or for the
    /// start of a drag.
    /// </summary>
    private Vector2 WhenReady(int itemId)
    {
        var button = Hud.GetItemButton(itemId)!;
        Game.WaitUntil(() => button.isActive);
        return GameDriver.PointOf(button.Node);
    }

    /// <summary>Confirms the rewards and turns down whatever the map asks.</summary>
    private void ReturnToMap()
    {
        // Which windows come up differs from battle to battle, so it looks every half second and
        // presses "OK", or else "close", until "Play" is there. The limit of 30 seconds is in real
        // time, so a window that never closes fails the test.
        for (float start = Time.RealNow; Game.FindButton("Play") is null; Game.Wait(0.5f))
        {
            Assert.True(Time.RealNow - start < 30);
            if ((Game.FindButton("OK") ?? Game.FindButton("close")) is { } button)
                Game.Click(button.Node);
        }
        Assert.True(ShowsResourceBar);
        Assert.Single(Game.Runtime.Root.GetAllBelow<ClosableWindowCtrl>());
    }
}
