namespace Drumfort.Engine.UI;

/// <summary>What the pointer is doing to a button, for its look to follow.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
