/*
 * Draws one booster pack's icon in one of two forms, chosen by the timer in its options: the stock
 * count for NoTimer, a countdown for a positive one. SetData keeps the options, and a tap later
 * takes its item id from them, so a tap before SetData does nothing.
 */
namespace Drumfort.Game.UI;

/// <summary>A booster pack's icon, with the player's stock or the time it has left. In battle a tap uses one.</summary>
public sealed class BoosterPackItemCtrl : Component
{
    private BoosterPackItemOptions? _data;

    public required Image Icon { get; init; }
    public required Image Glow { get; init; }
    public required Node CountPanel { get; init; }
    public required Label CountText { get; init; }
    public required CountDownTimerCtrl Timer { get; init; }
    public required Color boosterAttackColor { get; init; }
    public required Color boosterProductionColor { get; init; }
    public required Color boosterShieldColor { get; init; }

    public void SetData(BoosterPackItemOptions data)
    {
        _data = data;
        if (Items.instance.GetBoosterPackItem(data.itemId) is not { } pack)
            return;
        Icon.Sprite = UIController.instance.GetSpriteByName(pack.spriteName);
        CountText.Text = $"{data.count}";
        // A timer of 0 matches neither this test nor the next, so the icon then shows no count and
        // no countdown.
        CountPanel.Active = data.timer == BoosterPackItemOptions.NoTimer;
        Timer.Node.Active = data.timer > 0;
        if (data.timer > 0)
            Timer.SetTime(data.timer);
        Glow.Color = data.itemId switch
        {
            ItemIds.ProductionBooster => boosterProductionColor,
            ItemIds.ShieldBooster => boosterShieldColor,
            _ => boosterAttackColor,
        };
    }

    public void OnClickThis()
    {
        var battle = SceneController.instance;
        if (_data is null || GameOverlayWindowCtrl.instance is null || !battle.IsFighting)
            return;
        // One pack at a time: while any of the boosters is active, a tap on another is ignored.
        if (!ItemIds.Boosters.Any(battle.IsBoosterPackActive))
            battle.DropBoosterPacks(_data.itemId, null);
    }
}
