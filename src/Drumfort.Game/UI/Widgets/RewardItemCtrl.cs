/*
 * Fills a tile from its options: the icon and colour follow the item id, while rewardUsed decides
 * which count is shown and whether the multiplier panel is still visible. A click is passed to
 * OnClickCallback, which the tile's owner sets, and does nothing while that is null.
 */
namespace Drumfort.Game.UI;

/// <summary>A tile with a reward and, until it is used, the offer to multiply it.</summary>
public sealed class RewardItemCtrl : Component
{
    public required Image Image { get; init; }
    public required Image Icon { get; init; }
    public required Label CountText { get; init; }
    public required Label MultiplyerText { get; init; }
    public required Node MultiplyerPanel { get; init; }
    public required Color coinColor { get; init; }
    public required Color moneyColor { get; init; }
    public required Color ragePointsColor { get; init; }
    public required Color xpColor { get; init; }
    public Action? OnClickCallback { get; set; }

    public void SetData(RewardItemOptions data)
    {
        Icon.Sprite = UIController.instance.GetResourceSprite(data.itemId);
        CountText.Text = $"{(data.rewardUsed ? data.count * 2 : data.count)}";
        // Tints the picture and the count alike. Ids without a colour of their own get white, so a
        // tile that is filled again does not keep the previous reward's tint.
        CountText.Color = Image.Color = data.itemId switch
        {
            ItemIds.Coins => coinColor,
            ItemIds.Courage => moneyColor,
            ItemIds.Rage => ragePointsColor,
            ItemIds.Experience => xpColor,
            _ => Color.White,
        };
        MultiplyerPanel.Active = !data.rewardUsed;
        MultiplyerText.Text = $"x{data.rewardMultiplyer}";
    }

    public void OnClickThis() => OnClickCallback?.Invoke();
}
