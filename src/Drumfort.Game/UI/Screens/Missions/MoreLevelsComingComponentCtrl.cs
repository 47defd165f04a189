/*
 * Opens the page of further games from a button that Awake hides when no address is configured.
 */
namespace Drumfort.Game.UI;

/// <summary>The sign beyond the last island.</summary>
public sealed class MoreLevelsComingComponentCtrl : Component
{
    public required Button CheckoutButton { get; init; }

    public void OnClickCheckoutButton() => PlatformServices.Device.OpenUrl(__Config.moreGamesUrl);

    protected override void Awake() => CheckoutButton.Node.Active = __Config.moreGamesUrl.Length > 0;
}
