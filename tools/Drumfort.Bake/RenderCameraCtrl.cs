namespace Drumfort.Bake;

/// <summary>Takes pictures of the bake scene, the size of its screen.</summary>
public sealed class RenderCameraCtrl : Component
{
    public static RenderCameraCtrl instance => Instances.Get<RenderCameraCtrl>();

    public SKBitmap Render() => OffscreenRenderer.Render(Runtime.Current.Draw());

    protected override void Awake() => Instances.Publish(this);
}
