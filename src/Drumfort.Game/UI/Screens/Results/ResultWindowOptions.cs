namespace Drumfort.Game.UI;

/// <summary>How the battle ended.</summary>
public sealed class ResultWindowOptions : ClosableWindowOptions
{
    public bool victory { get; init; }
}
