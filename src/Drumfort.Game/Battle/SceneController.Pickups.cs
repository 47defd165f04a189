/*
 * Handles a unit's death and the player's taps on what is left behind. OnUnitKilled tells the
 * stage and the AI controller, plays the death sound and, for an enemy after the first mission,
 * may leave a banana pickup through GainResourceFromUnit. Pickups join the player's pool, which is
 * how the living ones are counted. A tap kills the item first, then pays and refreshes the
 * buttons.
 */
namespace Drumfort.Game.Battle;

// What a death leaves behind.
public sealed partial class SceneController
{
    private const int MostPickups = 6;
    private const float DeathVolume = 0.7f;

    public void OnUnitKilled(SceneItemBaseCtrl unit)
    {
        stage?.OnUnitKilled(unit);
        if (unit.isEnemy && currentMission > 1)
            GainResourceFromUnit(unit);
        AIController.instance.OnUnitKilled(unit);
        SoundController.instance.PlaySoundEffect(unit.itemData.deadSound, loop: false, DeathVolume);
    }

    public void GainResourceFromUnit(SceneItemBaseCtrl unit)
    {
        bool leavesNothing = unit.ItemId is ItemIds.Grunt or ItemIds.Runner or ItemIds.Parachute;
        // Five living pickups allow a sixth, six allow no more. A direct call of
        // CreateMoneyBonusItem is not held to this limit.
        if (!leavesNothing && GetUserUnitCount(ItemIds.BananaPickup) < MostPickups)
            CreateMoneyBonusItem(unit.GetPosition(), null);
    }

    /// <summary>Leaves a bunch of bananas on the lane; <paramref name="callback"/> runs when it is picked up.</summary>
    public SceneItemBaseCtrl CreateMoneyBonusItem(Vector3 position, Action? callback)
    {
        var start = Lane.StartPoint.Position;
        // Near the start the whole position is replaced, height included: with the start at X 2, a
        // death at 2.2 puts the pickup at 2.5.
        if (position.X < start.X + 0.3f)
            position = start + new Vector3(0.5f, 0, 0);
        var pickup = AddSceneItem(ItemIds.BananaPickup, null, isEnemy: false, position);
        pickup.OnItemKilledEvent += callback;
        return pickup;
    }

    /// <summary>A pickup may lift courage above the rank's limit, until the next income brings it back.</summary>
    public void OnTapMoneyBonusItemInstance(SceneItemBaseCtrl moneyBonusInstance)
    {
        if (moneyBonusInstance.isDestroyed)
            return;
        moneyBonusInstance.Kill();
        int courage = currentCouragePoints + Items.instance.moneyBonusThresholdLimit;
        // The sum stops at the resource's max: 90 plus a bonus of 25 under a max of 100 gives 100.
        currentCouragePoints = Math.Clamp(courage, 0, Resource(ItemIds.Courage).max);
        Hud?.RefreshItemButtons();
    }

    public void OnTapPowerUpGiftItemInstance(SceneItemBaseCtrl? gift)
    {
        if (gift is null or { isDestroyed: true })
            return;
        gift.Kill();
        if (gift.ItemId == ItemIds.MegaballGift)
            Store.AddPowerup(ItemIds.Megaball, 1);
        Hud?.RefreshItemButtons();
    }
}
