namespace Drumfort.Game.UI;

/// <summary>Crates of one kind, to be opened one after another.</summary>
public sealed class CrateOpenWindowOptions : ClosableWindowOptions
{
    public int crateId { get; init; }
    public int count { get; init; }
}
