namespace Drumfort.Playtest.Campaign;

/// <summary>How hard the bot tries.</summary>
public enum Style
{
    Full,

    /// <summary>Follows the first lessons, and from then on only starts missions.</summary>
    Idle,

    /// <summary>Fights as well as ever, but trains nobody except in the master's guide.</summary>
    NoUpgrades,

    /// <summary>
    /// Trains as ever, but never bombs: sends a hero when it can pay for one, yet not oftener than every 20 s, and
    /// charges. A bomb or a power-up only where the master asks for one.
    /// </summary>
    Slow,
}
