namespace Drumfort.Engine.Timing;

/// <summary>The two clocks of a game. They are doubles, so a long evening of play doesn't blunt them.</summary>
internal sealed class FrameClock
{
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public float GameDelta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1f;

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        GameDelta = seconds * Scale;
        RealTime += RealDelta;
        GameTime += GameDelta;
    }

    public double Now(bool realTime) => realTime ? RealTime : GameTime;
}
