using System.Diagnostics;

namespace Drumfort.Tests.Fixtures;

/// <summary>For tests that depend on real sockets, which the game's manual clock can't hurry.</summary>
public static class RealTime
{
    public static void WaitUntil(Func<bool> done, Action step)
    {
        for (var waited = Stopwatch.StartNew(); !done(); step())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(40), "Gave up waiting.");
            Thread.Sleep(2);
        }
    }
}
