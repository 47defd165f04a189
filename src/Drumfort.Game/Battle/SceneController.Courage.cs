/*
 * Courage comes from a repeating timer whose period, like the cap on saved courage, is set by the
 * current rank. Buying a rank loads the next record and then restarts the timer, since a running
 * one keeps its old period. Assigning either currency raises its event, even when the value is
 * unchanged.
 */
namespace Drumfort.Game.Battle;

// The battle's own currencies: courage (bananas), with its income and ranks, and rage.
public sealed partial class SceneController
{
    private const int StartingRage = 2;

    private int _couragePointsStagedLimit = 10;
    private float _couragePointsProductionTime = 1f;
    private TimerHandle? _income;

    public event Action? OnChangeCouragePointsCountEvent;

    public event Action? OnChangeRagePointsEvent;

    public int currentCouragePointsLevel { get; private set; } = 1;

    public int currentCouragePoints
    {
        get;
        set
        {
            field = value;
            OnChangeCouragePointsCountEvent?.Invoke();
        }
    }

    public int currentRagePoints
    {
        get;
        set
        {
            field = value;
            OnChangeRagePointsEvent?.Invoke();
        }
    }

    public void InitCouragePoints() => SetCouragePointsLevel(1);

    public int GetCouragePointsStagedLimit() => _couragePointsStagedLimit;

    public void SetCouragePointsStagedLimit(int max) => _couragePointsStagedLimit = max;

    /// <summary>Starts the income, with a first payment at once.</summary>
    public void StartRefillMoney()
    {
        // Without this, a second call would leave two timers paying side by side.
        StopRefillMoney();
        _income = CallRepeatedly(0, _couragePointsProductionTime, _RefillMoney);
    }

    public void StopRefillMoney() => _income?.Cancel();

    public void UpgradeCouragePointsRank()
    {
        // The cost is tried last, so a decided battle or a missing next rank never reaches it.
        if (
            !IsFighting
            || Items.instance.GetCouragePointsLevelItem(currentCouragePointsLevel + 1) is not { } next
            || !UseCost(next.cost)
        )
            return;
        SetCouragePointsLevel(currentCouragePointsLevel + 1);
        OnChangeCouragePointsCountEvent?.Invoke();
        StartRefillMoney();
    }

    /// <summary>
    /// A negative count lowers rage, but never below zero.
    /// </summary>
    public void _GainRagePointsFromUnit(int count) =>
        currentRagePoints = Math.Clamp(currentRagePoints + count, 0, Resource(ItemIds.Rage).max);

    private void SetCouragePointsLevel(int level)
    {
        currentCouragePointsLevel = level;
        // Without a record the level still changes, while limit and period keep their previous
        // values.
        if (Items.instance.GetCouragePointsLevelItem(level) is { } record)
            (_couragePointsStagedLimit, _couragePointsProductionTime) = (record.limit, record.productionTime);
        Hud?.RefreshCouragePointsLevel();
    }

    private void _RefillMoney()
    {
        var courage = Resource(ItemIds.Courage);
        // With 8 points, a rate of 3 doubled to 6, a maximum of 50 and a staged limit of 10, this
        // gives 14, then 14, then 10.
        currentCouragePoints += courage.productionRate * (isProduction2XBoosterPackActive ? 2 : 1);
        currentCouragePoints = Math.Clamp(currentCouragePoints, 0, courage.max);
        currentCouragePoints = Math.Clamp(currentCouragePoints, 0, _couragePointsStagedLimit);
        Hud?.RefreshItemButtons();
    }
}
