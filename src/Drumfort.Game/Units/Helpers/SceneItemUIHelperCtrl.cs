namespace Drumfort.Game.Units;

/// <summary>What floats over a unit: its health bar, from the first wound on, and short rising texts.</summary>
public sealed class SceneItemUIHelperCtrl : Component
{
    private SceneItemBaseCtrl _parent = null!;
    private HealthBarPrefabCtrl? _healthBar;
    private float _room = float.PositiveInfinity;

    public required Node UIContainer { get; init; }

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        Init();
    }

    /// <summary>A monster's object is mirrored; mirroring this back keeps bars and texts the right way round.</summary>
    public void Init()
    {
        UIContainer.LocalScale = new Vector2(_parent.isEnemy ? -1 : 1, 1);
        _room = float.PositiveInfinity;
    }

    /// <summary>In a crowd, a bar keeps within its owner's share of the width, so that neighbours' bars don't overlap.</summary>
    public void FitBarWithin(float width)
    {
        if (width == _room)
            return;
        _room = width;
        _healthBar?.FitWithin(width);
    }

    /// <summary>A boss has its bar on the HUD instead.</summary>
    public void RefreshHealthBar()
    {
        if (_parent.isBoss)
            return;
        if (_healthBar is null && Borrow<HealthBarPrefabCtrl>(EffectNames.HealthBar) is { } bar)
        {
            bar.Node.Position = _parent.RenderHelper.GetHealthBarPointPosition() with { Z = Rng.Cosmetic(-2, 0) };
            bar.SetData(_parent);
            bar.FitWithin(_room);
            _healthBar = bar;
        }
        _healthBar?.Refresh();
    }

    public void ShowRaisingText(string text, Color color, string? iconName, float time, bool isBig)
    {
        if (Borrow<RaisingTextPrefabCtrl>(EffectNames.RaisingText) is not { } raisingText)
            return;
        raisingText.Node.LocalPosition = new Vector3(0, 0.25f, 0);
        raisingText.SetData(text, color, iconName, time);
        if (isBig)
            raisingText.SetAsBigger();
    }

    public void OnUnitKilled()
    {
        _healthBar?.Return();
        _healthBar = null;
    }

    public void Unload() => Utils.ClearAllChildren(UIContainer);

    private T? Borrow<T>(string name)
        where T : SceneItemUICtrl
    {
        var item = SceneController.instance.GetSceneItemUIByName(name) as T;
        item?.Node.SetParent(UIContainer);
        return item;
    }
}
