namespace Drumfort.Game;

// Helpers over scene objects and frame tasks.
public static partial class Utils
{
    public static Node CreateInstance(Template template, Node parent, bool active) =>
        template.Instantiate(parent, active);

    public static T CreateInstance<T>(Template<T> template, Node parent, bool active)
        where T : Component => template.Instantiate(parent, active);

    public static void ClearAllChildren(Node parent) => parent.DestroyChildren();

    /// <summary>Frame-task steps that let real time pass, even while the game is paused.</summary>
    public static IEnumerable<Wait> WaitForRealTime(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
    }
}
