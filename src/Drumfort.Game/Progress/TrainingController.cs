namespace Drumfort.Game.Progress;

/// <summary>Runs the timed upgrades of units, and picks them up again after a restart.</summary>
public sealed class TrainingController : Component
{
    private readonly Dictionary<int, CountDownTimer> _countDownTimersForUpgradeUnits = [];

    /// <summary>Raised every frame of a training, with the unit's id and the seconds left.</summary>
    public event Action<int, float>? OnUpdateTrainingUnitEvent;
    public event Action<int>? OnCompleteTrainingUnitEvent;

    public static TrainingController instance => Instances.Get<TrainingController>();

    /// <summary>Resumes the saved trainings. Those that ran out while the game was closed complete now.</summary>
    public void Init()
    {
        StopTimers();
        foreach (string deckType in DeckTypes.All)
        {
            foreach (int itemId in Items.instance.GetUnlockedUnits(deckType))
            {
                if (CountDownTimer.HasStart(CountDownId(itemId)))
                    RegisterUpgradeUnit(itemId);
            }
        }
    }

    /// <summary>Starts or resumes a unit's training towards its next level, if there is one.</summary>
    public void RegisterUpgradeUnit(int itemId)
    {
        int nextLevel = LocalStore.instance.GetItemLevel(itemId) + 1;
        if (IsRegistered(itemId) || Items.instance.GetUnitLevelItem(nextLevel) is not { } level)
            return;
        var countDown = CountDownTimer.Register(
            CountDownId(itemId),
            level.trainingTime,
            _ => CompleteUpgradeUnit(itemId),
            (_, secondsLeft) => OnUpdateTrainingUnitEvent?.Invoke(itemId, secondsLeft)
        );
        if (!countDown.timerEnded)
            _countDownTimersForUpgradeUnits[itemId] = countDown;
    }

    public bool IsRegistered(int itemId) => _countDownTimersForUpgradeUnits.ContainsKey(itemId);

    /// <summary>0 for a unit that is not training.</summary>
    public float GetSecondsLeft(int itemId) =>
        _countDownTimersForUpgradeUnits.TryGetValue(itemId, out var countDown) && countDown.timer is { } running
            ? GetTrainingTime(itemId) - countDown.elapsedTime - running.Elapsed
            : 0;

    /// <summary>The whole length of the training towards a unit's next level.</summary>
    public int GetTrainingTime(int itemId) =>
        Items.instance.GetUnitLevelItem(LocalStore.instance.GetItemLevel(itemId) + 1)?.trainingTime ?? 0;

    /// <summary>Ends a training now, because its time is up or the player has paid to skip it.</summary>
    public void CompleteUpgradeUnit(int itemId)
    {
        Log.Info($"Completed upgrade unit: {itemId}");
        if (_countDownTimersForUpgradeUnits.Remove(itemId, out CountDownTimer? countDown))
            CountDownTimer.Deregister(countDown);
        else
            CountDownTimer.ClearStart(CountDownId(itemId));
        SceneController.instance.UpgradeItem(itemId);
        OnCompleteTrainingUnitEvent?.Invoke(itemId);
        UpgradeWindowCtrl.instance?.Refresh();
    }

    protected override void Awake() => Instances.Publish(this);

    protected override void OnDestroy() => StopTimers();

    private void StopTimers()
    {
        foreach (CountDownTimer countDown in _countDownTimersForUpgradeUnits.Values)
            countDown.timer?.Cancel();
        _countDownTimersForUpgradeUnits.Clear();
    }

    private static string CountDownId(int itemId) => $"register_upgrade_{itemId}";
}
