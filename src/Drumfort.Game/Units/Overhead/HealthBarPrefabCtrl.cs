namespace Drumfort.Game.Units;

/// <summary>A unit's health bar. The tougher the unit, the longer the bar.</summary>
public sealed class HealthBarPrefabCtrl : SceneItemUICtrl
{
    private const float WidthPerHealthPoint = 0.003f;
    private const float Widest = 6f;
    private const float Rim = 0.3f;

    private SceneItemBaseCtrl? _parent;
    private float _naturalWidth;

    public required SpriteRenderer BGSpriteRenderer { get; init; }

    /// <summary>Its pivot is at its left end.</summary>
    public required SpriteRenderer FillerSpriteRenderer { get; init; }

    /// <summary>The background's size for a unit with no health to speak of.</summary>
    public required Vector2 SmallestSize { get; init; }
    public required Color userColor { get; init; }
    public required Color enemyColor { get; init; }
    public float fillerFullWidth { get; private set; }

    public void SetData(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        _naturalWidth = Math.Clamp(SmallestSize.X + WidthPerHealthPoint * parent.healthPoints, SmallestSize.X, Widest);
        FillerSpriteRenderer.Color = parent.isEnemy ? enemyColor : userColor;
        Resize(_naturalWidth);
    }

    /// <summary>Shortens the bar to at most <paramref name="worldWidth"/>, or lets it have its own length again.</summary>
    public void FitWithin(float worldWidth) =>
        Resize(Math.Clamp(worldWidth / BGSpriteRenderer.Node.LocalScale.X, 2 * Rim, _naturalWidth));

    public void Refresh()
    {
        if (_parent is not null)
            FillerSpriteRenderer.Size = new(
                fillerFullWidth * _parent.healthPoints / _parent.FullHealth,
                SmallestSize.Y - Rim
            );
    }

    private void Resize(float width)
    {
        BGSpriteRenderer.Size = SmallestSize with { X = width };
        fillerFullWidth = width - Rim;
        var filler = FillerSpriteRenderer.Node;
        filler.LocalPosition = filler.LocalPosition with { X = -fillerFullWidth / 2 };
        Refresh();
    }
}
