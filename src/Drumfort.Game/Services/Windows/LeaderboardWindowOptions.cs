namespace Drumfort.Game.Services;

/// <summary>Which leaderboard to show.</summary>
public sealed class LeaderboardWindowOptions : ClosableWindowOptions
{
    public required string globalId { get; init; }
}
