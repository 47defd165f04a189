namespace Drumfort.Scenes.Battlefield;

/// <summary>Shows an island's scenery while its own node is active, and after that until the curtain has closed over it.</summary>
internal sealed class LingeringScenery(Node scenery) : Component
{
    private const float CurtainTime = 0.3f;

    private TimerHandle? _strike;

    protected override void OnEnable()
    {
        _strike?.Cancel();
        scenery.Active = true;
    }

    protected override void OnDisable() =>
        _strike = Timers.AfterRealTime(CurtainTime, () => scenery.Active = false).While(scenery);
}
