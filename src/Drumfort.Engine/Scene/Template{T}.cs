namespace Drumfort.Engine.Scene;

/// <summary>A template that is known by the component on its root node.</summary>
public sealed class Template<T> : Template
    where T : Component
{
    private readonly Func<T> _build;

    public Template(string name, Func<T> build)
        : base(name, () => build().Node) => _build = build;

    public new T Instantiate(Node parent, bool active = true)
    {
        var component = _build();
        Place(component.Node, parent, active);
        return component;
    }
}
