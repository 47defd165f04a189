/*
 * Applies one flag to the node's own image and label and to two optional nodes, of which one is
 * active in each state. It remembers nothing, so the node keeps its initial look until ChangeState
 * is called.
 */
namespace Drumfort.Game.UI;

/// <summary>Switches a node between its on and off looks.</summary>
public sealed class StateChangerCtrl : Component
{
    public Sprite? EnabledSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }
    public Color EnabledSpriteColor { get; init; } = Color.White;
    public Color DisabledSpriteColor { get; init; } = Color.White;
    public Color EnabledTextColor { get; init; } = Color.White;
    public Color DisabledTextColor { get; init; } = Color.White;
    public Node? EnableComponent { get; init; }
    public Node? DisableComponent { get; init; }

    public void ChangeState(bool isEnable)
    {
        if (Node.Get<Image>() is { } image)
        {
            // Needs both sprites, since with only one the image could not be switched back; it
            // then keeps its own sprite.
            if (EnabledSprite is not null && DisabledSprite is not null)
                image.Sprite = isEnable ? EnabledSprite : DisabledSprite;
            // Set in either case, so colours left at their default turn the image white.
            image.Color = isEnable ? EnabledSpriteColor : DisabledSpriteColor;
        }
        Node.Get<Label>()?.Color = isEnable ? EnabledTextColor : DisabledTextColor;
        EnableComponent?.Active = isEnable;
        DisableComponent?.Active = !isEnable;
    }
}
