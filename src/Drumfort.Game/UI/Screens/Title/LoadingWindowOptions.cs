namespace Drumfort.Game.UI;

/// <summary>What happens behind a <see cref="LoadingWindowCtrl"/>.</summary>
public sealed class LoadingWindowOptions : ClosableWindowOptions
{
    /// <summary>Runs when the curtain has stayed its time, just before it opens.</summary>
    public Action? callback { get; init; }
}
