namespace Drumfort.Game.Battle;

// What joins the player's side without being paid for in battle.
public sealed partial class StageItemBaseCtrl
{
    /// <summary>Sets up the special items that the player owns. The doublers take no place: they act on the pay.</summary>
    public void InitSpecialItems()
    {
        var owned = Items.instance.GetMarketIds(ItemIds.SpecialItemMarket).Where(LocalStore.instance.OwnsUnit);
        foreach (var record in owned.Select(Items.instance.RecordOf))
        {
            if (record is not { isSpecialItem: true, specialItemAlignmet: not Data.ALIGNMENT.NULL })
                continue;
            var position = PointOf(record.specialItemAlignmet) + new Vector3(record.specialItemPosition, 0, 0);
            Battle.AddSceneItem(record.itemId, null, isEnemy: false, position);
        }
    }

    /// <summary>Lets the hero that this mission will unlock lend a hand in it.</summary>
    public void ArriveLockedUnit()
    {
        int heroId = Items.instance.GetUnlockItem(Battle.currentMission);
        if (heroId is NoUnit or ItemIds.SpearMonkey || !Utils.IsItemLocked(heroId))
            return;
        if (Items.instance.RecordOf(heroId) is not { isShotItem: false, isSpecialItem: false } hero)
            return;
        Hud?.ShowMessage($"New Hero arrived! {hero.name}!");
        int count = heroId switch
        {
            ItemIds.Slinger => 2,
            ItemIds.Lemur => 3,
            _ => 1,
        };
        for (int i = 0; i < count; i++)
            Battle.DropUnitAndStartWalk(hero.itemId).WalkHelper.SetInterpolationPosition(Rng.Range(0f, 0.2f));
    }

    private Vector3 PointOf(Data.ALIGNMENT alignment) =>
        Vector3.Lerp(
            WaypointsHelper.StartPoint.Position,
            WaypointsHelper.EndPoint.Position,
            alignment switch
            {
                Data.ALIGNMENT.LEFT => 0,
                Data.ALIGNMENT.RIGHT => 1,
                _ => 0.5f,
            }
        );
}
