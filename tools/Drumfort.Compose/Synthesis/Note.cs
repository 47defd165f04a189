namespace Drumfort.Compose.Synthesis;

/// <summary>What an instrument is asked to play. Velocity sets the brightness; loudness is the caller's business.</summary>
internal readonly record struct Note(double Hertz, double Seconds, double Velocity);
