namespace Drumfort.Game.Progress;

// The units the player takes into battle. A deck is saved as its ids joined by commas.
public sealed partial class LocalStore
{
    /// <summary>A deck's ids in order, leaving out whatever in the saved text is not a unit of that deck.</summary>
    public List<int> GetDeck(string deckType)
    {
        List<int> deck = [];
        foreach (string piece in Prefs.GetString(deckType).Split(','))
        {
            if (IsDeckId(deckType, piece, out int id) && !deck.Contains(id))
                deck.Add(id);
        }
        return deck;
    }

    /// <summary>Gives an unlocked, hired unit a slot of its deck, if one is free.</summary>
    public void AddToDeck(int itemId)
    {
        if (Utils.IsItemLocked(itemId) || !IsUnitHired(itemId) || _GetDeckType(itemId) is not { } deckType)
            return;
        List<int> deck = GetDeck(deckType);
        if (deck.Count < GetSlotSCount(deckType) && !deck.Contains(itemId))
            WriteDeck(deckType, deck.Append(itemId));
    }

    public void RemoveFromDeck(int itemId)
    {
        if (_GetDeckType(itemId) is not { } deckType)
            return;
        List<int> deck = GetDeck(deckType);
        if (deck.Remove(itemId))
            WriteDeck(deckType, deck);
    }

    /// <summary>Replaces the deck that the first id belongs to, keeping as many ids as it has slots.</summary>
    public void SaveDeck(IReadOnlyList<int> deck)
    {
        if (deck.Count > 0 && _GetDeckType(deck[0]) is { } deckType)
            WriteDeck(deckType, deck.Take(GetSlotSCount(deckType)));
    }

    public int GetSlotSCount(string deckType) =>
        deckType switch
        {
            DeckTypes.Heroes => Items.instance.deckSlotsHeroes,
            DeckTypes.Shots when IsUnitHired(ItemIds.ExtraSlot) => Items.instance.deckSlotsShots + 1,
            _ => Items.instance.deckSlotsShots,
        };

    /// <summary>The deck a unit belongs in, or null.</summary>
    public string? _GetDeckType(int itemId)
    {
        foreach (string deckType in (ReadOnlySpan<string>)[DeckTypes.Shots, DeckTypes.Heroes, DeckTypes.Special])
        {
            if (Items.instance.GetMarketIds(DeckTypes.MarketOf(deckType)).Contains(itemId))
                return deckType;
        }
        return null;
    }

    /// <summary>Fills an empty hero or shot deck with the first unlocked units.</summary>
    public void InitDeck()
    {
        FillIfEmpty(DeckTypes.Heroes);
        FillIfEmpty(DeckTypes.Shots);
    }

    private void FillIfEmpty(string deckType)
    {
        if (GetDeck(deckType).Count > 0)
            return;
        foreach (int id in Items.instance.GetUnlockedUnits(deckType))
        {
            // The fort is listed with the heroes only so that it can be upgraded.
            if (id is not (ItemIds.GasMask or ItemIds.DrumFort))
                AddToDeck(id);
        }
    }

    private void WriteDeck(string deckType, IEnumerable<int> deck)
    {
        SetData(deckType, string.Join(',', deck));
        ProgressChanged();
    }
}
