namespace Drumfort.Game.Battle;

/// <summary>The sizes and timing of a mission's waves. They follow from its number alone.</summary>
public sealed class WavePlan(int mission)
{
    public int Monsters { get; } = Math.Clamp((int)((mission + mission * MathF.Log10(mission)) * 0.5f), 8, 200);
    public int Waves { get; } = (int)MathF.Round(mission * 6 / 100f + 2);

    /// <summary>Roughly the seconds from the first wave to the last.</summary>
    public int Time { get; } = (int)MathF.Round(3.5f * mission);

    /// <summary>The usual seconds between two monsters of a wave.</summary>
    public float Spacing { get; } = 3.7f - MathF.Log10(mission);

    /// <summary>Each wave is two monsters larger than the one before.</summary>
    public int SizeOf(int wave) => (int)MathF.Ceiling(2 * (wave - Waves / 3f)) + Monsters / Waves;

    /// <summary>The seconds between the start of the wave before and the start of this one.</summary>
    public int GapBefore(int wave) => SizeOf(wave) * (Time / (Monsters - SizeOf(0)));

    /// <summary>Tough monsters get room behind them, and those that would run into the one in front get room ahead.</summary>
    public float SpacingBetween(int dropped, int next) =>
        Spacing
        * (dropped, next) switch
        {
            (_, ItemIds.Thrower) => 4,
            (_, ItemIds.WitchDoctor) => 3,
            (not ItemIds.Runner, ItemIds.Runner) => 2,
            (ItemIds.Spiky or ItemIds.Potlid, _) => 5,
            _ => 1,
        };
}
