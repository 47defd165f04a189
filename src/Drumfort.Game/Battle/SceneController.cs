namespace Drumfort.Game.Battle;

/// <summary>Runs one battle at a time, from load to unload. Between battles it is the menus' wallet.</summary>
public sealed partial class SceneController : Component
{
    private const int FirstInstanceId = 100000;
    private const string DefaultBackground = "BG_2";

    private int _instanceIdCounter = FirstInstanceId;
    private StageItemBgPrefabCtrl? _activatedStageItemBG;

    public static SceneController instance => Instances.Get<SceneController>();

    /// <summary>The battlefield of campaign missions.</summary>
    public required Template<StageItemBaseCtrl> StageItemBase { get; init; }

    /// <summary>Other battlefields, which mission records ask for by name.</summary>
    public required Template<StageItemBaseCtrl>[] stagePrefabs { get; init; }
    public required Template<StageItemBgPrefabCtrl>[] stageItemBGPrefabs { get; init; }
    public required Template[] dynamicsItemPrefabs { get; init; }

    public required Node StageItemBGContainer { get; init; }
    public required Node StageContainer { get; init; }
    public required Node SceneItemContainer { get; init; }
    public required Node ArmaturePrefabsPoolContainer { get; init; }

    /// <summary>The battlefield of the loaded mission; null between missions.</summary>
    public StageItemBaseCtrl? stage { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The loaded mission's lane, for code that runs only in battle.</summary>
    public WaypointsHelperCtrl Lane => stage!.WaypointsHelper;

    private static GameOverlayWindowCtrl? Hud => GameOverlayWindowCtrl.instance;

    /// <summary>Starts the main scene, once the catalogue and the player store are loaded.</summary>
    public void Init()
    {
        foreach (var background in stageItemBGPrefabs)
            Utils.CreateInstance(background, StageItemBGContainer, active: false).Init();
        userUnitsPooler.Init();
        enemyUnitsPooler.Init();
        ResetSceneItemPrefabsPooler();

        if (IsDueForFirstLessons())
            LoadCampaign(Store.campaignWins + 1);
        else
            UIController.instance.ShowMainMenuWindow();
        CheckFuel();
        TrainingController.instance.Init();
    }

    public void Pause(bool isTrue)
    {
        isPaused = isTrue;
        Time.Scale = isTrue ? 0 : 1;
    }

    public void QuitApp() => Runtime.Current.RequestQuit();

    public string GetUnusedInstanceId() => (_instanceIdCounter++).ToString(CultureInfo.InvariantCulture);

    public Template<StageItemBaseCtrl>? GetStagePrefabByName(string name) => Named(stagePrefabs, name);

    public Template<StageItemBgPrefabCtrl>? GetStageBGPrefabByName(string name) => Named(stageItemBGPrefabs, name);

    public Template? GetDynamicsItemPrefabByName(string name) => Named(dynamicsItemPrefabs, name);

    public StageItemBgPrefabCtrl? GetActivatedStageItemBg() => _activatedStageItemBG;

    public void ActivateStageItemBG(string? prefabName)
    {
        DeactivateStageItemBG();
        string name = string.IsNullOrEmpty(prefabName) ? DefaultBackground : prefabName;
        if (StageItemBGContainer.FindChild(name) is not { } background)
            return;
        _activatedStageItemBG = background.Get<StageItemBgPrefabCtrl>();
        background.Active = true;
    }

    public void DeactivateStageItemBG() => _activatedStageItemBG?.Node.Active = false;

    public void OnUpdateScenePan() => _activatedStageItemBG?.UpdateParallaxEffect();

    protected override void Awake() => Instances.Publish(this);

    protected override void Start() => CameraController.instance.OnUpdateScenePan += OnUpdateScenePan;

    protected override void Update() => ReadDeveloperKeys();

    // Closing the game just after the last blow, or at the result window, must not cost the player the win.
    protected override void OnQuit()
    {
        CreditPendingVictory();
        SettleRewards();
    }

    private static T? Named<T>(T[] templates, string name)
        where T : Template => Array.Find(templates, template => template.Name == name);

    /// <summary>A new player skips the title: the first two missions are where the game is explained.</summary>
    private static bool IsDueForFirstLessons() =>
        Store.campaignWins <= 1
        && Items.instance.GetTutorialItemFromMission(Store.campaignWins + 1) is { } lesson
        && !TutorialController.instance.IsTutorialPlayed(lesson.itemId);

    private void ReadDeveloperKeys()
    {
        if (Keyboard.WentDown(Key.U))
            Log.Info($"{Store.currentRank}");
        if (isPaused)
            return;
        if (Keyboard.WentDown(Key.A))
            Time.Scale = 2;
        if (Keyboard.WentDown(Key.S))
            Time.Scale = 1;
        if (!IsFighting)
            return;
        if (Keyboard.WentDown(Key.V))
            Victory();
        if (Keyboard.WentDown(Key.D))
            Defeated();
        if (Keyboard.WentDown(Key.X))
            CameraController.instance.ShakeCamera();
    }
}
