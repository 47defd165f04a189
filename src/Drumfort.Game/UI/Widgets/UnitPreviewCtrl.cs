namespace Drumfort.Game.UI;

/// <summary>The spot where a window shows one unit at a time. Each figure is made once and then kept.</summary>
public sealed class UnitPreviewCtrl : Component
{
    private readonly Dictionary<int, ArmatureUIPrefabCtrl> _armatureUIPrefabMap = [];
    private ArmatureUIPrefabCtrl? _activedArmatureUIPrefab;

    /// <summary>An id without a preview leaves the spot empty.</summary>
    public void ShowArmatureUIPrefab(int itemId)
    {
        _activedArmatureUIPrefab?.Node.Active = false;
        if (!_armatureUIPrefabMap.TryGetValue(itemId, out _activedArmatureUIPrefab))
        {
            if (UIController.instance.GetArmatureUIPrefabById(itemId) is not { } template)
                return;
            _armatureUIPrefabMap[itemId] = _activedArmatureUIPrefab = template.Instantiate(Node);
        }
        _activedArmatureUIPrefab.Node.Active = true;
    }

    public void SetState(Data.State state) => _activedArmatureUIPrefab?.SetState(state);
}
