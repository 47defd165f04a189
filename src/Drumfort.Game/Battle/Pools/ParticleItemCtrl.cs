namespace Drumfort.Game.Battle;

/// <summary>A pooled effect, which hands itself back when its time is up.</summary>
public sealed class ParticleItemCtrl : Component
{
    private float _startTime;
    private float _killTime;

    /// <summary>How long the effect takes to play out.</summary>
    public required float Duration { get; init; }

    public void KillAfter(float time) => (_startTime, _killTime) = (Time.Now, time);

    public void Kill() => SceneController.instance.ReturnParticle(this);

    protected override void Update()
    {
        if (Time.Now - _startTime >= _killTime)
            Kill();
    }
}
