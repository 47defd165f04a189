namespace Drumfort.Game.UI;

/// <summary>A unit in a list of units.</summary>
public sealed class UnitItemButtonOptions : UIBehaviourOptions
{
    /// <summary>The row starts selected.</summary>
    public bool selected { get; init; }

    /// <summary>A market's units as rows, starting on <paramref name="selectedId"/> or else on the first.</summary>
    public static List<UnitItemButtonOptions> Rows(ImmutableArray<int> market, int selectedId = -1)
    {
        var ids = market.Remove(ItemIds.GasMask);
        int start = Math.Max(ids.IndexOf(selectedId), 0);
        return [.. ids.Select((id, index) => new UnitItemButtonOptions { id = id, selected = index == start })];
    }
}
