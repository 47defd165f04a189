namespace Drumfort.Game;

// Helpers over scene objects and frame tasks.
public static partial class Utils
{
    public static Node CreateInstance(Template template, Node parent, bool active) =>
        template.Instantiate(parent, active);

    public static T CreateInstance<T>(Template<T> template, Node parent, bool active)
        where T : Component => template.Instantiate(parent, active);

    public static void ClearAllChildren(Node parent) => parent.DestroyChildren();

    /// <summary>Greys a block of the interface out and lets the pointer through it, or undoes that.</summary>
    public static void DisableUIComponent(Node component, bool isTrue)
    {
        var group = CanvasGroup.Of(component);
        group.Interactable = group.BlocksPointer = !isTrue;
        foreach (var image in component.GetAllBelow<Image>(includeInactive: !isTrue))
            Grayscale(image, isTrue);
    }

    public static void Grayscale(Image image, bool isTrue) => image.Greyscale = isTrue;

    /// <summary>Frame-task steps that let real time pass, even while the game is paused.</summary>
    public static IEnumerable<Wait> WaitForRealTime(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
    }
}
