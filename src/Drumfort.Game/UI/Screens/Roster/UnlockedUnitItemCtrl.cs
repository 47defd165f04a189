/*
 * Looks the unit up by its id and copies its portrait and name to the card; an unknown id leaves
 * both as they were.
 */
namespace Drumfort.Game.UI;

/// <summary>A small card with a unit's portrait and name.</summary>
public sealed class UnlockedUnitItemCtrl : Component
{
    public required Image Thumb { get; init; }
    public required Label NameText { get; init; }

    public void SetData(UnlockedUnitItemOptions options)
    {
        if (Items.instance.GetSceneItemById(options.itemId) is not { } unit)
            return;
        Thumb.Sprite = UIController.instance.GetThumbSprite(unit.itemId);
        NameText.Text = unit.name;
    }
}
