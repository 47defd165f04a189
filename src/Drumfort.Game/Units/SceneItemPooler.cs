namespace Drumfort.Game.Units;

/// <summary>The lane objects of one side. An inactive one is free; the pool grows and never shrinks.</summary>
public sealed class SceneItemPooler(Template<SceneItemBaseCtrl> itemToPool, int amountToPool)
{
    public SceneItemBaseCtrl[] pooledItems { get; private set; } = [];
    public int pooledCount => pooledItems.Length;

    /// <summary>For orders and events. Scans that run every frame loop over <see cref="pooledItems"/> instead.</summary>
    public IEnumerable<SceneItemBaseCtrl> Living => pooledItems.Where(static item => item.IsLiving);

    public void Init() => RescalePool();

    /// <summary>A free object, for the caller to activate.</summary>
    public SceneItemBaseCtrl GetPooledItem()
    {
        if (Array.Find(pooledItems, static item => !item.Node.Active) is { } free)
            return free;
        RescalePool();
        return pooledItems[^amountToPool];
    }

    public void RescalePool()
    {
        var container = SceneController.instance.SceneItemContainer;
        var added = Enumerable.Range(0, amountToPool).Select(_ => Utils.CreateInstance(itemToPool, container, false));
        pooledItems = [.. pooledItems, .. added];
    }

    /// <summary>Frees every object.</summary>
    public void Reset()
    {
        foreach (var item in pooledItems.Where(static item => item.Node.Active))
        {
            item.Kill();
            item.Unload();
        }
    }

    /// <summary>Counts the living that match; <paramref name="key"/> is passed through, which spares a closure.</summary>
    public int CountLiving(int key, Func<SceneItemBaseCtrl, int, bool> matches)
    {
        int count = 0;
        foreach (var item in pooledItems)
        {
            if (item.IsLiving && matches(item, key))
                count++;
        }
        return count;
    }
}
