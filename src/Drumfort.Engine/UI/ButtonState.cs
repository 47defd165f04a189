namespace Drumfort.Engine.UI;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
