/*
 * Slides background layers by setting each active one from its recorded start and the camera's X.
 * Init must come before UpdateParallaxEffect, which indexes the array of starts that Init fills.
 */
namespace Drumfort.Game.Battle;

/// <summary>An island's background: layers that slide against the camera.</summary>
public sealed class StageItemBgPrefabCtrl : Component
{
    private float[] _parallaxLayersInitialPositions = [];

    public required IReadOnlyList<ParallaxLayerCtrl> ParallaxLayers { get; init; }
    public required DynamicsHelperCtrl dynamicsHelper { get; init; }

    public void Init() => _parallaxLayersInitialPositions = [.. ParallaxLayers.Select(layer => layer.Node.Position.X)];

    public void UpdateParallaxEffect()
    {
        float cameraX = CameraController.instance.Node.Position.X;
        for (int i = 0; i < ParallaxLayers.Count; i++)
        {
            var layer = ParallaxLayers[i];
            // Worked from the start, not the last position, so rounding errors do not build up:
            // start 5, velocity 0.25 and camera 8 give 5 + 8 * 0.75 = 11.
            float x = _parallaxLayersInitialPositions[i] + cameraX * (1 - layer.relativeVelocity);
            if (layer.Node.Active)
                layer.Node.Position = layer.Node.Position with { X = x };
        }
    }
}
