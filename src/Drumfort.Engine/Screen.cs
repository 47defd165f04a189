namespace Drumfort.Engine;

/// <summary>The picture's size in real pixels. Screen points count from its bottom left corner, y up.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
