using System.Globalization;

namespace Drumfort.Desktop.Services;

/// <summary>Game services kept in a folder, which a sync tool or a network share can carry between machines.</summary>
public sealed class FolderGameServices : IGameServices
{
    private readonly CloudFolder _folder;
    private readonly string _account;
    private readonly BackgroundQueue _disk;
    private readonly Action<Action> _post;
    private readonly FolderCloudStore _cloud;

    public FolderGameServices(
        CloudFolder folder,
        string account,
        CloudLedger ledger,
        BackgroundQueue disk,
        Action<Action> post
    )
    {
        (_folder, _account, _disk, _post) = (folder, account, disk, post);
        _cloud = new FolderCloudStore(folder, account, ledger, disk, post);
    }

    public bool IsAvailable => true;

    public string? Alias { get; private set; }

    public ICloudStore Cloud => _cloud;

    public void SignIn(Action<ServiceResult> done) =>
        _post(() =>
        {
            Alias = string.IsNullOrWhiteSpace(_account) ? null : _account;
            done(Alias is null ? new ServiceResult("No account name is set.") : ServiceResult.Success);
        });

    public void SignOut(Action<ServiceResult> done)
    {
        Alias = null;
        _cloud.Close();
        _post(() => done(ServiceResult.Success));
    }

    public void ReportScore(string leaderboard, long score, Action<ServiceResult> done)
    {
        if (Alias is null)
        {
            _post(() => done(new ServiceResult("Nobody is signed in.")));
            return;
        }
        Request(
            () =>
            {
                if (!ReadScores(leaderboard).Any(entry => entry.Alias == _account && entry.Score >= score))
                    _folder.Write(
                        CloudFolder.Leaderboard(leaderboard),
                        _account,
                        score.ToString(CultureInfo.InvariantCulture)
                    );
            },
            done
        );
    }

    public void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done)
    {
        List<LeaderboardEntry> scores = [];
        Request(
            () =>
                scores = [
                    .. ReadScores(leaderboard).OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Alias),
                ],
            result => done(result, scores)
        );
    }

    private IEnumerable<LeaderboardEntry> ReadScores(string leaderboard)
    {
        foreach (var (alias, text) in _folder.Read(CloudFolder.Leaderboard(leaderboard)))
        {
            if (long.TryParse(text, CultureInfo.InvariantCulture, out var score))
                yield return new LeaderboardEntry(alias, score);
        }
    }

    private void Request(Action work, Action<ServiceResult> done) =>
        _disk.Enqueue(() =>
        {
            var result = SafeFile.Try(work);
            _post(() => done(result));
        });
}
