namespace Drumfort.Game.Units;

/// <summary>A big gun, whose officer rests and fires along with it.</summary>
public sealed class ArtilleryPrefabCtrl : SceneItemPrefabCtrl
{
    public SceneItemBaseCtrl? ArtilleryController { get; set; }

    public override void SetState(Data.State state)
    {
        base.SetState(state);
        if (state is Data.State.IDLE or Data.State.ATTACK)
            ArtilleryController?.RenderHelper.SetState(state);
    }
}
