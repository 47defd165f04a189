namespace Drumfort.Game.Battle;

/// <summary>The battlefield of one mission: its lane, its castle or boss, and the monsters that come down it.</summary>
public sealed partial class StageItemBaseCtrl : Component
{
    private const int MissionsPerIsland = 10;
    private const int Islands = 10;
    private const float CastleOffset = 1.8f;
    private const float CastleShakeTime = 1f;

    public required WaypointsHelperCtrl WaypointsHelper { get; init; }

    /// <summary>Scenery and weather go here, and so leave with the battlefield.</summary>
    public required Node Art { get; init; }
    public required Node CameraClampLeft { get; init; }
    public required Node CameraClampRight { get; init; }
    public required Node GroundLevel { get; init; }
    public Node? BossPosition { get; init; }

    /// <summary>The background of a battlefield that has its own; otherwise the mission's island decides.</summary>
    public string? FixedBackground { get; init; }

    public Data.MissionItemData? missionData { get; private set; }

    /// <summary>-1 unless this is a boss stage, which has no castle.</summary>
    public int bossId { get; private set; } = -1;

    public SceneItemBaseCtrl? castle { get; private set; }
    public float GroundY => GroundLevel.Position.Y;

    private readonly Crowds _ownCrowds = new(isEnemy: false);
    private readonly Crowds _enemyCrowds = new(isEnemy: true);

    private static SceneController Battle => SceneController.instance;
    private static GameOverlayWindowCtrl? Hud => GameOverlayWindowCtrl.instance;

    public static string BackgroundOf(int mission) =>
        $"BG_{(mission is > 0 and <= Islands * MissionsPerIsland ? (mission - 1) / MissionsPerIsland + 1 : 1)}";

    public void SetMissionData(Data.MissionItemData? missionData) => this.missionData = missionData;

    public void SetAsBossStage(int bossId) => this.bossId = bossId;

    public void Init()
    {
        if (missionData is not null)
            Battle.ActivateStageItemBG(FixedBackground ?? BackgroundOf(Battle.currentMission));
        WaypointsHelper.Init();
        CameraController.instance.CameraClampLeft = CameraClampLeft;
        CameraController.instance.CameraClampRight = CameraClampRight;
        InitTrenches();
        if (bossId == -1)
            CallAfter(0, PlaceCastle);
    }

    public void OnMissionLoaded()
    {
        npcUnitList = GetUnlockedNPCUnits();
        if (!TutorialController.instance.isTutorialPlaying)
        {
            InitUnits();
            InitBoss();
            InitSpecialItems();
        }
        if (missionData is { timeout: not -1 })
            timeoutTimer = CallAfter(missionData.timeout, OnTimeout);
    }

    public void OnMissionUnloaded()
    {
        StopAllTasks();
        timeoutTimer?.Cancel();
    }

    /// <summary>The drum booms for everything that the player's side puts on the lane.</summary>
    public void ShakeCastle()
    {
        if (castle is null or { isDestroyed: true } or { WalkHelper.walkStarted: true })
            return;
        castle.ShowState(Data.State.SHAKE);
        CallAfter(CastleShakeTime, CalmCastle);
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.I) && Battle is { IsFighting: true, isPaused: false })
            Battle.DropUnitAndStartWalk(ItemIds.DeveloperHero);
    }

    // Only the look of a crowd is arranged here, once everyone has moved.
    protected override void LateUpdate()
    {
        _ownCrowds.Arrange(Battle.userUnitsPooler);
        _enemyCrowds.Arrange(Battle.enemyUnitsPooler);
    }

    private void CalmCastle() => castle?.ShowState(Data.State.IDLE);

    private void PlaceCastle()
    {
        int castleId = LocalStore.instance.GetSelectedCastle();
        if (Items.instance.GetSceneItemById(castleId) is not { isCastle: true })
            castleId = ItemIds.DrumFort;
        var position = WaypointsHelper.StartPoint.Position + new Vector3(CastleOffset, 0, 0);
        castle = Battle.AddSceneItem(castleId, null, isEnemy: false, position);
        castle.OnItemKilledEvent += Battle.Defeated;
    }

    private void InitBoss()
    {
        if (BossPosition is null || Items.instance.GetBossItem(bossId) is not { } record)
            return;
        var boss = Battle.DropEnemy(record.linkedUnit, BossPosition.Position);
        boss?.WalkHelper.StopWalk();
        Hud?.BossHealthComponent.SetData(boss);
    }
}
