namespace Drumfort.Game.UI;

/// <summary>The rows of a <see cref="DataListComponentCtrl"/>.</summary>
public sealed class DataListComponentOptions : UIBehaviourOptions
{
    /// <summary>The row template, with a <see cref="UIBehaviour"/> on its root.</summary>
    public required Template prefab { get; init; }
    public required IReadOnlyList<UIBehaviourOptions> list { get; init; }
}
