/*
 * Sends a taken pickup to the powerup container of the HUD overlay.
 */
namespace Drumfort.Game.Units;

/// <summary>A gift-wrapped megaball.</summary>
public sealed class MegaBallGiftItemPrefabCtrl : PickupPrefabCtrl
{
    protected override Node? Destination => GameOverlayWindowCtrl.instance?.PowerupItemContainer;
}
