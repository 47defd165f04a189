namespace Drumfort.Game.Services;

/// <summary>Signs the player in and out, keeps their progress in the cloud and posts it to the leaderboard.</summary>
public sealed partial class GameServicesController : Component
{
    public enum ConnectionStatus
    {
        CONNECTING,
        NOT_CONNECTED,
        CONNECTED,
    }

    public const string XpLeaderboard = "Highest XP";

    private const string PleaseWait = "Please wait...";
    private const float ErrorSeconds = 3;

    public static GameServicesController instance => Instances.Get<GameServicesController>();

    public ConnectionStatus connectionStatus { get; private set; } = ConnectionStatus.NOT_CONNECTED;

    public bool isConnected => connectionStatus == ConnectionStatus.CONNECTED;

    private static IGameServices Platform => PlatformServices.GameServices;

    protected override void Awake()
    {
        if (Instances.Live<GameServicesController>() is not null)
            return;
        Instances.Publish(this);
        SceneLoader.KeepAcrossScenes(Node);
        Cloud.Initialised += OnKeyValueStoreDidInitialise;
        Cloud.Synchronised += OnKeyValueStoreDidSynchronise;
        Cloud.ChangedExternally += OnKeyValueStoreChanged;
        // After every OnQuit, since a battle may still credit its victory there.
        Runtime.Current.Quitting += FlushPendingSave;
    }

    /// <summary>The start-up step: signs in again a player who was signed in last time.</summary>
    public void Init(Action callback)
    {
        LocalStore.instance.CloudSaveRequested += SaveGameProgress;
        if (LocalStore.instance.GetDataBool(PrefKeys.SignedIn, false))
            Login(callback);
        else
            callback();
    }

    /// <summary>Calls back once the attempt has ended, however it went.</summary>
    public void Login(Action? callback)
    {
        if (!Platform.IsAvailable)
        {
            callback?.Invoke();
            return;
        }
        ShowWaiting(PleaseWait);
        connectionStatus = ConnectionStatus.CONNECTING;
        Platform.SignIn(result =>
        {
            Log.Info("Local user authentication finished.");
            CloseWaiting();
            if (result.Succeeded)
                OnSignedIn();
            else
                OnSignInFailed();
            callback?.Invoke();
        });
    }

    /// <summary>Does nothing, and doesn't call back, unless the player is signed in.</summary>
    public void Logout(Action? callback)
    {
        if (!isConnected)
            return;
        FlushPendingSave();
        Platform.SignOut(result =>
        {
            if (result.Succeeded)
            {
                LocalStore.instance.SetData(PrefKeys.SignedIn, false);
                return;
            }
            Log.Info("Request to signout local user failed.");
            Log.Info($"Error= {result.Error}.");
        });
        connectionStatus = ConnectionStatus.NOT_CONNECTED;
        callback?.Invoke();
    }

    public void PostAllLeaderBoards()
    {
        if (isConnected)
            PostToLeaderboard(LocalStore.instance.xp);
    }

    public void PostToLeaderboard(long newScore) =>
        Platform.ReportScore(
            XpLeaderboard,
            newScore,
            result =>
                Log.Info(
                    result.Succeeded ? "Posted new score to leaderboard!" : "Unable to post new score to leaderboard!"
                )
        );

    public void ShowLeaderboardUI(string globalId)
    {
        // The player's own score should be on the board they are about to look at.
        FlushPendingSave();
        UIController.instance.ShowLeaderboardWindow(globalId);
    }

    private void OnSignedIn()
    {
        Log.Info($"Local user details= {Platform.Alias}.");
        connectionStatus = ConnectionStatus.CONNECTED;
        _saveAfterSynchronising = true;
        if (Main.appLoaded)
            LocalStore.instance.SetData(PrefKeys.SignedIn, true);
        if (Cloud.IsInitialised)
        {
            Sychronise();
            return;
        }
        Cloud.Initialise();
        ShowWaiting(PleaseWait);
    }

    private void OnSignInFailed()
    {
        ShowError("Could not connect to your cloud folder!");
        connectionStatus = ConnectionStatus.NOT_CONNECTED;
        AnalyticsController.Track("gpg_login_failed");
    }

    private static void ShowWaiting(string message) =>
        Instances.Live<UIController>()?.ShowOverlayMessageWindow(message);

    private static void CloseWaiting() => OverlayMessageWindowCtrl.instance?.Close();

    private void ShowError(string message) => StartTask(_ShowError(message));

    // A failure during start-up is told once there is a screen to tell it on, and no curtain over it.
    private static IEnumerable<Wait> _ShowError(string message)
    {
        if (Instances.Live<UIController>() is null)
        {
            yield return Wait.Until(() => Instances.Live<UIController>() is not null);
            yield return Wait.NextFrame;
        }
        if (LoadingWindowCtrl.instance is not null)
            yield return Wait.Until(() => LoadingWindowCtrl.instance is null);
        UIController.instance.ShowMessageWindow(message, ErrorSeconds);
    }
}
