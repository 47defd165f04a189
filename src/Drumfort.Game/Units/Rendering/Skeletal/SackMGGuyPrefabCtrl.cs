namespace Drumfort.Game.Units;

/// <summary>A gun nest behind sandbags, whose gunner does whatever the nest does.</summary>
public sealed class SackMGGuyPrefabCtrl : SceneItemPrefabCtrl
{
    public SceneItemBaseCtrl? SackMGGuyController { get; set; }

    public override void SetState(Data.State state)
    {
        base.SetState(state);
        SackMGGuyController?.RenderHelper.SetState(state);
    }
}
