namespace Drumfort.Game;

// Helpers over the canvas.
public static partial class Utils
{
    /// <summary>Greys out a piece of the interface and lets the pointer through it, or undoes that.</summary>
    public static void DisableUIComponent(Node component, bool isTrue)
    {
        var group = CanvasGroup.Of(component);
        group.Interactable = group.BlocksPointer = !isTrue;
        // Inactive images too, or one that was hidden meanwhile would come back in the wrong look.
        foreach (var image in component.GetAllBelow<Image>(includeInactive: true))
            Grayscale(image, isTrue);
    }

    public static void Grayscale(Image image, bool isTrue) => image.Greyscale = isTrue;
}
