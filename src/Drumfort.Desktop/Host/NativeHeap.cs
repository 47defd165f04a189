using System.Runtime.InteropServices;

namespace Drumfort.Desktop.Host;

/// <summary>The C library's heap, where every picture's pixels live.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Left to itself, glibc keeps the freed megabytes of each decoded sheet for the thread that decoded it, which
    /// adds up to a third of the game's memory. Other systems give them back unasked.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption)
        )
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThresholdOption, LargeBlock);
    }
}
