namespace Drumfort.Game.Units;

/// <summary>A unit on show in a menu.</summary>
public sealed class ArmatureUIPrefabCtrl : Component
{
    public int itemId { get; init; }
    public Armature? Armature { get; set; }
    public SceneItemSpriteCtrl? SceneItemSprite { get; set; }

    /// <summary>The picture of an item that has no figure.</summary>
    public Image? Skin { get; set; }

    /// <summary>Runs while walking, if it can run, and stands idle otherwise.</summary>
    public void SetState(Data.State state)
    {
        SceneItemSprite?.SetState(state);
        Node.GetBelow<MachineGunCtrl>()?.SetState(state);
        string animation = state == Data.State.WALK && Armature?.Has("Run") == true ? "Run" : "Idle";
        if (Armature?.Animation != animation)
            Armature?.Play(animation);
    }
}
