namespace Drumfort.Engine.Platform;

/// <summary>One player's best score on a leaderboard.</summary>
public readonly record struct LeaderboardEntry(string Alias, long Score);
