namespace Drumfort.Playtest.Campaign;

/// <summary>How hard the bot tries.</summary>
public enum Style
{
    Full,

    /// <summary>Follows the first lessons, and from then on only starts missions.</summary>
    Idle,

    /// <summary>Fights as well as ever, but trains nobody except in the master's guide.</summary>
    NoUpgrades,
}
