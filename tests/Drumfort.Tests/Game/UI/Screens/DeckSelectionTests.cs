/*
 * Checks how a player picks heroes and shots before a mission, on the pages that open from the map
 * and in the separate deck panel. OpenDeck opens the map, stores a deck and clicks the next
 * mission; Take and Leave then tap cards in the list of choices and in the slots. Slots reads the
 * page while Store.GetDeck reads what is saved, and the tests compare the two to see when a change
 * is kept.
 */
using Drumfort.Scenes.Screens;

namespace Drumfort.Tests.Game.UI;

public sealed class DeckSelectionTests : MapTest
{
    private const int Monkey = ItemIds.SpearMonkey;
    private const int Lemur = ItemIds.Lemur;
    private const int Slinger = ItemIds.Slinger;
    private const int Boomdillo = ItemIds.Boomdillo;
    private const int Rhino = ItemIds.Rhino;

    private static SelectDeckWindowCtrl Page => SelectDeckWindowCtrl.instance!;

    /// <summary>The slots as the player sees them, 0 for an empty one.</summary>
    private static IEnumerable<int> Slots => IdsIn(Page.DeckDataList);

    private static List<DeckItemButtonCtrl> Cards => Page.Node.GetAllBelow<DeckItemButtonCtrl>();

    [Fact]
    public void Taps_fill_the_first_free_slot_and_Next_stores_the_deck_and_starts_the_mission()
    {
        // Tiger is not unlocked yet, so it drops out of the stored deck and its slot is free.
        OpenDeck(16, Monkey, ItemIds.Tiger, Lemur);
        Assert.Equal([Monkey, Lemur, 0, 0], Slots);

        // The second tap on Rhino adds nothing. Monkey's leaving frees the first slot without
        // moving the others, so Slinger goes there and Boomdillo into the last. Monkey then finds
        // no room, but the tap still shows its name.
        Take(Rhino, Rhino);
        Leave(Monkey);
        Assert.Equal([0, Lemur, Rhino, 0], Slots);
        Take(Slinger, Boomdillo, Monkey);
        Assert.Equal([Slinger, Lemur, Rhino, Boomdillo], Slots);
        Assert.Equal("Spear Monkey", Page.NameText.Text);

        int fuel = Store.fuelCount;
        Game.Click("Next");
        Assert.Equal([Slinger, Lemur, Rhino, Boomdillo], Store.GetDeck(DeckTypes.Heroes));
        Assert.Equal((17, fuel - Items.instance.missionCost), (Battle.currentMission, Store.fuelCount));
        Assert.True(Map.isClosing);
    }

    [Fact]
    public void A_unit_that_leaves_two_slots_leaves_both_showing_and_an_empty_deck_goes_nowhere()
    {
        OpenDeck(16, Monkey, Lemur);
        // Lemur leaves the second slot, comes back into the first free one, which is now the
        // first, and leaves that too. Both must then read as empty.
        Leave(Monkey, Lemur);
        Take(Lemur);
        Leave(Lemur);
        Assert.Equal([0, 0, 0, 0], Slots);

        // With no hero chosen, Next must neither close the page nor overwrite the stored deck.
        Game.Click("Next");
        Assert.False(Page.isClosing);
        Assert.Equal([Monkey, Lemur], Store.GetDeck(DeckTypes.Heroes));
    }

    [Fact]
    public void Four_shots_bring_a_second_page_whose_Back_drops_its_changes()
    {
        OpenDeck(24, Monkey, Lemur);
        var shots = Store.GetDeck(DeckTypes.Shots);
        Take(Rhino);
        Game.Click("Next");
        Game.Wait(1);
        Assert.Equal("Select Shots", Page.TitleText.Text);

        // Back must forget this change to the shots, yet keep Rhino, who was added on the page
        // before.
        Leave(ItemIds.CocoBomb);
        Game.Click("back");
        Game.Wait(1);
        Assert.Equal([Monkey, Lemur, Rhino, 0], Slots);
        Assert.Equal(shots, Store.GetDeck(DeckTypes.Shots));

        // Emptied only now, after the deck has opened, so that the lack of fuel is met at the last
        // Next. No battle may start, and Play and the resource counters must be there again.
        Store.fuelCount = 0;
        Game.Click("Next");
        Game.Wait(1);
        Game.Click("Next");
        Game.Wait(1);
        Assert.False(Battle.warStarted);
        Assert.NotNull(Game.FindButton("Play"));
        Assert.True(WindowController.instance.ResourcePanel.Active);
    }

    [Fact]
    public void No_picture_is_lost_to_hasty_taps_or_left_in_the_air_by_a_closing_page()
    {
        OpenDeck(16, Monkey);
        var air = WindowController.instance.PopupOverlay;
        for (int i = 0; i < 3; i++)
        {
            Take(Rhino);
            // A picture in the overlay means the card is still flying, and the tap that takes
            // Rhino out again has to come during that flight.
            Game.WaitUntil(() => air.Children.Count > 0, within: 1);
            Leave(Rhino);
        }
        Game.Wait(1);
        Assert.Empty(air.Children);
        // Every picture must have landed exactly on its own card.
        Assert.All(
            Cards.Where(card => card.itemId > 0),
            card => Assert.Equal(card.Rect.ScreenRect, card.EnabledPanel.ScreenRect)
        );

        Take(Rhino);
        Game.WaitUntil(() => air.Children.Count > 0, within: 1);
        // Destroyed in mid-flight, the page must take its flying picture with it.
        Page.Node.Destroy();
        Game.Wait(0.05f);
        Assert.Empty(air.Children);
    }

    [Fact]
    public void The_deck_panel_lists_each_hero_once_in_market_order_and_never_an_empty_deck()
    {
        OpenMap(16);
        Store.SaveDeck([Rhino, Lemur]);
        var panel = DeckCards.AddDeckContents(WindowController.instance.PopupOverlay);
        panel.Init();
        Assert.Equal([Lemur, Rhino], IdsIn(panel.TroopsDataList));

        // Removing both heroes would empty the deck, so Spear Monkey comes in by itself and
        // Slinger joins it.
        panel.OnClickRemoveUnitItem(Lemur);
        panel.OnClickRemoveUnitItem(Rhino);
        panel.OnClickUnitItem(Slinger);

        Assert.Equal([Monkey, Slinger], IdsIn(panel.TroopsDataList));
        // The hero market also lists Drum Fort, which is no choice for the deck. The rest must be
        // offered in market order, without the two already in it.
        var heroes = Items.instance.GetMarketIds(ItemIds.HeroMarket).Remove(ItemIds.DrumFort);
        Assert.Equal(heroes.Except([Monkey, Slinger]), IdsIn(panel.UnitsItemsDataList));
    }

    /// <summary>
    /// Negative ids are raised to 0, so that every empty slot reads alike.
    /// </summary>
    private static IEnumerable<int> IdsIn(DataListComponentCtrl list) =>
        list.Node.GetAllBelow<DeckItemButtonCtrl>().Select(card => Math.Max(card.itemId, 0));

    private void OpenDeck(int wins, params int[] heroes)
    {
        OpenMap(wins);
        // Saved before the mission is clicked, because the page fills its slots from the stored
        // deck.
        Store.SaveDeck(heroes);
        ClickMission(wins + 1);
        Game.Wait(1);
    }

    private void Take(params int[] units) => Array.ForEach(units, unit => Game.Click(Page.GetItemsRow(unit)!.Node));

    private void Leave(params int[] units) => Array.ForEach(units, unit => Game.Click(Page.GetDeckRow(unit)!.Node));
}
