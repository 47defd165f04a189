/*
 * Builds the three rows of item buttons from item ids and keeps a list for each row, which the
 * lookups and refreshes run over. LoadRow empties the list and the row together before refilling
 * them, so the two stay in step. A tap arrives from ItemButtonCtrl.OnClickThis at
 * OnClickItemButton, which drops the unit and then refreshes the buttons, since a drop can change
 * what is affordable.
 */
namespace Drumfort.Game.UI;

// The rows of hero, shot and power-up buttons.
public sealed partial class GameOverlayWindowCtrl
{
    private const float WidestAspect = 1.7f;
    private const float HeroRowScale = 0.72f;
    private const float ShotRowScale = 0.62f;
    private const float PowerupRowScale = 0.75f;

    private readonly List<ItemButtonCtrl> _heroItemButtons = [];
    private readonly List<ItemButtonCtrl> _shotsItemButtons = [];
    private readonly List<ItemButtonCtrl> _powerupItemButtons = [];

    public required Template<ItemButtonCtrl> ItemButton { get; init; }
    public required UiNode UnitItemContainer { get; init; }
    public required UiNode DropItemContainer { get; init; }
    public required UiNode PowerupItemContainer { get; init; }

    /// <summary>
    /// Evaluated afresh at each use, heroes first, then shots, then power-ups. The lists must not
    /// change while it is being looped over, or the enumeration throws.
    /// </summary>
    private IEnumerable<ItemButtonCtrl> ItemButtons =>
        _heroItemButtons.Concat(_shotsItemButtons).Concat(_powerupItemButtons);

    public void LoadHerosItemButtons(IEnumerable<int> items) => LoadRow(UnitItemContainer, _heroItemButtons, items);

    public void LoadShotItemButtons(IEnumerable<int> items) => LoadRow(DropItemContainer, _shotsItemButtons, items);

    public ItemButtonCtrl? GetItemButton(int id) => ItemButtons.FirstOrDefault(button => button.itemId == id);

    /// <summary>
    /// Takes the active button nearest the end of the row, or null if none is active. It is the
    /// highest only as far as the ids were loaded in rising order.
    /// </summary>
    public ItemButtonCtrl? GetDroppableHigherHeroItemButton() => _heroItemButtons.FindLast(button => button.isActive);

    public ItemButtonCtrl? GetDroppableHigherShotItemButton() => _shotsItemButtons.FindLast(button => button.isActive);

    public void RefreshItemButtons()
    {
        if (!Battle.warStarted)
            return;
        foreach (var button in ItemButtons)
            button.RefreshState();
    }

    /// <summary>
    /// Leaves only the filter's button active, without checking its cost or count; null leaves
    /// none. Deactivating a button also cancels its drag.
    /// </summary>
    public void DeactivateAllItemButtons(ItemButtonCtrl? filter)
    {
        foreach (var button in ItemButtons)
            button.ChangeState(button == filter);
    }

    public void OnClickItemButton(ItemButtonCtrl button)
    {
        if (!button.IsDragged)
            Battle.DropUnit(button.itemId);
        RefreshItemButtons();
    }

    /// <summary>A developer's check that a drop survives the HUD closing over it.</summary>
    public void _TT()
    {
        _heroItemButtons.FirstOrDefault()?.OnClickThis();
        CallAfter(0.5f, Close);
    }

    private void LoadItemButtons()
    {
        LoadHerosItemButtons(Deck(DeckTypes.Heroes, dragged: false));
        LoadShotItemButtons(Deck(DeckTypes.Shots, dragged: true));
        LoadRow(PowerupItemContainer, _powerupItemButtons, Items.instance.GetUnlockedPowerups());

        // An id with no scene item yields null, which equals neither true nor false, so it lands
        // in neither row.
        static IEnumerable<int> Deck(string type, bool dragged) =>
            LocalStore.instance.GetDeck(type).Where(id => Items.instance.GetSceneItemById(id)?.dragAndDrop == dragged);
    }

    private void LoadRow(UiNode row, List<ItemButtonCtrl> buttons, IEnumerable<int> items)
    {
        // A lifted button has left its row, so it must be put back before DestroyChildren, which
        // would otherwise miss it.
        buttons.ForEach(button => button.CancelDrag());
        buttons.Clear();
        row.DestroyChildren();
        foreach (int itemId in items.Where(id => Items.instance.GetSceneItemById(id) is not null))
        {
            buttons.Add(ItemButton.Instantiate(row));
            buttons[^1].SetData(itemId);
        }
        // An empty row shows no background and lets the pointer through to the battlefield.
        row.Get<Image>()?.Enabled = row.BlocksPointer = buttons.Count > 0;
        Canvas.RefreshLayout(row);
    }

    private void RefreshItemContainerSizes()
    {
        // A 16:9 screen is 1.78 wide, capped to 1.7, so heroes scale to 1.224 and shots to 1.054.
        // At 4:3 they get 0.96 and about 0.83. Power-ups ignore the screen's shape.
        float aspect = MathF.Min(Screen.Size.X / Screen.Size.Y, WidestAspect);
        UnitItemContainer.LocalScale = new Vector2(aspect * HeroRowScale);
        DropItemContainer.LocalScale = new Vector2(aspect * ShotRowScale);
        PowerupItemContainer.LocalScale = new Vector2(PowerupRowScale);
    }
}
