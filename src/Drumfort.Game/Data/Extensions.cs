namespace Drumfort.Game;

/// <summary>The game's additions to engine types.</summary>
public static class Extensions
{
    /// <summary>The descendant of that name. A direct child wins; otherwise the earlier child's subtree does.</summary>
    public static Node? FindDeepChild(this Node aParent, string aName)
    {
        Node? found = aParent.FindChild(aName);
        for (int i = 0; found is null && i < aParent.Children.Count; i++)
            found = aParent.Children[i].FindDeepChild(aName);
        return found;
    }
}
