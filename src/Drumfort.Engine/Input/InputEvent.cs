namespace Drumfort.Engine.Input;

/// <summary>Something the player did. Points are screen points: real pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerDown(Vector2 Point) : InputEvent;

    public sealed record PointerUp(Vector2 Point) : InputEvent;

    /// <summary>Positive notches roll away from the player, towards the start of a list.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A repeat comes from holding the key: it edits text but is no new press.</summary>
    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Text(string Characters) : InputEvent;
}
