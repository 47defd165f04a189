namespace Drumfort.Game.Units;

/// <summary>A part with a picture for each side.</summary>
public sealed class SpriteChangerCtrl : Component
{
    public required Sprite[] sprites { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    public void ChangeSprite(int index)
    {
        if (index < sprites.Length)
            spriteRenderer.Sprite = sprites[index];
    }
}
