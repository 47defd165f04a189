namespace Drumfort.Engine;

/// <summary>Everything a game takes from outside. The same options and the same input give the same game.</summary>
public sealed record RuntimeOptions
{
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Preferences Preferences { get; init; } = new();

    /// <summary>Where sounds go. Without one the game is silent and decodes nothing, but otherwise runs the same.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Large pictures appear a moment late instead of stalling a frame. Only what is drawn changes.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Receives every log line; the flag marks errors.</summary>
    public Action<string, bool>? Log { get; init; }

    /// <summary>Lets an exception in game code escape from the step, in place of logging it and going on.</summary>
    public bool Strict { get; init; }
}
