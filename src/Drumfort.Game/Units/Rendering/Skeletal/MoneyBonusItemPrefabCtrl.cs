/*
 * Makes a taken pickup fly to the banana icon on the HUD.
 */
namespace Drumfort.Game.Units;

/// <summary>A bunch of bananas.</summary>
public sealed class MoneyBonusItemPrefabCtrl : PickupPrefabCtrl
{
    protected override Node? Destination => GameOverlayWindowCtrl.instance?.BananaIcon;
}
