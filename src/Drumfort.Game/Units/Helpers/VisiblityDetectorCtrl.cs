namespace Drumfort.Game.Units;

/// <summary>Switches a unit's look off while it is out of view, so a long lane animates only what can be seen.</summary>
public sealed class VisiblityDetectorCtrl : Component
{
    /// <summary>How far to either side of its feet a unit can show, a falling body included.</summary>
    private const float Reach = 2.5f;

    public required SceneItemBaseCtrl parent { get; init; }

    protected override void Animate()
    {
        if (!parent.itemData.renderData.invisibleOnOutOfScreen)
            return;
        var view = CameraController.instance.MainCamera.View;
        parent.RenderHelper.RenderContainer.Active =
            MathF.Abs(parent.GetPosition().X - view.Center.X) < view.Width / 2 + Reach;
    }
}
