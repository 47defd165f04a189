namespace Drumfort.Game.Progress;

/// <summary>
/// Something the player owns but has not been handed yet, because a window is still making a show of it. The debt is
/// saved, so whatever a closed game left undelivered arrives at the next start.
/// </summary>
public sealed class Prize
{
    private static readonly ImmutableArray<int> Deliverable =
    [
        ItemIds.MilitaryCrate,
        ItemIds.LegendaryCrate,
        ItemIds.MegaballGift,
        .. ItemIds.Boosters,
        ItemIds.Coins,
        ItemIds.Experience,
        ItemIds.Fuel,
        ItemIds.Diamonds,
    ];

    private bool _isSettled;

    private Prize(int itemId, int count) => (this.itemId, this.count) = (itemId, count);

    public int itemId { get; }
    public int count { get; }

    public static Prize Promise(int itemId, int count)
    {
        ChangeDebt(itemId, count);
        return new Prize(itemId, count);
    }

    public static List<Prize> PromiseAll(OrderedDictionary<int, int>? amounts) =>
        [.. (amounts ?? []).Select(amount => Promise(amount.Key, amount.Value))];

    /// <summary>
    /// Puts amounts on record as owed, for a holder that keeps them by id. <see cref="OnRecord"/> takes them back.
    /// </summary>
    public static void Owe(IReadOnlyDictionary<int, int>? amounts)
    {
        foreach (var (itemId, count) in Deliverables(amounts))
            ChangeDebt(itemId, count);
    }

    /// <summary>The prizes for amounts that <see cref="Owe"/> put on record. Of the rest nothing is owed.</summary>
    public static List<Prize> OnRecord(IReadOnlyDictionary<int, int>? amounts) =>
        [.. Deliverables(amounts).Select(amount => new Prize(amount.Key, amount.Value))];

    public static void DeliverLeftovers()
    {
        foreach (int itemId in Deliverable)
        {
            if (Preferences.Current.GetInt(KeyOf(itemId)) is > 0 and var owed)
                new Prize(itemId, owed).Deliver();
        }
    }

    /// <summary>Puts it in the player store, unless that has been done. Of crates the player gets the contents.</summary>
    public void Deliver()
    {
        if (ItemIds.IsCrate(itemId))
            Unpack().ForEach(content => content.Deliver());
        else if (!Settle())
            return;
        else if (itemId == ItemIds.MegaballGift)
            LocalStore.instance.AddPowerup(ItemIds.Megaball, count);
        else
            SceneController.Grant(itemId, count);
    }

    /// <summary>Trades crates for what is drawn from them.</summary>
    public List<Prize> Unpack() =>
        Settle() && Items.instance.GetCrateItem(itemId) is { } crate
            ? [.. Enumerable.Range(0, count).SelectMany(_ => PromiseAll(crate.GenerateRewards()))]
            : [];

    /// <summary>Strikes the debt off, for a caller that takes it over. False if it is gone already.</summary>
    public bool Settle()
    {
        if (_isSettled)
            return false;
        ChangeDebt(itemId, -count);
        return _isSettled = true;
    }

    // Only what is looked for at start-up is put on record; anything else would be owed for ever.
    private static IEnumerable<KeyValuePair<int, int>> Deliverables(IReadOnlyDictionary<int, int>? amounts) =>
        (amounts ?? ImmutableDictionary<int, int>.Empty).Where(amount => Deliverable.Contains(amount.Key));

    private static string KeyOf(int itemId) => PrefKeys.OwedPrefix + itemId.ToString(CultureInfo.InvariantCulture);

    private static void ChangeDebt(int itemId, int change) =>
        Preferences.Current.SetInt(KeyOf(itemId), Preferences.Current.GetInt(KeyOf(itemId)) + change);
}
