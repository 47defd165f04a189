/*
 * Stands in for game services whose sign-in fails while everything else behaves as offline. It
 * reports itself available, so callers that check this still try to sign in, and it hands the
 * other calls to a single OfflineGameServices.
 */
namespace Drumfort.Tests.Fixtures;

/// <summary>Game services that are there but turn every sign-in away, as when the account can't be reached.</summary>
public sealed class RefusingGameServices : IGameServices
{
    private static readonly ServiceResult Refused = new("The account can't be reached.");

    private readonly OfflineGameServices _offline = new();

    public bool IsAvailable => true;
    public string? Alias => null;
    public ICloudStore Cloud => _offline;

    /// <summary>
    /// The refusal is posted to the current runtime instead of being called from inside SignIn, so
    /// callers meet it as a later answer.
    /// </summary>
    public void SignIn(Action<ServiceResult> done) => Runtime.Current.Post(() => done(Refused));

    public void SignOut(Action<ServiceResult> done) => _offline.SignOut(done);

    public void ReportScore(string leaderboard, long score, Action<ServiceResult> done) =>
        _offline.ReportScore(leaderboard, score, done);

    public void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done) =>
        _offline.LoadScores(leaderboard, done);
}
