/*
 * Compares world boxes once per step and raises Entered on both colliders of each newly
 * overlapping pair. Solve refreshes the boxes, lets Seek collect pairs, then reports them. The
 * seeker's Touching list remembers a pair between frames, so a lasting overlap is reported once.
 */
namespace Drumfort.Engine.Physics;

/// <summary>Finds the pairs of colliders that have begun to overlap since the last frame.</summary>
internal sealed class ContactSolver
{
    private readonly List<(Collider, Collider)> _entered = [];

    public List<Collider> Colliders { get; } = [];

    public void Solve()
    {
        if (!Colliders.Exists(static collider => collider.SeeksContacts))
            return;
        foreach (var collider in Colliders)
            collider.WorldBox = collider.Box.Transform(collider.Node.WorldMatrix);
        for (int i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is { SeeksContacts: true, Layer: null })
                Seek(i);
        }

        // Handlers add and remove colliders, so they run only once the search is over.
        foreach (var (a, b) in _entered)
        {
            Runtime.Current.Guard((a, b), static pair => pair.a.Report(pair.b));
            Runtime.Current.Guard((a, b), static pair => pair.b.Report(pair.a));
        }
        _entered.Clear();
    }

    private void Seek(int index)
    {
        var seeker = Colliders[index];
        var touching = seeker.Touching;
        // Parted pairs are forgotten first, so meeting again counts as a new entry. Going
        // backwards keeps RemoveAt from skipping an element.
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (!seeker.WorldBox.Overlaps(touching[i].WorldBox))
                touching.RemoveAt(i);
        }
        for (int i = 0; i < Colliders.Count; i++)
        {
            var other = Colliders[i];
            // With seekers at 0 and 2, index 0 tests the pair and index 2 skips it; i == index
            // rules out the seeker itself.
            bool hadItsTurn = other.SeeksContacts && i <= index;
            if (hadItsTurn || !seeker.WorldBox.Overlaps(other.WorldBox) || other.Layer is not null)
                continue;
            if (touching.Contains(other))
                continue;
            touching.Add(other);
            _entered.Add((seeker, other));
        }
    }
}
