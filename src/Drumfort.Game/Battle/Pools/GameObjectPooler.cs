namespace Drumfort.Game.Battle;

/// <summary>Instances of one template: an inactive one is free. It fills on its first request.</summary>
/// <param name="amountToPool">The first size and the growth step. 0 makes a factory, which keeps nothing.</param>
public sealed class GameObjectPooler(Template itemToPool, int amountToPool)
{
    private readonly List<Node> _pooledItems = [];

    public Template itemToPool { get; } = itemToPool;
    public int pooledCount => _pooledItems.Count;

    private static Node Container => SceneController.instance.ArmaturePrefabsPoolContainer;

    /// <summary>Throws away what the pool holds and fills it afresh.</summary>
    public void Init()
    {
        foreach (var item in _pooledItems)
            item.Destroy();
        _pooledItems.Clear();
        RescalePool();
    }

    public Node GetPooledItem()
    {
        if (amountToPool == 0)
            return Utils.CreateInstance(itemToPool, Container, active: true);
        if (_pooledItems.Find(static item => item is { IsLive: true, Active: false }) is not { } free)
        {
            RescalePool();
            free = _pooledItems[^amountToPool];
        }
        free.Active = true;
        return free;
    }

    public void RescalePool()
    {
        for (int i = 0; i < amountToPool; i++)
            _pooledItems.Add(Utils.CreateInstance(itemToPool, Container, active: false));
    }

    public void ReturnPooledItem(Node item)
    {
        if (amountToPool == 0)
        {
            item.Destroy();
            return;
        }
        item.Active = false;
        if (item.Parent != Container)
            item.SetParent(Container);
    }
}
