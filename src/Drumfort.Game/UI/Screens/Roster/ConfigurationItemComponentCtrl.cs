namespace Drumfort.Game.UI;

/// <summary>A bar that measures one of a unit's figures, now and at its next level, against the best it can become.</summary>
public sealed class ConfigurationItemComponentCtrl : Component
{
    /// <summary>The figures of a unit that a stat bar can show.</summary>
    public enum Type
    {
        DAMAGE,
        HEALTH,
        RANGE,
        SPEED,
        COST,
    }

    /// <summary>As wide as a full filler.</summary>
    public required UiNode ProgressBar { get; init; }
    public required UiNode ProgressFiller { get; init; }
    public required UiNode ProgressFillerNextLevel { get; init; }
    public required Label ValueText { get; init; }

    public void SetData(int itemId, Type type)
    {
        if (UnitStanding.Of(itemId) is not { Unit: var unit, Level: var level })
            return;
        float value = ValueAt(level);
        Node.Active = value > 0;
        if (!Node.Active)
            return;
        float best = ValueAt(Items.instance.GetUnitLevels().Count);
        ValueText.Text = $"{(type == Type.RANGE ? MathF.Floor(value * 10) : value)}";
        ProgressFiller.Width = WidthOf(value);
        ProgressFillerNextLevel.Width = WidthOf(ValueAt(level + 1));

        float ValueAt(int level) => Utils.GetLevelItemValue(unit, level, isBossItem: false, type);
        float WidthOf(float amount) => (amount >= best ? 1 : amount / best) * ProgressBar.Width;
    }
}
