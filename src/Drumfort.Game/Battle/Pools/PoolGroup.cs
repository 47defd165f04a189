namespace Drumfort.Game.Battle;

/// <summary>The pools of one kind of thing, found by template name. Every instance has a <typeparamref name="T"/>.</summary>
public sealed class PoolGroup<T>(IEnumerable<Template> templates, int amountToPool)
    where T : Component
{
    private readonly Dictionary<string, GameObjectPooler> _pools = templates.ToDictionary(
        template => template.Name,
        template => new GameObjectPooler(template, amountToPool)
    );

    public GameObjectPooler? this[string name] => _pools.GetValueOrDefault(name);

    /// <summary>An active instance; null when no template has that name.</summary>
    public T? Take(string name) => this[name]?.GetPooledItem().Get<T>();

    public void Return(T? item)
    {
        if (item is not null)
            this[item.Node.Name]?.ReturnPooledItem(item.Node);
    }

    public void Reset()
    {
        foreach (var pool in _pools.Values)
            pool.Init();
    }
}
