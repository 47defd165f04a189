namespace Drumfort.Game.UI;

/// <summary>A resource's icon with a count: a price or a reward. It can show a word in their place.</summary>
public sealed class ResourceItemCtrl : Component
{
    public required Image Icon { get; init; }
    public required Label CountText { get; init; }
    public required Label LabelText { get; init; }
    public ResourceItemOptions? data { get; private set; }

    public void SetData(int itemId, int count) => SetData(new ResourceItemOptions { itemId = itemId, count = count });

    public void SetData(ResourceItemOptions data)
    {
        this.data = data;
        var ui = UIController.instance;
        Icon.Sprite = data.itemId switch
        {
            ItemIds.LegendaryCrate => ui.GetSpriteByName("crate_legendary_icon"),
            ItemIds.MilitaryCrate => ui.GetSpriteByName("crate_military_icon"),
            _ => ui.GetResourceSprite(data.itemId),
        };
        CountText.Color = data.itemId switch
        {
            ItemIds.Coins => ui.coinColor,
            ItemIds.Courage => ui.couragePointsColor,
            ItemIds.Rage => ui.ragePointsColor,
            ItemIds.Experience => ui.xpColor,
            _ => Color.White,
        };
        CountText.Text = $"{data.count}";
    }

    /// <summary>Hides the icon and the count either way; <see cref="ShowCostComponents"/> brings them back.</summary>
    public void ShowLabel(bool isTrue, string text)
    {
        ShowCostComponents(false);
        LabelText.Text = text;
        LabelText.Node.Active = isTrue;
    }

    /// <summary>Shows a word in place of the icon and the count; null brings them back.</summary>
    public void ShowInstead(string? text)
    {
        ShowLabel(text is not null, text ?? "");
        ShowCostComponents(text is null);
    }

    public void ShowCostComponents(bool isTrue) => Icon.Node.Active = CountText.Node.Active = isTrue;
}
