/*
 * Moves its HUD element on the camera's pan event, from SetData until destruction, instead of in a
 * per-frame update.
 */
namespace Drumfort.Game.Units;

/// <summary>Keeps a piece of the HUD over a bunch of bananas while the camera pans.</summary>
public sealed class MoneyBonusItemTapPointCtrl : Component
{
    private SceneItemBaseCtrl? _parent;
    private CameraController? _camera;

    public required UiNode RectTransform { get; init; }

    public void SetData(SceneItemBaseCtrl parent)
    {
        // Without this, a second SetData would leave the handler subscribed twice.
        _camera?.OnUpdateScenePan -= OnUpdateScenePan;
        (_parent, _camera) = (parent, CameraController.instance);
        _camera.OnUpdateScenePan += OnUpdateScenePan;
        OnUpdateScenePan();
    }

    public void OnUpdateScenePan()
    {
        // An inactive element is skipped, so once reactivated it stays at its old place until the
        // next call.
        if (_parent is not null && GameOverlayWindowCtrl.instance is not null && RectTransform.Active)
            GameOverlayWindowCtrl.PlaceOver(RectTransform, _parent.GetPosition());
    }

    protected override void OnDestroy() => _camera?.OnUpdateScenePan -= OnUpdateScenePan;
}
