namespace Drumfort.Game.UI;

/// <summary>A line of the HUD's booster list. It asks before it uses a pack, and counts down while the pack runs.</summary>
public sealed class BoosterPackItemButtonCtrl : Component
{
    private Data.BoosterPackItemData? _boosterPackItemData;
    private bool _startedUsingBoosterPack;
    private int _shownSeconds;

    public required int id { get; init; }
    public required Node Glow { get; init; }
    public required Node DisableOverlay { get; init; }
    public required Node LockImage { get; init; }
    public required Label Text { get; init; }
    public bool isLocked { get; private set; }

    private static SceneController Battle => SceneController.instance;

    public void Init()
    {
        _boosterPackItemData = Items.instance.GetBoosterPackItem(id);
        StopUsingBoosterPack();
    }

    public void SetLocked(bool isTrue) => isLocked = LockImage.Active = DisableOverlay.Active = isTrue;

    public void OnClickThis()
    {
        if (!isLocked && Battle.IsFighting)
            UIController.instance.ShowBoosterPackPurchaseWindow(
                id,
                () => Battle.DropBoosterPacks(id, StartUsingBoosterPack)
            );
    }

    public void StartUsingBoosterPack()
    {
        _startedUsingBoosterPack = Glow.Active = true;
        _shownSeconds = -1;
        RefreshText();
    }

    public void StopUsingBoosterPack()
    {
        _startedUsingBoosterPack = Glow.Active = false;
        Text.Text = _boosterPackItemData?.name ?? "";
    }

    public void RefreshText()
    {
        int seconds = (int)MathF.Round(Battle.GetBoosterPackTimeLeft(id));
        if (!_startedUsingBoosterPack || seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        Text.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    // The battle keeps the time: the list is folded away for most of it, and a pack can be started from its icon too.
    protected override void Update()
    {
        if (Battle.IsBoosterPackActive(id) == _startedUsingBoosterPack)
            RefreshText();
        else if (_startedUsingBoosterPack)
            StopUsingBoosterPack();
        else
            StartUsingBoosterPack();
    }
}
