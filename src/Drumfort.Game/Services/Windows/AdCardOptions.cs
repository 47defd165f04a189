namespace Drumfort.Game.Services;

/// <summary>How long the ad card stays, what it promises and whom it tells afterwards.</summary>
public sealed class AdCardOptions : ClosableWindowOptions
{
    public AdCardOptions() => popupOverlay = true;

    public required float seconds { get; init; }
    public required string caption { get; init; }
    public Action<AdResult>? done { get; init; }
}
