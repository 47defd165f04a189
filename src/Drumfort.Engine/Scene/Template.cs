namespace Drumfort.Engine.Scene;

/// <summary>A named recipe for a tree of nodes. Every instance is built whole before any of it wakes.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds an instance, named like the template, as the last child of <paramref name="parent"/>.</summary>
    public Node Instantiate(Node parent, bool active = true) => Place(build(), parent, active);

    private protected Node Place(Node node, Node parent, bool active)
    {
        node.Name = Name;
        node.Active = active;
        return parent.AddChild(node);
    }
}
