namespace Drumfort.Game.Services;

// The cloud save: when to upload, and whether the device or the cloud wins.
public sealed partial class GameServicesController
{
    public const string gameProgressKey = "game_save_data";

    private const string CloudError = "Something went wrong!";
    private const string DamagedDocument = "Sorry! This account's cloud save is damaged, so you start afresh.";
    private const string RefusedDocument =
        "Sorry! This account's cloud save can't be read here, so it has been kept aside.";
    private const float SaveDelay = 1;
    private const int NoXp = -1;

    private TimerHandle? _pendingSave;
    private bool _saveAfterSynchronising;
    private bool _toldOfFailure;

    private static ICloudStore Cloud => Platform.Cloud;

    /// <summary>Asks for an upload. A burst of requests leads to one, a second after the last.</summary>
    public void SaveGameProgress()
    {
        _pendingSave?.Cancel();
        _pendingSave = CallAfter(SaveDelay, FlushPendingSave);
    }

    public void SyncUpload()
    {
        Log.Info("SyncUpload");
        Cloud.SetString(gameProgressKey, LocalStore.instance.GetUserData().GetRawText());
    }

    /// <returns>Whether the document was taken. One that is refused, even half-way in, has changed nothing.</returns>
    public bool SyncLoad(string data)
    {
        Log.Info("SyncLoad");
        var store = LocalStore.instance;
        int winsBefore = store.campaignWins;
        if (!store.SetUserData(data))
            return false;
        store.CatchUpOnUnlocks(winsBefore);
        // Signing in is offered over the map, so what is on the screen has to follow.
        Instances.Live<SceneController>()?.CheckFuel();
        if (MissionsWindowCtrl.instance is { IsOpen: true } map)
        {
            map.RenderPage();
            map.Refresh();
        }
        return true;
    }

    public static int GetXPFromData(string data) => Utils.GetInt(JsonElement.Parse(data), [PrefKeys.Xp], NoXp);

    public void Sychronise()
    {
        ShowWaiting("Synchronizing..");
        _toldOfFailure = false;
        Cloud.Synchronise();
    }

    /// <summary>Opens the cloud store, or calls back if it is open already.</summary>
    public void InitialiseCloud(Action callback)
    {
        if (Cloud.IsInitialised)
            callback();
        else
            Cloud.Initialise();
    }

    /// <summary>Compares with the cloud's document now, without waiting for it to change.</summary>
    public void SyncWithCloud()
    {
        if (Cloud.IsInitialised)
            StartTask(_Reconcile(CloudChangeReason.ServerChange));
    }

    private void FlushPendingSave()
    {
        if (_pendingSave is null)
            return;
        CancelPendingSave();
        if (!Cloud.IsInitialised)
            return;
        Log.Info("step 111111");
        SyncUpload();
        PostAllLeaderBoards();
        Cloud.Synchronise();
    }

    private void CancelPendingSave()
    {
        _pendingSave?.Cancel();
        _pendingSave = null;
    }

    public void OnKeyValueStoreDidInitialise(bool success)
    {
        Log.Info(success ? "Successfully Initialised keys and values." : "Failed initialising keys and values.");
        if (success)
        {
            Sychronise();
            return;
        }
        CloseWaiting();
        ShowError(CloudError);
    }

    public void OnKeyValueStoreDidSynchronise(bool success)
    {
        Log.Info(
            success
                ? "Successfully synchronised in-memory keys and values."
                : "Failed to synchronise in-memory keys and values."
        );
        CloseWaiting();
        // While the cloud is away every save fails, and once is enough to hear of it.
        if (!success && !_toldOfFailure)
            ShowError(CloudError);
        _toldOfFailure = !success;
        // Whatever was earned while signed out has asked for no save yet.
        if (success && _saveAfterSynchronising)
        {
            _saveAfterSynchronising = false;
            SaveGameProgress();
        }
    }

    private void OnKeyValueStoreChanged(CloudChangeReason reason, IReadOnlyList<string> changedKeys)
    {
        Log.Info("Cloud key-value store has been changed.");
        Log.Info($"Reason: {reason}.");
        if (reason != CloudChangeReason.QuotaViolation)
            StartTask(_Reconcile(reason));
    }

    private IEnumerable<Wait> _Reconcile(CloudChangeReason reason)
    {
        // Until it has loaded, the player store has no experience and would lose to any document.
        while (!Main.appLoaded)
            yield return Wait.NextFrame;

        string? document = Cloud.GetString(gameProgressKey);
        if (document is not null && reason == CloudChangeReason.FirstSynchronisation)
            Log.Info(document);
        bool damaged = document is not null && !LocalStore.instance.IsValidUserData(document);
        if (reason == CloudChangeReason.AccountChange)
            SwitchAccount(document, damaged);
        else if (damaged)
            RefuseDocument(document!);
        else if (document is null || GetXPFromData(document) < LocalStore.instance.xp)
            SyncUpload();
        else if (!SyncLoad(document))
            RefuseDocument(document);
        // Only now is this account's progress the one on this machine.
        if (Platform.Alias is { } account)
            Prize.SettleWithAccount(account);
    }

    /// <summary>The progress on this machine goes on, and goes up over the document once a copy of it is safe.</summary>
    private void RefuseDocument(string document)
    {
        _saveAfterSynchronising = false;
        if (SetAside(document))
            ShowError(RefusedDocument);
    }

    private void SwitchAccount(string? document, bool damaged)
    {
        // During start-up there is nothing to go back from.
        if (Instances.Live<UIController>() is null)
            LocalStore.instance.ResetLocalStore();
        else
            Main.instance.Restart(reset: true);
        if (document is null || !damaged && SyncLoad(document))
            return;
        // The new player starts afresh all the same.
        SetAside(document);
        ShowError(DamagedDocument);
    }

    /// <summary>
    /// Keeps a document that the game can't take beside the progress, under a name of its own that no save ever writes
    /// to, so that the next save is not the only copy of what was there. False when that copy was kept already.
    /// </summary>
    private bool SetAside(string document)
    {
        SaveGameProgress();
        int copy = 1;
        for (; Cloud.GetString(DamagedCopyKey(copy)) is { } kept; copy++)
        {
            if (kept == document)
                return false;
        }
        Cloud.SetString(DamagedCopyKey(copy), document);
        return true;
    }

    private static string DamagedCopyKey(int copy) =>
        string.Create(CultureInfo.InvariantCulture, $"{gameProgressKey}-damaged-{copy}");
}
