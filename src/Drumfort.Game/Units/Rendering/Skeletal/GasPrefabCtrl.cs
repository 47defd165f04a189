namespace Drumfort.Game.Units;

/// <summary>A gas source: while it attacks, its cloud creeps half its range to either side.</summary>
public sealed class GasPrefabCtrl : SceneItemPrefabCtrl
{
    public required ParticleEmitter ParticleLeft { get; init; }
    public required ParticleEmitter ParticleRight { get; init; }

    public override void SetState(Data.State state)
    {
        float lifetime = state == Data.State.ATTACK && Parent is not null ? Parent.attackRange / 2 : 0;
        (ParticleLeft.Speed, ParticleLeft.Lifetime) = (-1, lifetime);
        (ParticleRight.Speed, ParticleRight.Lifetime) = (1, lifetime);
    }
}
