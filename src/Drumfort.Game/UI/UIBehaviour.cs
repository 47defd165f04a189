namespace Drumfort.Game.UI;

/// <summary>The base of windows and list rows.</summary>
public class UIBehaviour : Component
{
    public UiNode Rect => (UiNode)Node;

    /// <summary>Fills a list row from its entry.</summary>
    public virtual void SetData(UIBehaviourOptions data) { }

    public void Recenter() => Rect.AnchoredPosition = Vector2.Zero;

    public void MoveToTop() => Node.SiblingIndex = int.MaxValue;

    public void MoveToDown() => Node.SiblingIndex = 0;
}
