namespace Drumfort.Game.Progress;

/// <summary>The whole numbers from <see cref="Min"/> to <see cref="Max"/> that a saved value may take.</summary>
public readonly record struct ValueRange(int Min, int Max)
{
    /// <summary>Whether a number from a document lies within, once truncated as the game reads it.</summary>
    public bool Holds(double number) => Math.Truncate(number) is var whole && whole >= Min && whole <= Max;

    public int Clamp(int value) => Math.Clamp(value, Min, Max);
}
