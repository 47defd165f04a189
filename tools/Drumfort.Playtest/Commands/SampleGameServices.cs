/*
 * Answers sign-in, score and leaderboard calls from fixed data, so that a game can show a
 * signed-in player. SignIn and SignOut only change Alias, and each call then reports success
 * through Succeed.
 */
namespace Drumfort.Playtest.Commands;

/// <summary>Game services that sign anybody in and have a well-filled leaderboard, for the tour's pictures.</summary>
public sealed class SampleGameServices(ICloudStore cloud) : IGameServices
{
    private const string Player = "Little Drummer";

    /// <summary>
    /// Kept highest first, since LoadScores hands the array out as it stands. Player's row carries
    /// the name that SignIn puts in Alias.
    /// </summary>
    private static readonly LeaderboardEntry[] Scores =
    [
        new("Queen Mango", 128450),
        new("Big Bongo", 15720),
        new("The Longest Name In All The Ten Islands", 9100),
        new(Player, 3900),
        new("Tiki", 2480),
        new("Coco", 1150),
        new("Moss", 640),
        new("Pip", 90),
    ];

    public bool IsAvailable => true;
    public string? Alias { get; private set; }
    public ICloudStore Cloud => cloud;

    public void SignIn(Action<ServiceResult> done)
    {
        Alias = Player;
        Succeed(done);
    }

    public void SignOut(Action<ServiceResult> done)
    {
        Alias = null;
        Succeed(done);
    }

    public void ReportScore(string leaderboard, long score, Action<ServiceResult> done) => Succeed(done);

    public void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done) =>
        Succeed(result => done(result, Scores));

    /// <summary>
    /// Alias is already changed when this posts, so a callback that reads it sees the new state.
    /// </summary>
    private static void Succeed(Action<ServiceResult> done) => Runtime.Current.Post(() => done(ServiceResult.Success));
}
