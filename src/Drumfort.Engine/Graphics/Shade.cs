namespace Drumfort.Engine.Graphics;

/// <summary>Looks that a tint can't give. There are no shaders, so each is a texture of its own.</summary>
public enum Shade
{
    Normal,
    Grey,

    /// <summary>The picture's silhouette in pure white.</summary>
    White,
}
