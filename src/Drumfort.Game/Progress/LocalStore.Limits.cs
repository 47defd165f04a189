namespace Drumfort.Game.Progress;

// What the game can hold for each value of the progress. A cloud document beyond these is refused whole; the saved
// preferences are the player's only copy, so they are brought within them at start instead.
public sealed partial class LocalStore
{
    private static readonly ValueRange Counts = new(0, int.MaxValue);

    /// <summary>A currency may have no value yet.</summary>
    private static readonly ValueRange Currencies = new(NoValue, int.MaxValue);

    /// <summary>Only 1 sets a flag, so any whole number reads as set or not.</summary>
    private static readonly ValueRange Flags = new(int.MinValue, int.MaxValue);

    private static ValueRange Wins => new(0, Items.instance.missionsCount);

    /// <summary>0 reads as 1, as a level that was never saved does.</summary>
    private static ValueRange Levels(int itemId) =>
        new(0, Math.Max(Items.instance.GetSceneItemById(itemId)?.GetLevelsCount() ?? 0, 1));

    /// <summary>Whether a deck's text names only units of that deck, as the game writes it.</summary>
    private bool IsDeckWithin(string deckType, string text) =>
        text.Length == 0 || text.Split(',').All(piece => IsDeckId(deckType, piece, out _));

    private bool IsDeckId(string deckType, string piece, out int id) =>
        Utils.TryParseInt(piece, out id) && _GetDeckType(id) == deckType;

    /// <summary>Runs while loading, so none of it asks for a cloud save.</summary>
    private void BringWithinLimits()
    {
        // A purse with no number that can be read holds nothing, never less.
        diamondCount = Counts.Clamp(diamondCount);
        coinCount = Counts.Clamp(coinCount);
        fuelCount = Counts.Clamp(fuelCount);
        campaignWins = Wins.Clamp(campaignWins);
        foreach (var unit in Items.instance._sceneItems)
            BringWithin(_levelKeys[unit.itemId], Levels(unit.itemId));
        var boosters = Items.instance.GetAllBoosterPackItems().Select(booster => booster.itemId);
        foreach (int id in boosters.Concat(Items.instance.GetMarketIds(ItemIds.PowerupMarket)))
            BringWithin(_powerupKeys[id], Counts);
        foreach (var (key, limits) in Prize.Debts)
            BringWithin(key, limits);
        foreach (string deckType in DeckTypes.All)
        {
            if (!IsDeckWithin(deckType, Prefs.GetString(deckType)))
                SetData(deckType, string.Join(',', GetDeck(deckType)));
        }
    }

    private static void BringWithin(string key, ValueRange range)
    {
        // A number saved as text is saved as a number from here on.
        if (Prefs.TryGetInt(key, out int value))
            Prefs.SetInt(key, range.Clamp(value));
    }
}
