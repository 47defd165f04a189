using System.Collections.ObjectModel;

namespace Drumfort.Game;

/// <summary>The records of one kind in catalogue order, indexed by id. Of records that share an id the first is found.</summary>
public sealed class RecordTable<T> : ReadOnlyCollection<T>
    where T : Data.Record
{
    private readonly Dictionary<int, T> _byId = [];

    public RecordTable(params IList<T> records)
        : base(records)
    {
        foreach (T record in records)
            _byId.TryAdd(record.itemId, record);
    }

    public T? Find(int itemId) => _byId.TryGetValue(itemId, out T? record) ? record : null;

    /// <summary>The record of a level counted from 1, or null outside the table.</summary>
    public T? AtLevel(int level) => level >= 1 && level <= Count ? this[level - 1] : null;
}
