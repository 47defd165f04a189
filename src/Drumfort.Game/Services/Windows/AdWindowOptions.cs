namespace Drumfort.Game.Services;

/// <summary>What the ad placeholder stands in for.</summary>
public sealed class AdWindowOptions : ClosableWindowOptions
{
    /// <summary>Grants a rewarded ad's reward; null for an interstitial.</summary>
    public Action? callback { get; init; }
}
