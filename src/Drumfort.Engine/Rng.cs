namespace Drumfort.Engine;

/// <summary>The current game's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="until"/>.</summary>
    public static int Range(int from, int until) => Runtime.Current.Random.Next(from, until);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A number for decoration only; drawing it leaves the sequence that the rules see untouched.</summary>
    public static float Cosmetic(float from, float to) =>
        from + (to - from) * Runtime.Current.EffectsRandom.NextSingle();

    /// <summary>A whole number below <paramref name="count"/>, likewise for decoration only.</summary>
    public static int CosmeticIndex(int count) => Runtime.Current.EffectsRandom.Next(count);
}
