/*
 * Holds the battle paused from SetOptions to Close, and fills its labels from the pack and the
 * local stock in between. The use button closes the window and then hands over to the offer's
 * OnSuccess.
 */
namespace Drumfort.Game.UI;

/// <summary>Shows a booster pack and the player's stock of it, and asks whether to use one. The battle waits.</summary>
public sealed class BoosterPackPurchaseWindowCtrl : ClosableWindowCtrl
{
    public required Label TitleText { get; init; }
    public required Image Icon { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label StockText { get; init; }
    public required Button UseButton { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        SceneController.instance.Pause(true);
        // The pause comes before this check, so a window that gets no usable offer still stops the
        // battle until Close.
        if (
            options is not BoosterPackPurchaseWindowOptions offer
            || Items.instance.GetBoosterPackItem(offer.itemId) is not { } pack
        )
            return;
        int stock = LocalStore.instance.GetPowerupCount(pack.itemId);
        TitleText.Text = pack.name;
        Icon.Sprite = UIController.instance.GetSpriteByName(pack.spriteName);
        DescriptionText.Text = pack.description;
        StockText.Text = stock > 0 ? $"You have {stock}" : "You have none";
        UseButton.Interactable = stock > 0;
    }

    public void OnClickUseButton()
    {
        // Closing first lifts the pause, so OnSuccess already runs in a battle that moves again.
        Close();
        (options as BoosterPackPurchaseWindowOptions)?.OnSuccess?.Invoke();
    }

    public override void Close()
    {
        SceneController.instance.Pause(false);
        base.Close();
    }
}
