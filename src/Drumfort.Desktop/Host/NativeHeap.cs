using System.Runtime.InteropServices;

namespace Drumfort.Desktop.Host;

/// <summary>The C library's heap, where every picture's pixels live.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left to itself, glibc keeps the freed megabytes of each decoded sheet for the thread that decoded it, which
    /// adds up to a third of the game's memory. Other systems give them back unasked.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MmapThreshold, 2 << 20);
        // But the graphics driver's scratch space must stay, or it is handed back and asked for again every frame.
        setOption(TrimThreshold, 16 << 20);
    }
}
