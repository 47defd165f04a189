namespace Drumfort.Game.UI;

/// <summary>Lies over a pickup, where it is drawn, and takes the tap for it. It is laid out for a world unit of 100.</summary>
public sealed class UnitActionButtonCtrl : UIBehaviour
{
    private SceneItemBaseCtrl? _parent;

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        OnUpdateScenePan();
    }

    public void OnUpdateScenePan()
    {
        if (_parent is null || GameOverlayWindowCtrl.instance is not { } hud)
            return;
        GameOverlayWindowCtrl.PlaceOver(Node, _parent.RenderHelper.DrawnPosition);
        Node.LocalScale = new Vector2(hud.WorldUnit / Sprite.UnitsPerWorldUnit);
    }

    public void OnClickThis() => _parent?.OnClickUnitActionButton();
}
