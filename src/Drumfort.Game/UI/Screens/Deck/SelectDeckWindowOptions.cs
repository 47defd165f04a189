namespace Drumfort.Game.UI;

/// <summary>Which page of the deck selection to show, and the mission it leads to.</summary>
public sealed class SelectDeckWindowOptions : ClosableWindowOptions
{
    public int mission { get; init; }
    public SelectDeckWindowCtrl.Type type { get; init; }
}
