namespace Drumfort.Engine.Scene;

// Finding components and children.
public partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or a descendant, active or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
            match = _children[i].GetBelow<T>();
        return match;
    }

    /// <summary>Every such component on this node and its descendants, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public Node? FindChild(string name) => _children.Find(child => child.Name == name);

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
        }
    }
}
