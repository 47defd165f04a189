namespace Drumfort.Game.Battle;

/// <summary>
/// The purse of a computer opponent. Monsters come from the wave generator, so for now it only keeps count of what
/// the opponent would have earned.
/// </summary>
public sealed class AIController : Component
{
    public static AIController instance => Instances.Get<AIController>();

    public int currentCouragePoints { get; private set; }
    public int currentRagePoints { get; private set; }

    /// <summary>Courage from kills that is too little to be paid out yet.</summary>
    public int rewardedCouragePoints { get; private set; }

    public void OnUnitKilled(SceneItemBaseCtrl unit)
    {
        if (unit.isEnemy)
            return;
        var record = unit.itemData;
        for (int i = 0; i < record.gainResources.Count; i++)
            Gain(record.gainResources[i], record.gainResourceCounts[i]);
    }

    public void _RefillMoney()
    {
        var courage = Items.instance.GetResourceItem(ItemIds.Courage)!;
        currentCouragePoints = Math.Clamp(currentCouragePoints + courage.productionRate, 0, courage.max);
    }

    public bool IsCostAvailable(int costType, int cost) =>
        costType == ItemIds.Courage && currentCouragePoints >= cost
        || costType == ItemIds.Rage && currentRagePoints >= cost;

    public bool UseCost(int costType, int cost)
    {
        if (!IsCostAvailable(costType, cost))
            return false;
        if (costType == ItemIds.Courage)
            currentCouragePoints -= cost;
        else
            currentRagePoints -= cost;
        return true;
    }

    protected override void Awake() => Instances.Publish(this);

    private void Gain(Data.ResourceItemData resource, int count)
    {
        if (resource.itemId == ItemIds.Rage)
            currentRagePoints = Math.Clamp(currentRagePoints + count, 0, resource.max);
        if (resource.itemId != ItemIds.Courage)
            return;
        rewardedCouragePoints += count;
        if (rewardedCouragePoints >= Items.instance.moneyBonusThresholdLimit)
            (currentCouragePoints, rewardedCouragePoints) = (currentCouragePoints + rewardedCouragePoints, 0);
    }
}
