namespace Drumfort.Engine.Platform;

/// <summary>Sign-in, leaderboards and the cloud store. Every callback runs on the game's thread, on a later frame.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    /// <summary>The name of the signed-in player, or null.</summary>
    string? Alias { get; }

    ICloudStore Cloud { get; }

    void SignIn(Action<ServiceResult> done);

    void SignOut(Action<ServiceResult> done);

    /// <summary>Enters a score for the signed-in player; the board keeps each player's best.</summary>
    void ReportScore(string leaderboard, long score, Action<ServiceResult> done);

    /// <summary>Fetches the all-time standings, best first.</summary>
    void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done);
}
