namespace Drumfort.Game.UI;

/// <summary>Keeps the resource bar on screen while its window is open, even over the title.</summary>
public sealed class ResourcePanelHold : Component
{
    protected override void OnEnable() => WindowController.instance.HoldResourcePanel();

    protected override void OnDisable() => Instances.Live<WindowController>()?.ReleaseResourcePanel();
}
