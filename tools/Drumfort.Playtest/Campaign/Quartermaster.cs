/*
 * Reads the game's state from its shared controllers, decides what to buy or field, and carries
 * that out by taps through Hands. ClearTheWay comes first: Train, StartMission and StartBossFight
 * reach for the map window without a null check, so it must be open by then. Heroes and Shots
 * settle both which items go into the decks and, with the specials and the fort, which may be
 * trained. Nothing is remembered here between calls, so purse, decks and unlocks are looked up
 * afresh whenever they are needed.
 */
namespace Drumfort.Playtest.Campaign;

/// <summary>
/// Works the menus between battles. It lives on what victories pay: no ads, daily rewards, boosters or skipped
/// trainings, all of which are a person's margin.
/// </summary>
public sealed class Quartermaster(GameDriver game, Hands hands)
{
    private const float Patience = 120;
    private const float SettlingTime = 1;

    private static LocalStore Store => LocalStore.instance;
    private static TutorialController Master => TutorialController.instance;
    private static MissionsWindowCtrl Map => MissionsWindowCtrl.instance!;

    /// <summary>The newest heroes.</summary>
    private static IEnumerable<int> Heroes =>
        Items
            .instance.GetUnlockedUnits(DeckTypes.Heroes)
            .Except([ItemIds.DrumFort])
            .TakeLast(Store.GetSlotSCount(DeckTypes.Heroes));

    /// <summary>The free bombs, and the newest of the others.</summary>
    private static IEnumerable<int> Shots =>
        Items
            .instance.GetUnlockedUnits(DeckTypes.Shots)
            .OrderBy(id => Items.instance.RecordOf(id).cost.cost > 0)
            .ThenByDescending(id => Items.instance.RecordOf(id).unlockMission)
            .Take(Store.GetSlotSCount(DeckTypes.Shots));

    /// <summary>Gets past results, prizes, prompts and lessons, to the bare map or into a battle that starts by itself.</summary>
    public void ClearTheWay()
    {
        // The map must stay bare for four looks in a row, 0.25 s apart, before calm reaches
        // SettlingTime. One look at anything else sets calm back to 0, so a window that opens late
        // is still dealt with.
        for (float giveUp = Time.RealNow + Patience, calm = 0; calm < SettlingTime; game.Wait(0.25f))
        {
            if (Time.RealNow > giveUp)
                throw new TimeoutException($"No way on from {game.Find<ClosableWindowCtrl>()?.Node.Name}.");
            // A battle that is under way has no map to settle on, so waiting for calm would only
            // run into the timeout.
            if (SceneController.instance is { warStarted: true, warEnded: false })
                return;
            // While a lesson leads, the arrow's target is the one button considered; the named
            // buttons are tried when nobody leads.
            bool isLed = Master.isTutorialPlaying || Master.IsGuidingUpgrade;
            bool isAtMap = !isLed && MissionsWindowCtrl.instance is { } map && game.CanReach(map.UpgradeButton);
            calm = isAtMap ? calm + 0.25f : 0;
            var way = isLed
                ? TutorialWindowCtrl.instance?.ArrowTarget?.Get<Button>()
                : game.FindButton("OK") ?? game.FindButton("close") ?? game.FindButton("PLAY");
            // Hands.Tap would wait for a button out of reach and at last throw, so such a button
            // is left for a later look.
            if (!isAtMap && way is not null && game.CanReach(way))
                hands.Tap(way);
        }
    }

    /// <summary>Starts every training that the purse allows, cheapest first.</summary>
    public void Train()
    {
        // Without this check the window would be opened and closed for nothing.
        if (CheapestTraining() is null)
            return;
        hands.Tap(Map.UpgradeButton);
        var window = game.WaitFor<UpgradeWindowCtrl>();
        // Asked again after each purchase, as the purse has shrunk. With 100 coins and prices of
        // 60 and 90, the 60 is bought and the loop ends, since 40 doesn't cover 90.
        while (CheapestTraining() is { } id)
        {
            // Relies on the window's tabs standing in the order of DeckTypes.All.
            int tab = DeckTypes.All.IndexOf(Store._GetDeckType(id)!);
            if (window.TabComponent.selectedTabIndex != tab)
                hands.Tap(window.TabComponent.tabs[tab]);
            hands.Tap(((UpgradeWindowItemComponentCtrl)window.DataList.GetItem(id)!).ActionButton);
            var details = game.WaitFor<UpgradeActionWindowCtrl>();
            hands.Tap(details.ActionButton);
            // CheapestTraining passes over registered items, so the loop must not go round before
            // this one is registered, or it could choose it again.
            game.WaitUntil(() => TrainingController.instance.IsRegistered(id), within: 1);
            hands.Tap(details.CloseButton);
        }
        hands.Tap(window.CloseButton);
    }

    /// <summary>Returns the seconds that it had to wait.</summary>
    public float WaitForFuel()
    {
        float start = Time.RealNow;
        game.WaitUntil(() => Store.fuelCount >= Items.instance.missionCost, within: 5 * 60);
        return Time.RealNow - start;
    }

    public void StartMission(int mission)
    {
        OpenTab(Data.MissionType.CAMPAIGN);
        hands.Tap(Map.Node.GetAllBelow<CampaignItemCtrl>().First(node => node.mission == mission));
        // Goes through the deck pages, one per round, until no such window is left. The page's
        // type decides which deck is set right.
        while (SelectDeckWindowCtrl.instance is { } page)
        {
            var (deck, wanted) =
                page.type is SelectDeckWindowCtrl.Type.HEROES ? (DeckTypes.Heroes, Heroes) : (DeckTypes.Shots, Shots);
            // Unwanted items leave first, to free their slots for the ones added below.
            foreach (int id in Store.GetDeck(deck).Except(wanted))
                hands.Tap(page.GetDeckRow(id)!);
            foreach (int id in wanted.Where(id => !page.IsDeckContains(id)))
                hands.Tap(page.GetItemsRow(id)!);
            hands.Tap(page.NextButtonResourceItem.Node.GetAbove<Button>()!);
        }
    }

    public void StartBossFight(int bossId)
    {
        OpenTab(Data.MissionType.BOSSES);
        hands.Tap(Map.Node.GetAllBelow<BossItemCtrl>().First(card => card.bossId == bossId));
    }

    private void OpenTab(Data.MissionType type)
    {
        // The enum's number serves as the tab's index, so the two orders must agree.
        if (Map.selectedMissionType != type)
            hands.Tap(game.Find<MissionTypeTabComponentCtrl>()!.tabs[(int)type]);
    }

    /// <summary>
    /// An item with a price of 0 or less is never chosen. The cast to a nullable number makes an
    /// empty result null, where a plain int would give 0 and pass for an item's id.
    /// </summary>
    private static int? CheapestTraining() =>
        Heroes
            .Concat(Shots)
            .Concat(Items.instance.GetUnlockedUnits(DeckTypes.Special))
            .Append(ItemIds.DrumFort)
            .Where(id => !Utils.IsItemLocked(id) && !TrainingController.instance.IsRegistered(id))
            .Where(id => PriceOf(id) > 0 && PriceOf(id) <= Store.coinCount)
            .OrderBy(PriceOf)
            .Cast<int?>()
            .FirstOrDefault();

    /// <summary>
    /// The price is that of the level to be reached: an item at level 3 is looked up at level 4.
    /// </summary>
    private static int PriceOf(int itemId) =>
        Items.instance.RecordOf(itemId).GetLevelCost(Store.GetItemLevel(itemId) + 1);
}
