/*
 * Keeps one button per trench and per unit, and places trench buttons from world points projected
 * into MiddleContainer. OnUpdateScenePan has to run whenever the view moves, as it repositions the
 * trench buttons, passes the news to the unit buttons and moves the range circle while that is
 * shown. Dialogue bubbles are not tracked here, since they follow their unit themselves. Both
 * dictionaries must match what is in the shared button container, because an entry left in one
 * blocks a new button for the same key.
 */
namespace Drumfort.Game.UI;

// Buttons and bubbles that keep to a place on the battlefield.
public sealed partial class GameOverlayWindowCtrl
{
    private const float EdgeMargin = 15f;

    /// <summary>A trench's button shrinks to half its size over half this distance beyond the left edge.</summary>
    private const float ShrinkDistance = 20f;

    /// <summary>
    /// Keyed by the index into Battle.Lane.Trenches, which is also how each button's place is
    /// looked up.
    /// </summary>
    private readonly Dictionary<int, TrenchActionButtonCtrl> _trenchActionButtons = [];
    private readonly Dictionary<string, UnitActionButtonCtrl> _unitActionButtons = [];

    public required Template<TrenchActionButtonCtrl> TrenchActionButton { get; init; }
    public required Template<DialogueComponentCtrl> DialogueComponent { get; init; }

    /// <summary>Covers the screen, and counts from its bottom left corner.</summary>
    public required UiNode MiddleContainer { get; init; }
    public required UiNode TrenchActionButtonsContainer { get; init; }

    /// <summary>The length of a world unit on the canvas.</summary>
    public float WorldUnit => WorldToLocal(Vector3.UnitX).X - WorldToLocal(Vector3.Zero).X;

    /// <summary>Moves a piece of the HUD over a point of the world.</summary>
    public static void PlaceOver(Node piece, Vector3 point) => piece.ScreenPosition = Camera.Main!.WorldToScreen(point);

    public TrenchActionButtonCtrl? GetTrenchActionButton(int trenchIndex) =>
        _trenchActionButtons.GetValueOrDefault(trenchIndex);

    public void ShowTrenchActionButton(int trenchIndex)
    {
        if (_trenchActionButtons.ContainsKey(trenchIndex))
            return;
        var button = _trenchActionButtons[trenchIndex] = TrenchActionButton.Instantiate(TrenchActionButtonsContainer);
        button.trenchIndex = trenchIndex;
        button.Init();
        // Places the new button at once rather than at the next pan; the others are only set to
        // where they belong anyway.
        ResetTrenchActionButtonPositions();
    }

    public void HideTrenchActionButton(int trenchIndex)
    {
        if (_trenchActionButtons.Remove(trenchIndex, out var button))
            button.Node.Destroy();
    }

    public void OnClickTrenchActionButton(int trenchIndex)
    {
        Battle.OpenTrench(trenchIndex);
        HideTrenchActionButton(trenchIndex);
    }

    public void ShowUnitActionButton(SceneItemBaseCtrl sceneItem)
    {
        var template = UIController.instance.GetUnitActionButtonByName(
            sceneItem.itemData.renderData.unitActionButtonName
        );
        // A unit whose render data names no known button gets none, and a second call for the same
        // unit keeps the first button.
        if (template is null || _unitActionButtons.ContainsKey(sceneItem.instanceId))
            return;
        var button = _unitActionButtons[sceneItem.instanceId] = template.Instantiate(TrenchActionButtonsContainer);
        // Goes in front of its siblings in order, so the trench buttons in the same container come
        // after it.
        button.Node.SiblingIndex = 0;
        button.SetParent(sceneItem);
    }

    public void HideUnitActionButton(SceneItemBaseCtrl parent)
    {
        if (_unitActionButtons.Remove(parent.instanceId, out var button))
            button.Node.Destroy();
    }

    public void ShowDialogue(SceneItemBaseCtrl target) =>
        DialogueComponent.Instantiate(MiddleContainer).SetData(target);

    public void OnUpdateScenePan()
    {
        // A pan can arrive while the window is closing or before there is a stage, when there is
        // nothing to place against.
        if (isClosing || Battle.stage is null)
            return;
        ResetTrenchActionButtonPositions();
        foreach (var button in _unitActionButtons.Values)
            button.OnUpdateScenePan();
        if (RangeCircle.Active)
            PlaceRangeCircle();
    }

    private Vector2 WorldToLocal(Vector3 point) => MiddleContainer.ScreenToLocal(Camera.Main!.WorldToScreen(point));

    // The button of a trench that is out of sight waits, whole, at the edge of the screen.
    private void ResetTrenchActionButtonPositions()
    {
        foreach (var (index, button) in _trenchActionButtons)
        {
            var point = WorldToLocal(Battle.Lane.Trenches[index].Position);
            // Full size from the left edge inward, 0.75 at X = -5, and 0.5 from X = -10 outward.
            float scale = Math.Clamp(point.X / ShrinkDistance + 1, 0.5f, 1);
            // Half the scaled width plus the gap: a container 80 wide at scale 0.5 gives 15 + 20 =
            // 35.
            float margin = EdgeMargin + button.Container.Width * scale / 2;
            button.SetInnerScale(scale);
            // Math.Clamp throws if its lower bound exceeds its upper one, so MiddleContainer must
            // be at least two margins wide.
            button.SetPosition(point with { X = Math.Clamp(point.X, margin, MiddleContainer.Width - margin) });
            // Needs the position set just above, since it passes how far the trench lies from
            // where the button ended up. A trench at X = -10 whose button is held at 35 gives -45.
            button.PointAside(point.X - button.Rect.AnchoredX);
        }
    }

    private void ClearActionButtons()
    {
        // The container holds trench and unit buttons alike, so both dictionaries are emptied with
        // it.
        TrenchActionButtonsContainer.DestroyChildren();
        _trenchActionButtons.Clear();
        _unitActionButtons.Clear();
    }
}
