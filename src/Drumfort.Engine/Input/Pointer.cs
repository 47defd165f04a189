namespace Drumfort.Engine.Input;

/// <summary>The mouse, or the first finger, in this frame.</summary>
public static class Pointer
{
    /// <summary>A screen point.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;
    public static bool IsDown => Runtime.Current.Input.IsDown;
    public static bool WentDown => Runtime.Current.Input.WentDown;
    public static bool WentUp => Runtime.Current.Input.WentUp;

    /// <summary>Over something on the canvas that blocks the pointer, or still held after a press on such a thing.</summary>
    public static bool IsOverUi => Runtime.Current.Input.Router.IsEngaged;
}
