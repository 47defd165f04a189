namespace Drumfort.Game.Battle;

// Loading a mission and unloading it again.
public sealed partial class SceneController
{
    private const float SecondMissionDelay = 0.5f;

    private bool _curtainLifted;
    private TimerHandle? _secondMission;

    /// <summary>The kind of the battle, or between battles of the missions tab that is open.</summary>
    public Data.MissionType currentMissionType { get; set; }

    /// <summary>The number of the loaded, or last loaded, mission.</summary>
    public int currentMission { get; private set; }

    /// <summary>The item id of that mission's record; -1 when the catalogue has none.</summary>
    public int currentMissionId { get; private set; } = -1;

    /// <summary>True from load to unload, also while the result is shown.</summary>
    public bool warStarted { get; private set; }

    public bool warEnded { get; private set; }

    /// <summary>
    /// The curtain has lifted and the battle is not yet decided. Whatever would act on the battle asks this: once it
    /// is won or lost, nothing more is sent, bought or paused, and no lesson goes on.
    /// </summary>
    public bool IsFighting => _curtainLifted && warStarted && !warEnded;

    /// <summary>The monsters are another player's. No such battle can be started yet.</summary>
    public bool isOnMultiplayerMode { get; set; }

    public bool IsBossBattle => currentMissionType == Data.MissionType.BOSSES;

    /// <summary>Loads a campaign mission. The caller has paid the fuel.</summary>
    public void LoadCampaign(int mission)
    {
        if (warStarted)
            return;
        currentMissionType = Data.MissionType.CAMPAIGN;
        var record = Items.instance.GetMissionItem(mission);
        LowerCurtain(mission, record);
        LoadStage(StageItemBase, record);
        InitLoadMission();
        AnalyticsController.Track($"Mission_{mission}");
        AdController.instance.ShowNonRewardAd();
    }

    /// <summary>
    /// Loads a boss fight. It counts as a replay of the player's latest mission, which keeps the boss's escort and
    /// the reward in step with the campaign.
    /// </summary>
    public void LoadBoss(int bossId)
    {
        if (warStarted || Items.instance.GetLinkedMissionItemFromBossId(bossId) is not { } record)
            return;
        currentMissionType = Data.MissionType.BOSSES;
        LowerCurtain(Math.Max(Store.campaignWins, 1), record);
        _LoadBossStage(bossId, record);
        InitLoadMission();
    }

    public void _LoadMultiplayerStage(Data.MissionItemData missionData) => LoadStage(StageOf(missionData), missionData);

    /// <summary>Starts the battle, as the loading curtain lifts.</summary>
    public void OnMissionLoaded()
    {
        if (stage is null)
            return;
        _curtainLifted = true;
        isLastMonsterArrived = false;
        InitCouragePoints();
        CameraController.instance.OnMissionLoaded();
        UIController.instance.OnMissionLoaded();
        TutorialController.instance.OnMissionLoaded();
        stage.OnMissionLoaded();
        StartRefillMoney();
        StartPeriodicUpdate();
        SoundController.instance.StopAllSounds();
        SoundController.instance.PlayGamePlayBGM();
        _activatedStageItemBG?.dynamicsHelper.OnMissionLoaded();
    }

    /// <summary>Clears the battlefield and leads on to the missions window.</summary>
    public void UnloadMission()
    {
        if (!warStarted)
            return;
        CreditPendingVictory();
        // A new player goes straight on to the second lesson, without seeing the map.
        bool goesStraightOn =
            !IsBossBattle
            && currentMission == 1
            && !TutorialController.instance.IsTutorialPlayed(ItemIds.TutorialMission2);
        if (goesStraightOn)
            _secondMission = CallAfter(SecondMissionDelay, () => LoadCampaign(2));
        else
            UIController.instance.ShowLoadingWindow(OnMissionUnloaded);
        ClearBattlefield();
        // With no curtain down yet, the scenery stays: the screen would be blank without it.
        if (!goesStraightOn)
            DeactivateStageItemBG();
    }

    /// <summary>Ends whatever battle or lesson is under way, and leads nowhere.</summary>
    public void AbandonMission()
    {
        _secondMission?.Cancel();
        CreditPendingVictory();
        upgradeUnitTutorialNeeded = false;
        Pause(false);
        if (warStarted)
            ClearBattlefield();
        else
            TutorialController.instance.OnMissionUnloaded();
        DeactivateStageItemBG();
    }

    private void ClearBattlefield()
    {
        warStarted = warEnded = _curtainLifted = isOnMultiplayerMode = false;
        ResetUnits();
        ReadyDragAndDropUnit(NoItem);
        stage?.OnMissionUnloaded();
        stage?.Node.Destroy();
        stage = null;
        CameraController.instance.OnMissionUnloaded();
        TutorialController.instance.OnMissionUnloaded();
        UIController.instance.OnMissionUnloaded();
        StopRefillMoney();
        StopPeriodicUpdate();
        SoundController.instance.StopGamePlayBGM();
        SettleRewards();
        _activatedStageItemBG?.dynamicsHelper.UnloadMission();
    }

    private void LowerCurtain(int mission, Data.MissionItemData? record)
    {
        currentMission = mission;
        currentMissionId = record?.itemId ?? -1;
        UIController.instance.ShowLoadingWindow(OnMissionLoaded);
        WindowController.instance.HideResourcePanel();
    }

    private void _LoadBossStage(int bossId, Data.MissionItemData record) => LoadStage(StageOf(record), record, bossId);

    private Template<StageItemBaseCtrl> StageOf(Data.MissionItemData record) =>
        GetStagePrefabByName(record.prefabName) ?? StageItemBase;

    private void LoadStage(Template<StageItemBaseCtrl> template, Data.MissionItemData? record, int bossId = -1)
    {
        stage = Utils.CreateInstance(template, StageContainer, active: true);
        stage.SetMissionData(record);
        stage.SetAsBossStage(bossId);
        stage.Init();
    }

    private void OnMissionUnloaded()
    {
        UIController.instance.ShowMissionsWindow();
        if (!IsBossBattle)
        {
            UIController.instance.CheckAndShowConnectWithGPGWindow();
            UIController.instance.CheckAndShowRateAppWindow();
        }
        if (upgradeUnitTutorialNeeded)
            TutorialController.instance.PlayTutorialUpgradeUnit();
        upgradeUnitTutorialNeeded = false;
    }

    private void InitLoadMission()
    {
        ResetUnits();
        ResetSceneItemUIPooler();
        (warStarted, warEnded) = (true, false);
        currentCouragePoints = 0;
        currentRagePoints = StartingRage;
        EndBoosterPacks();
        EndSpecialModes();
        // Whatever is still pending is dropped, and so no longer owed.
        TakeEarnedRewards().ForEach(reward => reward.Settle());
        earnedGifts = null;
        lastDroppedUnit = null;
        _usedItems.Clear();
        ReadyDragAndDropUnit(NoItem);
    }

    private void ResetUnits()
    {
        userUnitsPooler.Reset();
        enemyUnitsPooler.Reset();
        ResetSceneItemPrefabsPooler();
        ClearShotsAndEffects();
    }
}
