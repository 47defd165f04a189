namespace Drumfort.Engine;

/// <summary>The storage behind <see cref="Instances"/>: one array slot per type, so a look-up is an index.</summary>
internal sealed class InstanceTable
{
    private static int _slotCount;

    private object?[] _slots = new object?[128];

    public T? Get<T>()
        where T : class => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    public void Set<T>(T? instance)
        where T : class
    {
        if (Slot<T>.Index >= _slots.Length)
            Array.Resize(ref _slots, Slot<T>.Index * 2);
        _slots[Slot<T>.Index] = instance;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
