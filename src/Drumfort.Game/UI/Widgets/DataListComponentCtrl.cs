namespace Drumfort.Game.UI;

/// <summary>A list that keeps one row for each id and reuses it. <see cref="Clear"/> it before showing fewer rows.</summary>
public sealed class DataListComponentCtrl : UIBehaviour
{
    private readonly Dictionary<int, UIBehaviour> _items = [];
    private DataListComponentOptions? _data;

    /// <summary>Every row made so far, shown or not, by id.</summary>
    public IReadOnlyDictionary<int, UIBehaviour> items => _items;

    public override void SetData(UIBehaviourOptions? data)
    {
        if (data is not DataListComponentOptions rows)
            return;
        _data = rows;
        Refresh();
    }

    /// <summary>Shows these rows and no others.</summary>
    public void Replace(Template prefab, IReadOnlyList<UIBehaviourOptions> list)
    {
        Clear();
        SetData(new DataListComponentOptions { prefab = prefab, list = list });
    }

    public void Refresh()
    {
        for (int i = 0; i < _data?.list.Count; i++)
        {
            var entry = _data.list[i];
            if (!_items.TryGetValue(entry.id, out var row))
                _items[entry.id] = row = _data.prefab.Instantiate(Node).Get<UIBehaviour>()!;
            row.Node.Active = true;
            row.SetData(entry);
            row.Node.SiblingIndex = i;
        }
    }

    public void Clear()
    {
        foreach (var row in _items.Values)
            row.Node.Active = false;
    }

    public void Remove(int itemId) => GetItem(itemId)?.Node.Active = false;

    public UIBehaviour? GetItem(int itemId) => _items.GetValueOrDefault(itemId);
}
