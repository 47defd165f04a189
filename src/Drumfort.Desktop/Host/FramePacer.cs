using System.Diagnostics;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

/// <summary>Holds the loop to its frame rate, whether or not the display's refresh does.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Frames are due on a fixed grid so that sleeping late doesn't add up, but a stall is not made up for.
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        if (_due - Now is > 0 and var wait)
            SDL_DelayPrecise((ulong)(wait * 1e9));
        var elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return (float)elapsed;
    }
}
