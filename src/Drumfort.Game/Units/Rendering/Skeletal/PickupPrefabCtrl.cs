namespace Drumfort.Game.Units;

/// <summary>Something that bobs on the lane until it is tapped, and then flies to its place on the HUD.</summary>
public abstract class PickupPrefabCtrl : SceneItemPrefabCtrl
{
    public required Animator Animator { get; init; }

    /// <summary>Null while there is no HUD.</summary>
    protected abstract Node? Destination { get; }

    public override void SetState(Data.State state)
    {
        bool isTaken = state == Data.State.DESTROYED;
        Animator.Enabled = !isTaken;
        Shadow?.Active = !isTaken;
        if (isTaken)
            FlyMainSpriteToUITarget(Destination);
        else
            Animator.Trigger(state == Data.State.ATTACK ? "attack" : "idle");
    }
}
