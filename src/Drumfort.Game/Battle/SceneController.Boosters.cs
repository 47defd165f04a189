namespace Drumfort.Game.Battle;

// Booster packs: a while of doubled income, doubled damage or unhurt heroes.
public sealed partial class SceneController
{
    private readonly Dictionary<int, TimerHandle> _boosterExpiries = [];

    public bool isProduction2XBoosterPackActive => IsBoosterPackActive(ItemIds.ProductionBooster);
    public bool isAttack2XBoosterPackActive => IsBoosterPackActive(ItemIds.AttackBooster);
    public bool isShieldBoosterPackActive => IsBoosterPackActive(ItemIds.ShieldBooster);

    /// <summary>Spends one pack of the player's stock, if there is one.</summary>
    public bool UseBoosterPack(int itemId) => Store.GetPowerupCount(itemId) > 0 && Store.UsePowerup(itemId);

    /// <summary>Starts a pack from the player's stock. None is wasted on a battle that is already decided.</summary>
    public bool DropBoosterPacks(int itemId, Action? OnSuccess)
    {
        if (!IsFighting)
            return false;
        if (Items.instance.GetBoosterPackItem(itemId) is not { } pack || !UseBoosterPack(itemId))
        {
            Announce("No Items remaining !", Color.Red, topPriority: true);
            return false;
        }
        AnalyticsController.Track(pack.name);
        _boosterExpiries.GetValueOrDefault(itemId)?.Cancel();
        _boosterExpiries[itemId] = CallAfter(pack.duration, OnBoosterPacksChanged);
        OnBoosterPacksChanged();
        OnSuccess?.Invoke();
        return true;
    }

    public float GetBoosterPackTimeLeft(int itemId) =>
        _boosterExpiries.GetValueOrDefault(itemId) is { IsRunning: true } expiry ? expiry.Remaining : 0;

    public bool IsBoosterPackActive(int itemId) => _boosterExpiries.GetValueOrDefault(itemId) is { IsRunning: true };

    private static void OnBoosterPacksChanged() => Hud?.LoadBoosterPackButtons();

    private void EndBoosterPacks()
    {
        foreach (var expiry in _boosterExpiries.Values)
            expiry.Cancel();
    }
}
