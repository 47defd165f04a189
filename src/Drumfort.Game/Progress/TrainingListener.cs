namespace Drumfort.Game.Progress;

/// <summary>Passes the news of every training on, for as long as its node lives.</summary>
public sealed class TrainingListener(Action<int, float> onUpdate, Action<int> onComplete) : Component
{
    private readonly TrainingController _training = TrainingController.instance;

    protected override void Awake()
    {
        _training.OnUpdateTrainingUnitEvent += onUpdate;
        _training.OnCompleteTrainingUnitEvent += onComplete;
    }

    protected override void OnDestroy()
    {
        _training.OnUpdateTrainingUnitEvent -= onUpdate;
        _training.OnCompleteTrainingUnitEvent -= onComplete;
    }
}
