namespace Drumfort.Game.Progress;

/// <summary>The three decks. Each name is also the preference key its deck is saved under.</summary>
public static class DeckTypes
{
    public const string Heroes = "heroes";
    public const string Shots = "shots";
    public const string Special = "special";

    public static readonly ImmutableArray<string> All = [Heroes, Shots, Special];

    /// <summary>The market a deck is chosen from.</summary>
    public static int MarketOf(string deckType) =>
        deckType switch
        {
            Heroes => ItemIds.HeroMarket,
            Shots => ItemIds.ShotMarket,
            _ => ItemIds.SpecialItemMarket,
        };
}
