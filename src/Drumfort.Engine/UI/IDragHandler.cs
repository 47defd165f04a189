namespace Drumfort.Engine.UI;

/// <summary>A component that takes the drags which begin on its node or under it. Points are screen points.</summary>
public interface IDragHandler
{
    /// <summary>The pointer has moved far enough from where it was pressed, which is the point given.</summary>
    void OnBeginDrag(Vector2 point);

    void OnDrag(Vector2 point);

    void OnEndDrag(Vector2 point);
}
