namespace Drumfort.Game.Tutorial;

/// <summary>
/// Decides which tutorial plays and runs its script. Whatever the player does meanwhile there is a way on, and nothing
/// of a script outlasts its mission.
/// </summary>
public sealed partial class TutorialController : Component
{
    private const int WinsAtMapTutorial = 2;

    private FrameTask? _tutorialCoroutine;

    /// <summary>The monster that a script dropped last.</summary>
    private SceneItemBaseCtrl? _enemy;

    public enum MessagePanelType
    {
        TOP,
        MIDDLE,
        BOTTOM,
    }

    public static TutorialController instance => Instances.Get<TutorialController>();

    /// <summary>A script is in charge: the battlefield sends no waves, and the HUD waits to be shown.</summary>
    public bool isTutorialPlaying { get; private set; }

    private static SceneController Battle => SceneController.instance;
    private static CameraController View => CameraController.instance;
    private static LocalStore Store => LocalStore.instance;

    /// <summary>For the battle scripts, which start after the HUD has opened and are stopped before it closes.</summary>
    private static GameOverlayWindowCtrl Hud => GameOverlayWindowCtrl.instance!;

    public bool IsTutorialPlayed(int itemId) =>
        __Config.env == Data.ENVIRONMENT.DEVELOPMENT || Store.IsTutorialPlayed(itemId);

    public bool CheckTutorialNeededAndPlay(int mission) =>
        Store.campaignWins < mission && PlayIfUnplayed(Items.instance.GetTutorialItemFromMission(mission));

    public bool CheckMissionsWindowTutorialNeededAndPlay() =>
        Store.campaignWins == WinsAtMapTutorial
        && PlayIfUnplayed(Items.instance.GetTutorialItem(ItemIds.TutorialMissionsWindow));

    public void PlayTutorial(Data.TutorialItemData tutorialItem)
    {
        isTutorialPlaying = true;
        _PlayTutorial(tutorialItem);
    }

    /// <summary>Ends whatever script is under way, with every step and mark of it.</summary>
    public void StopTutorial()
    {
        isTutorialPlaying = false;
        if (IsGuidingUpgrade)
            HideButtonAsTutorial();
        _StopTutorialCoroutines();
        StopAllTasks();
        ClearMarks();
    }

    public void StopTutorialMissionsWindow() => FinishScript(ItemIds.TutorialMissionsWindow);

    public void OnMissionLoaded()
    {
        if (!Battle.IsBossBattle)
            CheckTutorialNeededAndPlay(Battle.currentMission);
    }

    public void OnMissionUnloaded()
    {
        StopTutorial();
        SpecialMissionController.instance.StopAllTasks();
        _spotlightTimer?.Cancel();
        TutorialWindowCtrl.instance?.CloseInstant();
        TutorialMessageWindowCtrl.instance?.Close();
        UIController.instance.HideTutorialArrow();
    }

    /// <summary>The player has begun to drag a shot.</summary>
    public void OnReadyDragAndDropUnit()
    {
        if (_isPlayingTutorialIntro && !_isFirstShotDragged)
        {
            _isFirstShotDragged = true;
            TutorialWindowCtrl.instance?.Close();
        }
        else if (_isPlayingTutorialMission3)
            OnNewShotDragged();

        // The button leaves with the pointer, and an arrow on it has done its work.
        if (_isPlayingTutorialIntro || _autoGuideStarted)
            HideArrow();
        if (_autoGuideStarted)
            _guidingShotItem = false;
    }

    /// <summary>The player has tapped a hero or a power-up. A tap that bought nothing moves no script on.</summary>
    public void OnDropUnit()
    {
        if (!isTutorialPlaying || Battle.lastDroppedUnit is not { } unit)
            return;
        if (_isPlayingTutorialMission2 && !_isFirstHeroDropped)
        {
            _isFirstHeroDropped = true;
            StartStoredStep(_PlayTutorialMission2Step2());
        }
        if (_autoGuideStarted)
            _guidingShotItem = true;
        if (_isPlayingTutorialMission12 && unit.ItemId == ItemIds.Megaball)
            StartStoredStep(_PlayTutorialMission12Step2(unit));
    }

    protected override void Awake() => Instances.Publish(this);

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.B) && Battle.IsFighting)
            StartAutoGuide();
        if (Keyboard.WentDown(Key.H))
            PlayTutorialUpgradeUnit();
    }

    private static Button FirstButtonOf(Node row) => row.GetBelow<ItemButtonCtrl>()!.Button;

    private bool PlayIfUnplayed(Data.TutorialItemData? tutorialItem)
    {
        if (tutorialItem is null || IsTutorialPlayed(tutorialItem.itemId))
            return false;
        PlayTutorial(tutorialItem);
        return true;
    }

    private void _PlayTutorial(Data.TutorialItemData tutorialItem)
    {
        Action? script = tutorialItem.eventName switch
        {
            "TUTORIAL_INTRO" => _PlayTutorialIntro,
            "TUTORIAL_MISSION_2" => _PlayTutorialMission2,
            "TUTORIAL_MISSION_3" => _PlayTutorialMission3,
            "TUTORIAL_MISSION_5" => _PlayTutorialMission5,
            "TUTORIAL_MISSION_12" => _PlayTutorialMission12,
            "TUTORIAL_MISSION_14" => _PlayTutorialMission14,
            "TUTORIAL_MISSIONS_WINDOW" => _PlayTutorialMissionsWindow,
            Data.TutorialItemData.SpecialMissionEvent => () =>
                SpecialMissionController.instance.PlaySpecialMission(tutorialItem.targettedMission),
            _ => null,
        };
        script?.Invoke();
    }

    private static void _PlayTutorialMissionsWindow()
    {
        Log.Info(nameof(_PlayTutorialMissionsWindow));
        MissionsWindowCtrl.instance?.StartTutorial();
    }

    /// <summary>A battle's lesson goes no further once the battle is decided, whatever a late blow sets off.</summary>
    private void StartStoredStep(IEnumerable<Wait> step)
    {
        if (!Battle.IsFighting)
            return;
        _StopTutorialCoroutines();
        _tutorialCoroutine = StartTask(step);
    }

    private void _StopTutorialCoroutines()
    {
        _tutorialCoroutine?.Cancel();
        StopAutoGuide();
    }

    /// <summary>A script's last line. A message or a spotlight that it has just shown runs its time.</summary>
    private void FinishScript(int tutorialId)
    {
        StopTutorial();
        Store.MarkTutorialAsPlayed(tutorialId);
    }

    private void ClearMarks()
    {
        _isPlayingTutorialIntro = _isFirstShotDragged = _isFirstShotDropped = _isSwipedLeft = false;
        _isPlayingTutorialMission2 = _isFirstHeroDropped = false;
        _isPlayingTutorialMission3 = _isNewShotDragged = false;
        _isPlayingTutorialMission12 = false;
        _enemy = null;
        HideArrow();
        TutorialWindowCtrl.instance?.HideTapHand();
    }

    /// <param name="along">How far down the lane it starts, as a share counted from the cave.</param>
    private SceneItemBaseCtrl DropEnemy(int unitId, float along = 0)
    {
        _enemy = Battle.DropEnemy(unitId)!;
        _enemy.WalkHelper.SetInterpolationPosition(along);
        _enemy.WalkHelper.StartWalk();
        return _enemy;
    }
}
