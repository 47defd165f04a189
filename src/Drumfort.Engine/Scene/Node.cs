namespace Drumfort.Engine.Scene;

/// <summary>
/// An object of the scene: a place in the tree that carries components. A new node is detached and asleep; its
/// components wake when it first hangs, active, under the running scene.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isRoot;
    private bool _hasNews;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>False from the moment of <see cref="Destroy()"/> on.</summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>The node's own switch. It runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsActiveInScene = true };

    /// <summary>Hangs <paramref name="child"/> under this node as its last child and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    public void SetParent(Node parent, bool keepPosition = false)
    {
        if (!IsLive)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot hang under itself.");
        var position = keepPosition ? Position : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepPosition)
            Position = position;
        RefreshActivity();
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.RefreshRunning();
        return component;
    }

    /// <summary>
    /// Takes the node and all below it out of the scene at once. Their components are told
    /// (<see cref="Component.OnDestroy"/>) at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsLive)
            return;
        MarkDead();
        Parent?._children.Remove(this);
        RefreshActivity();
        Runtime.Current.Doomed.Add(this);
    }

    /// <summary>Destroys the node after a delay in game time.</summary>
    public void Destroy(float delay) => Timers.After(delay, Destroy).While(this);

    public void DestroyChildren()
    {
        // A destroyed node keeps its children: they are still to be told.
        while (IsLive && _children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void FinishDestruction()
    {
        foreach (var component in GetAllBelow<Component>(includeInactive: true))
        {
            if (component.IsAwake)
                Runtime.Current.Guard(component, static doomed => doomed.OnDestroy());
        }
    }

    private void MarkDead()
    {
        IsLive = false;
        foreach (var child in _children)
            child.MarkDead();
    }

    // The whole subtree learns its new state before any component hears of it, so a waking parent can already
    // start tasks on its children. A node that is moved or destroyed before its turn takes its news along.
    private void RefreshActivity()
    {
        SpreadActivity();
        NotifyComponents();
    }

    private void SpreadActivity()
    {
        bool active = _active && IsLive && (_isRoot || Parent is { IsActiveInScene: true });
        if (active == IsActiveInScene)
            return;
        (IsActiveInScene, _hasNews) = (active, true);
        foreach (var child in _children)
            child.SpreadActivity();
    }

    private void NotifyComponents()
    {
        if (!_hasNews)
            return;
        _hasNews = false;
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.NotifyComponents();
            // A component may have moved or removed children; going over them again misses none.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
