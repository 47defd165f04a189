namespace Drumfort.Desktop.Host;

/// <summary>The part of the window that shows the game, in pixels from the top left. Any rest is a black bar.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const float NarrowestAspect = 5f / 4;
    public const float WidestAspect = 2.4f;

    public Vector2 Size => new(Width, Height);

    /// <summary>A maximised or tiled window has whatever shape the desktop gives it, so the limits are kept here too.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Ceiling(windowHeight * WidestAspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Ceiling(windowWidth / NarrowestAspect)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The game counts its pixels from the bottom left of its picture.</summary>
    public Vector2 ToScreenPoint(Vector2 windowPixel) => new(windowPixel.X - X, Y + Height - windowPixel.Y);
}
