namespace Drumfort.Engine.UI;

/// <summary>Which part of an <see cref="Image"/> is left when its fill amount is below 1.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>A slice of pie, anticlockwise from twelve o'clock, so that it shrinks the way a clock's hand goes.</summary>
    Radial,
}
