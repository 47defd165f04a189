namespace Drumfort.Engine.UI;

/// <summary>Settings for a node and everything under it on a canvas.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Greyscale { get; set; }

    private float _deafUntil = float.NegativeInfinity;

    /// <summary>When false, controls ignore the pointer but still keep it from what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not holding off for the moment.</summary>
    public bool IsListening => Interactable && Time.RealNow >= _deafUntil;

    /// <summary>When false, the pointer goes through as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The node's group, added if it has none.</summary>
    public static CanvasGroup Of(Node node) => node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());

    /// <summary>No group on the node or above it has switched interaction off, or holds off.</summary>
    public static bool Allows(Node? node) =>
        node is null || node.Get<CanvasGroup>() is not { IsListening: false } && Allows(node.Parent);

    /// <summary>Controls ignore the pointer for that many real seconds, as if not interactable.</summary>
    public void HoldOff(float seconds) => _deafUntil = Time.RealNow + seconds;
}
