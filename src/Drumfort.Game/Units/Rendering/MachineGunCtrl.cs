namespace Drumfort.Game.Units;

/// <summary>The Seed Gunner's gun: level while he stands or fires, lowered on the move, and gone when he falls.</summary>
public sealed class MachineGunCtrl : Component
{
    public Vector3 runningPosition { get; init; }
    public Vector3 aimingPosition { get; init; }

    /// <summary>Degrees anticlockwise while the gun is carried.</summary>
    public float runningRotation { get; init; }

    public void SetState(Data.State state)
    {
        bool aiming = state is Data.State.IDLE or Data.State.ATTACK;
        Node.LocalPosition = aiming ? aimingPosition : runningPosition;
        Node.Rotation = aiming ? 0 : runningRotation;
        Node.Active = state != Data.State.DESTROYED;
    }
}
