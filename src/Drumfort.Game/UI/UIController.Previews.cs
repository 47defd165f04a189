namespace Drumfort.Game.UI;

// The figures that the menus put on show.
public sealed partial class UIController
{
    /// <summary>Preview templates by item id.</summary>
    public required IReadOnlyDictionary<int, Template<ArmatureUIPrefabCtrl>> ArmatureUIPrefabs { get; init; }

    public Template<ArmatureUIPrefabCtrl>? GetArmatureUIPrefabById(int id) => ArmatureUIPrefabs.GetValueOrDefault(id);
}
