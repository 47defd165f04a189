namespace Drumfort.Game.UI;

public sealed partial class ConfigurationItemComponentCtrl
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
}
