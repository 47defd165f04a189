namespace Drumfort.Game.Units;

/// <summary>A flyer, moved by an animator instead of an armature.</summary>
public sealed class AircraftPrefabCtrl : SceneItemPrefabCtrl
{
    public required Animator Animator { get; init; }

    public override void SetState(Data.State state) =>
        Animator.Trigger(
            state switch
            {
                Data.State.IDLE => "idle",
                Data.State.WALK => "walk",
                Data.State.ATTACK => "attack",
                _ => "",
            }
        );
}
