namespace Drumfort.Compose.Text;

/// <summary>One written note, timed in bars. A drum stroke has no pitch of its own.</summary>
internal readonly record struct Stroke(double Start, double Length, double? Hertz, double Velocity);
