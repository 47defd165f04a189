/*
 * Runs up to two pages, told apart by the options, in front of a mission. SetOptions publishes the
 * window, fills both lists through Render and starts the deal animation. Taps come from the cards
 * to OnClickItem, which edits the deck held in memory. Next stores it, closes, and opens the shots
 * page or starts the mission; Back closes without storing and, from the shots page, reopens the
 * heroes.
 */
namespace Drumfort.Game.UI;

/// <summary>Lets the player pick the heroes, then the shots, for a mission. Nothing is stored until Next.</summary>
public sealed partial class SelectDeckWindowCtrl : ClosableWindowCtrl
{
    private const float DealDelay = 0.5f;

    private SelectDeckWindowOptions _options = new();

    public enum Type
    {
        HEROES,
        SHOTS,
    }

    public static SelectDeckWindowCtrl? instance => Instances.Live<SelectDeckWindowCtrl>();

    public required Label TitleText { get; init; }
    public required Image Thumb { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label CurrentHitpointText { get; init; }
    public required Label CurrentHealthText { get; init; }

    /// <summary>The fuel price, shown on the page whose Next starts the mission.</summary>
    public required ResourceItemCtrl NextButtonResourceItem { get; init; }

    public Type type => _options.type;

    private string DeckType => type == Type.HEROES ? DeckTypes.Heroes : DeckTypes.Shots;

    /// <summary>
    /// Shots need picking when more are unlocked than the base slots hold: with 3 slots, 3 unlocked
    /// shots skip the page and 4 open it.
    /// </summary>
    private bool LeadsToShotsPage =>
        type == Type.HEROES && Items.instance.GetUnlockedUnits(DeckTypes.Shots).Count > Items.instance.deckSlotsShots;

    public override void SetOptions(ClosableWindowOptions options)
    {
        // Published before Render, since the cards look the window up through instance while they
        // are filled.
        Instances.Publish(this);
        base.SetOptions(options);
        if (options is not SelectDeckWindowOptions page)
            return;
        _options = page;
        WindowController.instance.HideResourcePanel();
        TitleText.Text = type == Type.HEROES ? "Select Heroes" : "Select Shots";
        NextButtonResourceItem.SetData(ItemIds.Fuel, Items.instance.missionCost);
        NextButtonResourceItem.Node.Active = !LeadsToShotsPage;
        Render();
        AnimateAll();
    }

    public override void Close()
    {
        WindowController.instance.ShowResourcePanel();
        base.Close();
        // Flights still waiting on their timer compare instance with their page, so this
        // withdrawal calls them off.
        Instances.Withdraw(this);
    }

    public void OnClickNextButton()
    {
        // An empty deck keeps the page open, with nothing stored.
        if (!SaveDeck())
            return;
        // Closes before the next page opens, as that page hides the resource panel and Close shows
        // it again.
        Close();
        if (LeadsToShotsPage)
            UIController.instance.ShowSelectShotsWindow(_options.mission);
        else
            MissionsWindowCtrl.instance?.StartMission(_options.mission);
    }

    /// <summary>One page back, dropping this page's changes.</summary>
    public new void OnClickBackButton()
    {
        Close();
        if (type == Type.SHOTS)
            UIController.instance.ShowSelectHeroesWindow(_options.mission);
    }

    public void OnClickItem(DeckItemButtonCtrl deckItemButton)
    {
        int itemId = deckItemButton.itemId;
        if (deckItemButton.type == DeckItemButtonCtrl.Type.UNIT_ITEM)
        {
            // The details change even when the deck is full or has the unit already.
            _RenderUnitDetails(itemId);
            MoveToDeckList(itemId);
        }
        else if (itemId == ItemIds.ExtraSlot)
            UIController.instance.ShowUpgradeActionWindow(itemId);
        else
            RemoveFromDeckList(itemId);
    }

    public void AnimateAll() => StartTask(_AnimateAll());

    private IEnumerable<Wait> _AnimateAll()
    {
        yield return Wait.Seconds(DealDelay);
        // The deck is read after the wait, so units moved in the meantime are dealt as they then
        // stand.
        foreach (var slot in _deckList.Where(slot => slot.HoldsUnit))
            GetDeckRow(slot.id)?.TweenMoveFromItemsListToDeckList();
    }

    private void _RenderUnitDetails(int itemId)
    {
        // An id with no item, such as an empty place's, leaves the earlier details in view.
        if (Items.instance.GetSceneItemById(itemId) is not { } unit)
            return;
        Thumb.Sprite = UIController.instance.GetThumbSprite(itemId);
        NameText.Text = unit.name;
        DescriptionText.Text = unit.description;
        ShowStat(CurrentHitpointText, ConfigurationItemComponentCtrl.Type.DAMAGE);
        ShowStat(CurrentHealthText, ConfigurationItemComponentCtrl.Type.HEALTH);

        // A bomb has no health to speak of, so a figure of 0 takes its pill with it.
        void ShowStat(Label label, ConfigurationItemComponentCtrl.Type stat)
        {
            float value = Utils.GetLevelItemValue(unit, LocalStore.instance.GetItemLevel(itemId), false, stat);
            label.Text = $"{value}";
            label.Node.Parent!.Active = value > 0;
        }
    }
}
