/*
 * Keeps an account's values in memory and matches them with a shelf in the cloud folder. SetString
 * only gathers values in _unsent; Synchronise does nothing until Initialise has succeeded, then
 * reads the shelf and asks the ledger whether it holds news. Without news the gathered values are
 * written, and with news they are dropped and ChangedExternally is raised instead. Disk work runs
 * on the queue and its answers return through post, where the epoch decides whether they still
 * count.
 */
namespace Drumfort.Desktop.Services;

/// <summary>One account's cloud store. It never writes over a change that the game has not been shown.</summary>
public sealed class FolderCloudStore(
    CloudFolder folder,
    string account,
    CloudLedger ledger,
    BackgroundQueue disk,
    Action<Action> post,
    Action saveLocally
) : ICloudStore
{
    private readonly string _shelf = CloudFolder.Account(account);
    /// <summary>
    /// Values set since the last successful send. They hide the cloud's values in GetString.
    /// </summary>
    private readonly Dictionary<string, string> _unsent = [];
    private Dictionary<string, string> _values = [];

    // Counts the moments after which the answer to an earlier request is out of date.
    private int _epoch;

    public event Action<bool>? Initialised;

    public event Action<bool>? Synchronised;

    public event Action<CloudChangeReason, IReadOnlyList<string>>? ChangedExternally;

    public bool IsInitialised { get; private set; }

    public string? GetString(string key) => _unsent.GetValueOrDefault(key) ?? _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _unsent[key] = value;

    /// <summary>
    /// Only proves that the shelf can be read: the values are not kept, so GetString knows the
    /// cloud's values only after a Synchronise.
    /// </summary>
    public void Initialise() =>
        Request(
            () => folder.Read(_shelf),
            succeeded =>
            {
                IsInitialised = succeeded;
                Initialised?.Invoke(succeeded);
            }
        );

    public void Synchronise()
    {
        if (!IsInitialised)
        {
            post(() => Synchronised?.Invoke(false));
            return;
        }
        // A copy, because the game may call SetString while the queue is still writing these.
        var sending = new Dictionary<string, string>(_unsent);
        Dictionary<string, string> values = [];
        List<string> changedKeys = [];
        CloudChangeReason? change = null;
        Request(
            () =>
            {
                // The shelf is read again just before the comparison, so that another device's
                // writes are noticed before anything is sent.
                values = folder.Read(_shelf);
                change = ledger.Compare(account, values, out changedKeys);
                if (change is null && sending.Count > 0)
                    Send(sending, values);
            },
            succeeded =>
            {
                if (succeeded && change is { } reason)
                    Accept(values, reason, changedKeys);
                else if (succeeded)
                    MarkSent(sending, values);
                // True means that the disk work succeeded, even if it found a change and sent
                // nothing. ChangedExternally has then already been raised.
                Synchronised?.Invoke(succeeded);
            }
        );
    }

    /// <summary>Ends the account's use of the store until it is initialised again.</summary>
    public void Close()
    {
        IsInitialised = false;
        _epoch++;
    }

    private void Send(Dictionary<string, string> sending, Dictionary<string, string> values)
    {
        foreach (var (key, value) in sending)
        {
            folder.Write(_shelf, key, value);
            values[key] = value;
        }
        // Recorded after the writes, so the next Compare takes these values for this device's own.
        ledger.Record(account, values);
    }

    private void MarkSent(Dictionary<string, string> sent, Dictionary<string, string> values)
    {
        _values = values;
        foreach (var (key, value) in sent)
        {
            // If "5" was sent and the game has since set "7", the entry differs and stays for the
            // next send.
            if (_unsent.GetValueOrDefault(key) == value)
                _unsent.Remove(key);
        }
    }

    // The ledger learns of a change only once the save has: if the game dies first, it is reported again next time.
    private void Accept(Dictionary<string, string> values, CloudChangeReason reason, List<string> changedKeys)
    {
        // Other requests already under way started from the old values, so their answers must not
        // replace the new ones.
        _epoch++;
        _values = values;
        // Cleared before the event, so that values which a handler sets in reply survive and are
        // sent below.
        _unsent.Clear();
        ChangedExternally?.Invoke(reason, changedKeys);
        saveLocally();
        disk.Enqueue(() => SafeFile.Try(() => ledger.Record(account, values)));
        if (_unsent.Count > 0)
            Synchronise();
    }

    /// <summary>
    /// Runs work on the disk queue and posts done with the outcome. If the epoch was 3 at the
    /// request and is 4 when the answer arrives, done is not called, though a failure is still
    /// logged.
    /// </summary>
    private void Request(Action work, Action<bool> done)
    {
        var epoch = _epoch;
        disk.Enqueue(() =>
        {
            var result = SafeFile.Try(work);
            post(() =>
            {
                if (!result.Succeeded)
                    Log.Info($"The cloud folder failed: {result.Error}");
                if (epoch == _epoch)
                    done(result.Succeeded);
            });
        });
    }
}
