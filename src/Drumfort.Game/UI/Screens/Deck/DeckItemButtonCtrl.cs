/*
 * Draws one card from an id and a type, and animates its picture between the deck and the items
 * list. SetData stores both and calls Refresh, which picks one of three panels. A flight starts in
 * FlyInFrom, waits on a timer, then TweenMoveTo lifts the picture into the popup overlay and hands
 * it back at the end. EndFlight stops either stage and runs before a redraw or a new flight. Taps
 * go to the deck panel above the card, or else to the selection window.
 */
namespace Drumfort.Game.UI;

/// <summary>A unit's card, an empty place or the offer of one more slot. A card flies when it changes lists.</summary>
public sealed class DeckItemButtonCtrl : UIBehaviour
{
    private const float FlightDelay = 0.1f;
    private const float FlightTime = 0.15f;

    private TimerHandle? _tweenTimer;
    private Tween? _tweener;

    public enum Type
    {
        UNIT_ITEM,
        DECK_ITEM,
    }

    /// <summary>The unit's picture: the part that flies.</summary>
    public required UiNode EnabledPanel { get; init; }
    public required Node DisabledPanel { get; init; }
    public required Node AddSlotPanel { get; init; }

    /// <summary>Marks a unit that is in the deck already.</summary>
    public required Node ActivateOverlay { get; init; }
    public required Image Thumb { get; init; }
    public required Label NameText { get; init; }
    public required ResourceItemCtrl PriceItem { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public int itemId { get; private set; }
    public Type type { get; private set; }
    /// <summary>
    /// Null when no scene item has the id, as for an empty place; Refresh then shows DisabledPanel
    /// and fills in no picture, name or price.
    /// </summary>
    public Data.SceneItemData? itemData { get; private set; }

    public override void SetData(UIBehaviourOptions data)
    {
        if (data is not DeckItemButtonOptions card)
            return;
        (itemId, type) = (card.id, card.type);
        Refresh();
    }

    public void Refresh()
    {
        // A flight cut short in its waiting stage leaves the picture hidden; the panel settings
        // below put that right.
        EndFlight();
        itemData = Items.instance.GetSceneItemById(itemId);
        bool isAddSlot = itemId == ItemIds.ExtraSlot;
        EnabledPanel.Active = !isAddSlot && itemData is not null;
        DisabledPanel.Active = !isAddSlot && itemData is null;
        AddSlotPanel.Active = isAddSlot;
        // Reads the deck being edited, not the stored one, so the mark is out of date until the
        // card is refreshed after a change.
        ActivateOverlay.Active =
            type == Type.UNIT_ITEM && itemId > 0 && SelectDeckWindowCtrl.instance?.IsDeckContains(itemId) == true;
        if (itemData is null)
            return;
        Thumb.Sprite = UIController.instance.GetThumbSprite(itemId);
        NameText.Text = itemData.name;
        PriceItem.Node.Active = type == Type.UNIT_ITEM && itemData.cost.cost > 0;
        PriceItem.SetData(itemData.cost.costType, itemData.cost.cost);
    }

    public void SetInteractable(bool isInteractable) => CanvasGroup.Alpha = isInteractable ? 1 : 0.5f;

    public void OnClickThis()
    {
        if (Node.GetAbove<DeckContentsCtrl>() is { } panel)
            panel.OnClickItem(this);
        else if (itemId > 0)
            SelectDeckWindowCtrl.instance?.OnClickItem(this);
    }

    /// <summary>
    /// Called on the card that has arrived: it flies in from its counterpart's place in the other
    /// list.
    /// </summary>
    public void TweenMoveFromItemsListToDeckList() => FlyInFrom(SelectDeckWindowCtrl.instance?.GetItemsRow(itemId));

    public void TweenMoveFromDeckListToItemsList() => FlyInFrom(SelectDeckWindowCtrl.instance?.GetDeckRow(itemId));

    /// <summary>Flies the picture over everything else, then puts it back on the card.</summary>
    public void TweenMoveTo(Vector3 from, Vector3 to)
    {
        // The picture must be back under its card by now, or the overlay would be taken for its
        // home.
        var oldParent = EnabledPanel.Parent!;
        EnabledPanel.SetParent(WindowController.instance.PopupOverlay);
        EnabledPanel.Active = true;
        EnabledPanel.Position = from;
        _tweener = Tween
            .Move(EnabledPanel, to, FlightTime)
            .OnComplete(() =>
            {
                DisabledPanel.Active = false;
                EnabledPanel.SetParent(oldParent);
                EnabledPanel.AnchoredPosition = Vector2.Zero;
            });
    }

    protected override void OnDestroy()
    {
        _tweenTimer?.Cancel();
        // In flight the picture hangs under the overlay, so destroying the card alone would leave
        // it there.
        if (_tweener is { IsRunning: true })
            EnabledPanel.Destroy();
    }

    private void FlyInFrom(DeckItemButtonCtrl? counterpart)
    {
        if (counterpart is null || itemId == ItemIds.ExtraSlot)
            return;
        EndFlight();
        var page = SelectDeckWindowCtrl.instance;
        (EnabledPanel.Active, DisabledPanel.Active) = (false, true);
        // The wait lets the list lay itself out, so both ends of the flight are where they will stay.
        _tweenTimer = Timers.After(
            FlightDelay,
            () =>
            {
                // The page may close or give way to another during the 0.1 seconds, and the
                // counterpart belongs to the old one.
                if (SelectDeckWindowCtrl.instance == page)
                    TweenMoveTo(counterpart.Node.Position, Node.Position);
            }
        );
    }

    private void EndFlight()
    {
        _tweenTimer?.Cancel();
        if (_tweener is { IsRunning: true })
            _tweener.Complete();
    }
}
