namespace Drumfort.Engine.UI;

/// <summary>Settings for a node and everything under it on a canvas.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Greyscale { get; set; }

    /// <summary>When false, controls ignore the pointer but still keep it from what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The node's group, added if it has none.</summary>
    public static CanvasGroup Of(Node node) => node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());

    /// <summary>No group on the node or above it has switched interaction off.</summary>
    public static bool Allows(Node? node) =>
        node is null || node.Get<CanvasGroup>() is not { Interactable: false } && Allows(node.Parent);
}
