namespace Drumfort.Game.Progress;

/// <summary>
/// Something the player owns but has not been handed yet, because a window is still making a show of it. The debt is
/// saved, so whatever a closed game left undelivered arrives at the next start.
/// </summary>
/// <remarks>
/// The debts on record belong to the account that was signed in when they were made, which the save names beside them
/// (none for a player who was not signed in, as in saves from before accounts were named). A start under another
/// account leaves them alone, and the change of account that follows sets them aside under their owner's name, to be
/// paid once that account's progress is on this machine again.
/// </remarks>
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

    /// <summary>
    /// The most crates of one kind that may be owed. No purchase hands over more than three, and a crate window pays
    /// what it holds once it closes; a save that owes more has been edited by hand, and opening all of it could keep
    /// the start busy for hours.
    /// </summary>
    public const int MostCratesOwed = 10;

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

    /// <summary>The keys of the debts on record, each with the counts it may hold.</summary>
    public static IEnumerable<(string Key, ValueRange Limits)> Debts =>
        Deliverable.Select(itemId => (KeyOf(itemId), LimitsOf(itemId)));

    /// <summary>At start: pays what a closed game left undelivered, unless it is owed to another account.</summary>
    public static void DeliverLeftovers()
    {
        if (Owner.Length > 0 && SignedInAccount is { } account && account != Owner)
            return;
        foreach (int itemId in Deliverable)
        {
            if (Owed(itemId) is > 0 and var owed)
                new Prize(itemId, owed).Deliver();
        }
    }

    /// <summary>
    /// Once this machine holds an account's progress: sets aside what is owed to another account, and pays what was
    /// set aside for this one.
    /// </summary>
    public static void SettleWithAccount(string account)
    {
        SetAsideForOwner();
        string key = SetAsideKey(account);
        var owed = Parse(Prefs.GetString(key));
        if (owed.Count == 0)
            return;
        Prefs.SetString(key, "");
        Owe(owed);
        Prefs.SetString(PrefKeys.DebtOwner, account);
        DeliverLeftovers();
    }

    /// <summary>For a fresh start: what the player was owed is gone with the rest, but not what another account is.</summary>
    public static void ForgetDebts()
    {
        SetAsideForOwner();
        foreach (int itemId in Deliverable)
            Prefs.SetInt(KeyOf(itemId), 0);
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

    private static Preferences Prefs => Preferences.Current;

    private static string? SignedInAccount => PlatformServices.GameServices.Alias;

    private static string Owner => Prefs.GetString(PrefKeys.DebtOwner);

    private static string KeyOf(int itemId) => PrefKeys.OwedPrefix + itemId.ToString(CultureInfo.InvariantCulture);

    private static ValueRange LimitsOf(int itemId) => new(0, ItemIds.IsCrate(itemId) ? MostCratesOwed : int.MaxValue);

    private static int Owed(int itemId) => LimitsOf(itemId).Clamp(Prefs.GetInt(KeyOf(itemId)));

    private static string SetAsideKey(string account) => PrefKeys.OwedToPrefix + account;

    private static void ChangeDebt(int itemId, int change)
    {
        if (change > 0)
        {
            // What is on record for another account must not be paid to this one along with it.
            SetAsideForOwner();
            // Signed out, the progress here is still the last account's.
            if (SignedInAccount is { } account)
                Prefs.SetString(PrefKeys.DebtOwner, account);
        }
        Prefs.SetInt(KeyOf(itemId), LimitsOf(itemId).Clamp(Maths.AddSaturating(Owed(itemId), change)));
    }

    private static void SetAsideForOwner()
    {
        string owner = Owner;
        if (owner.Length == 0 || SignedInAccount is not { } account || owner == account)
            return;
        string key = SetAsideKey(owner);
        var owed = Parse(Prefs.GetString(key));
        foreach (int itemId in Deliverable)
        {
            if (Owed(itemId) is > 0 and var count)
                owed[itemId] = Maths.AddSaturating(owed.GetValueOrDefault(itemId), count);
            Prefs.SetInt(KeyOf(itemId), 0);
        }
        Prefs.SetString(key, Print(owed));
        Prefs.SetString(PrefKeys.DebtOwner, "");
    }

    // As "148:300,155:30".
    private static string Print(Dictionary<int, int> owed) =>
        string.Join(',', owed.Select(debt => string.Create(CultureInfo.InvariantCulture, $"{debt.Key}:{debt.Value}")));

    private static Dictionary<int, int> Parse(string text)
    {
        var owed = new Dictionary<int, int>();
        foreach (string debt in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = debt.Split(':');
            if (
                parts.Length == 2
                && Utils.TryParseInt(parts[0], out int itemId)
                && Utils.TryParseInt(parts[1], out int count)
                && count > 0
                && Deliverable.Contains(itemId)
            )
                owed[itemId] = Maths.AddSaturating(owed.GetValueOrDefault(itemId), count);
        }
        return owed;
    }
}
