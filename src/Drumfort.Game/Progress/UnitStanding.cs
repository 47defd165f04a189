namespace Drumfort.Game.Progress;

/// <summary>How far the player has got with one unit at this moment, and what the next step costs.</summary>
public sealed record UnitStanding(Data.SceneItemData Unit, int Level, bool IsLocked, bool IsHired, bool IsTraining)
{
    public int LevelCount => Unit.GetLevelsCount();
    public bool HasNextLevel => IsHired && Level < LevelCount;
    public bool IsAtTopLevel => IsHired && LevelCount > 1 && Level >= LevelCount;

    /// <summary>The first fort is the player's from the start; its lock is only on its upgrades.</summary>
    public bool IsAvailable => !IsLocked || Unit.itemId == ItemIds.DrumFort;

    /// <summary>Whether there is anything to buy, upgrade or skip.</summary>
    public bool HasAction => !IsLocked && (!IsHired || HasNextLevel);

    /// <summary>Whether it has figures that grow with its level.</summary>
    public bool HasAbilities => LevelCount > 1 && (Unit.GetHitPoints(Level) != 0 || Unit.GetHealthPoints(Level) != 0);

    /// <summary>The price of the next level, or of the unit itself while it is not hired.</summary>
    public int Price => Unit.GetLevelCost(IsHired ? Level + 1 : 1);

    public string LevelCaption => $"Level {Level}/{LevelCount}";

    /// <summary>Unlocked by the last win or the one before.</summary>
    public bool IsNew => LocalStore.instance.campaignWins - Unit.unlockMission is 0 or 1;

    /// <summary>Null for an id that is no unit.</summary>
    public static UnitStanding? Of(int itemId) =>
        Items.instance.GetSceneItemById(itemId) is { } unit
            ? new UnitStanding(
                unit,
                LocalStore.instance.GetItemLevel(itemId),
                Utils.IsItemLocked(itemId),
                LocalStore.instance.IsUnitHired(itemId),
                TrainingController.instance.IsRegistered(itemId)
            )
            : null;
}
