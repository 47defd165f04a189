/*
 * Answers sign-in, score and cloud requests with a failure that Refuse posts to the runtime, so
 * callbacks run in a later step and not inside the call. The object is its own cloud store, and
 * its texts live in a dictionary only as long as it does.
 */
namespace Drumfort.Engine.Platform;

/// <summary>Game services that are not available: nobody can sign in and the cloud store never opens.</summary>
public sealed class OfflineGameServices : IGameServices, ICloudStore
{
    private static readonly ServiceResult Unavailable = new("The game services are not available.");

    private readonly Dictionary<string, string> _values = [];

    public event Action<bool>? Initialised;
    public event Action<bool>? Synchronised;
    /// <summary>
    /// Handlers are dropped, because nothing here changes the texts from outside.
    /// </summary>
    public event Action<CloudChangeReason, IReadOnlyList<string>>? ChangedExternally
    {
        add { }
        remove { }
    }

    public bool IsAvailable => false;
    public string? Alias => null;
    public ICloudStore Cloud => this;
    public bool IsInitialised => false;

    public void SignIn(Action<ServiceResult> done) => Refuse(done);

    public void SignOut(Action<ServiceResult> done) => Refuse(done);

    public void ReportScore(string leaderboard, long score, Action<ServiceResult> done) => Refuse(done);

    public void LoadScores(string leaderboard, Action<ServiceResult, IReadOnlyList<LeaderboardEntry>> done) =>
        Refuse(result => done(result, []));

    /// <summary>
    /// The event is read when the posted action runs, so a handler added after this call but before
    /// then still hears the false.
    /// </summary>
    public void Initialise() => Refuse(_ => Initialised?.Invoke(false));

    public void Synchronise() => Refuse(_ => Synchronised?.Invoke(false));

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    private static void Refuse(Action<ServiceResult> done) => Runtime.Current.Post(() => done(Unavailable));
}
