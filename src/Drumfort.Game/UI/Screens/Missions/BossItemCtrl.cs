/*
 * Fills one boss row from the item data and passes a click with its id on to the missions window.
 * The name and the rig come from the boss item, the description from the scene unit it links to.
 */
namespace Drumfort.Game.UI;

/// <summary>One boss of the bosses tab, and the button that starts its fight.</summary>
public sealed class BossItemCtrl : UIBehaviour
{
    /// <summary>Where the boss stands.</summary>
    public required Node Thumb { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required ResourceItemCtrl FightButtonResourceItem { get; init; }

    public int bossId { get; private set; } = -1;

    public override void SetData(UIBehaviourOptions data)
    {
        var items = Items.instance;
        bossId = data.id;
        if (items.GetBossItem(bossId) is not { } boss)
            return;
        NameText.Text = boss.name;
        DescriptionText.Text = items.GetSceneItemById(boss.linkedUnit)?.description ?? "";
        FightButtonResourceItem.SetData(ItemIds.Fuel, items.missionCost);
        // A row filled a second time keeps the rig it has; a boss without a prefab name gets none.
        if (Thumb.Get<Armature>() is null && boss.renderData.armaturePrefabName is { } rig)
            Thumb.Add(new Armature(Rig.Load(rig)) { RealTime = true }).Play("Idle");
    }

    public void OnClickFightButton() => MissionsWindowCtrl.instance?.StartBossFight(bossId);
}
