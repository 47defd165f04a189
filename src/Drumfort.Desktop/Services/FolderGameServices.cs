/*
 * Provides sign-in, leaderboards and a cloud store from the configured account name and a shared
 * folder. Alias is null while nobody is signed in, and ReportScore refuses to work then, while
 * LoadScores doesn't ask. Score work goes through Request, which runs it on the disk queue and
 * posts the result back.
 */
using System.Globalization;

namespace Drumfort.Desktop.Services;

/// <summary>Game services kept in a folder, which a sync tool or a network share can carry between machines.</summary>
public sealed class FolderGameServices(
    CloudFolder folder,
    string account,
    FolderCloudStore cloud,
    BackgroundQueue disk,
    Action<Action> post
) : IGameServices
{
    public bool IsAvailable => true;

    public string? Alias { get; private set; }

    public ICloudStore Cloud => cloud;

    public void SignIn(Action<ServiceResult> done) =>
        post(() =>
        {
            Alias = string.IsNullOrWhiteSpace(account) ? null : account;
            done(Alias is null ? new ServiceResult("No account name is set.") : ServiceResult.Success);
        });

    /// <summary>
    /// Alias goes at once, but the answer is posted. Closing the store discards the answers it
    /// still awaits, and it must be initialised again before it synchronises.
    /// </summary>
    public void SignOut(Action<ServiceResult> done)
    {
        Alias = null;
        cloud.Close();
        post(() => done(ServiceResult.Success));
    }

    public void ReportScore(string leaderboard, long score, Action<ServiceResult> done)
    {
        if (Alias is null)
        {
            post(() => done(new ServiceResult("Nobody is signed in.")));
            return;
        }
        Request(
            () =>
            {
                // Only a better score is written: with 500 stored, 500 or 300 changes nothing and
                // 700 replaces it. An account without a readable score gets its first entry.
                if (!ReadScores(leaderboard).Any(entry => entry.Alias == account && entry.Score >= score))
                    folder.Write(
                        CloudFolder.Leaderboard(leaderboard),
                        account,
                        score.ToString(CultureInfo.InvariantCulture)
                    );
            },
            done
        );
    }

    public void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done)
    {
        // Stays empty if the folder can't be read, so done receives a list even on failure.
        List<LeaderboardEntry> scores = [];
        Request(
            () =>
                scores = [
                    .. ReadScores(leaderboard).OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Alias),
                ],
            result => done(result, scores)
        );
    }

    /// <summary>
    /// Reads the folder only when enumerated, so enumerate it inside a Request's work, where disk
    /// errors become a result. Entries that aren't whole numbers are skipped.
    /// </summary>
    private IEnumerable<LeaderboardEntry> ReadScores(string leaderboard)
    {
        foreach (var (alias, text) in folder.Read(CloudFolder.Leaderboard(leaderboard)))
        {
            if (long.TryParse(text, CultureInfo.InvariantCulture, out var score))
                yield return new LeaderboardEntry(alias, score);
        }
    }

    private void Request(Action work, Action<ServiceResult> done) =>
        disk.Enqueue(() =>
        {
            var result = SafeFile.Try(work);
            post(() => done(result));
        });
}
