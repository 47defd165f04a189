namespace Drumfort.Game.Battle;

/// <summary>One layer of a background.</summary>
public sealed class ParallaxLayerCtrl : Component
{
    /// <summary>1 is fixed in the world, 0 is fixed on the screen.</summary>
    public required float relativeVelocity { get; init; }
}
