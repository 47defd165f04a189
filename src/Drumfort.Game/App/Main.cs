namespace Drumfort.Game.App;

/// <summary>Starts the game: catalogue, sign-in, saved progress, then the main scene. It outlives the first scene.</summary>
public sealed class Main : Component
{
    public const string MainSceneName = "MainScene";

    /// <summary>Long enough for each step of the progress bar to be seen.</summary>
    private const float StepPause = 0.2f;

    private bool _appLoaded;

    public static Main instance => Instances.Get<Main>();

    /// <summary>The player's progress is loaded and the main scene is at least on its way.</summary>
    public static bool appLoaded => Instances.Live<Main>() is { _appLoaded: true };

    public ProgressPanelCtrl? ProgressPanel { get; set; }

    /// <summary>An inactive label that is shown when the game cannot start.</summary>
    public Label? ErrorText { get; set; }

    /// <summary>How far start-up has come, from 0 to 1.</summary>
    public float progress { get; private set; }

    public bool nativeMessageWindowShow { get; private set; }

    private static bool IsInMainScene => Runtime.Current.Scenes.ActiveName == MainSceneName;

    /// <summary>Goes back to the main menu from anywhere, as a new player if asked.</summary>
    public void Restart(bool reset)
    {
        // First, so that nothing the battle still owes is paid to a new player.
        SceneController.instance.AbandonMission();
        if (reset)
            LocalStore.instance.ResetLocalStore();
        UIController.instance.HidePopup();
        WindowController.instance.CloseAllWindows();
        UIController.instance.ShowMainMenuWindow();
    }

    /// <summary>Alerts the player when the device is offline, and restarts once they have read it.</summary>
    public void CheckNetworkStatus()
    {
        if (nativeMessageWindowShow || Utils.IsNetworkConnected())
            return;
        nativeMessageWindowShow = true;
        PlatformServices.Device.ShowAlert(
            "Connection error",
            "Unable to connect with the server. Check your internet connection and try again.",
            "TRY AGAIN",
            OnMessagePopupComplete
        );
    }

    protected override void Awake()
    {
        if (Instances.Live<Main>() is not null)
        {
            Enabled = false;
            return;
        }
        Instances.Publish(this);
        SceneLoader.KeepAcrossScenes(Node);
        SetProgress(0.1f);
        _ = new Items();
        _ = new LocalStore();
        Runtime.Current.TargetFrameRate = 60;
        Runtime.Current.KeepScreenAwake = true;
    }

    // By the first frame the services of this scene are awake too, whatever their order in it.
    protected override void Start() => Items.instance.LoadConfigs(OnItemsLoaded, OnCatalogueError);

    private void OnItemsLoaded()
    {
        Log.Info("Items loaded");
        SetProgress(0.3f);
        GameServicesController.instance.Init(() => LocalStore.instance.LoadUserData(OnUserDataLoaded));
    }

    private void OnCatalogueError(string fault)
    {
        string message = $"Drumfort cannot start: its game data ({Items.FileName}) could not be loaded.\n{fault}";
        Log.Error(message);
        if (ErrorText is null)
            return;
        ErrorText.Text = $"{message}\nYour saved progress is untouched.";
        ErrorText.Node.Active = true;
    }

    private void OnUserDataLoaded()
    {
        Prize.DeliverLeftovers();
        if (IsInMainScene)
            OnLoadedMainScene();
        else
            StartTask(_LoadMainScene());
        _appLoaded = true;
    }

    private IEnumerable<Wait> _LoadMainScene()
    {
        yield return Wait.Seconds(StepPause);
        var load = Runtime.Current.Scenes.LoadLater(MainSceneName);
        SetProgress(Rng.Cosmetic(0.4f, 0.6f));
        yield return Wait.Seconds(StepPause);
        while (load.Progress < SceneLoad.Ready)
            yield return Wait.NextFrame;
        SetProgress(Rng.Cosmetic(0.6f, 0.7f));
        yield return Wait.Seconds(StepPause);
        SetProgress(Rng.Cosmetic(0.7f, 0.9f));
        load.Completed += OnLoadedMainScene;
        load.AllowActivation = true;
    }

    private void OnLoadedMainScene() => StartTask(_OnLoadedMainScene());

    private static IEnumerable<Wait> _OnLoadedMainScene()
    {
        yield return Wait.EndOfFrame;
        SceneController.instance.Init();
    }

    private void SetProgress(float value)
    {
        if (IsInMainScene)
            return;
        progress = value;
        ProgressPanel?.SetProgress(value);
    }

    private void OnMessagePopupComplete()
    {
        nativeMessageWindowShow = false;
        Restart(false);
    }
}
