namespace Drumfort.Game.Units;

// What a unit does on reaching a trench or its guard position, and how it travels by parachute.
public sealed partial class SceneItemBaseCtrl
{
    private const int NoTrenchForEnemy = 999;
    private const float FallTime = 1f;

    private Tween? _fall;

    /// <summary>The last trench reached. It starts beyond all of them, on the unit's own side.</summary>
    public int currentTrenchIndex { get; set; }

    public bool isInTrench { get; private set; }

    /// <summary>A walker that is not run-and-hit fights only from here on.</summary>
    public bool guardPositionReached { get; private set; }

    /// <summary>Hanging from a carrier, or still falling from one.</summary>
    public bool isPinnedWithParachute { get; private set; }

    /// <summary>On a carrier: its passenger.</summary>
    public SceneItemBaseCtrl? pinnedItem { get; private set; }

    /// <summary>On a passenger: its carrier.</summary>
    public SceneItemBaseCtrl? pinnedParachute { get; private set; }

    /// <summary>Walks to a guard position without fighting on the way.</summary>
    public bool IsGuard => itemData is { isWalkable: true, runAndHit: false };

    public bool StandsInTrench(int trenchIndex) => isInTrench && currentTrenchIndex == trenchIndex;

    public void AssignNewGuardDistance() => GuardFrom(Battle.Lane.EndX);

    public void AssignNewGuardDistanceEnemy() => GuardFrom(Battle.Lane.StartX);

    /// <summary>The player's side has taken a new trench.</summary>
    public void OnOccuppiedNewTrench() => MoveUpToGuard(Battle.Lane.EndX);

    public void OnOccuppiedNewTrenchEnemy() => MoveUpToGuard(Battle.Lane.StartX);

    /// <summary>A guard keeps its walk going, and so moves on by itself once the trench can be passed.</summary>
    public void OnUserUnitReachedTrench(int trenchIndex)
    {
        (currentTrenchIndex, isInTrench) = (trenchIndex, true);
        if (itemData.runAndHit)
            WalkHelper.StopWalk();
        Battle.stage!.OnUserUnitReachedTrench(this);
    }

    public void OnEnemyUnitReachedTrench(int trenchIndex)
    {
        (currentTrenchIndex, isInTrench) = (trenchIndex, true);
        WalkHelper.StopWalk();
        Battle.stage!.OnEnemyUnitReachedTrench(this);
        if (TutorialController.instance.isTutorialPlaying)
            return;
        StartTask(_OnEnemyUnitReachedTrench());
        if (isBoss)
            Battle.Defeated();
    }

    /// <summary>Goes over the top, unless the trench needs this monster to hold it.</summary>
    public void OpenCurrentTrenchAndTriggerWalk()
    {
        var stage = Battle.stage!;
        if (stage.GetUnitsCountEnemy(currentTrenchIndex) > stage.GetStationaryUnitsCount(currentTrenchIndex))
            OpenTrench();
    }

    public void OpenTrench()
    {
        isInTrench = false;
        WalkHelper.StartWalk();
    }

    public void OnUnitReachedGuardPosition()
    {
        WalkHelper.StopWalk();
        guardPositionReached = true;
        isInTrench |= itemData.inTrenchAttack;
        UnpinParachute();
        if (ItemId is ItemIds.Bush or ItemIds.Megaball)
            Kill();
    }

    public float GetEnemyWaitTime() =>
        Battle is { currentMissionType: Data.MissionType.CAMPAIGN, stage.missionData: { } mission }
            ? 16 - Battle.currentMission / 12f - (int)mission.difficulty
            : 16;

    public void PinToParachute(SceneItemBaseCtrl parachute)
    {
        Node.SetParent(parachute.RenderHelper.GunPoint ?? parachute.Node);
        Node.LocalPosition = Vector3.Zero;
        RenderHelper.ShowShadow(isOnGround: false);
        WalkHelper.StopWalk();
        (isPinnedWithParachute, pinnedParachute, parachute.pinnedItem) = (true, parachute, this);
    }

    /// <summary>On a carrier: lets the passenger fall, which is the end of the carrier.</summary>
    public void UnpinParachute()
    {
        if (pinnedItem is not { } passenger)
            return;
        pinnedItem = null;
        passenger.FallToGround();
        Kill();
    }

    public void UnpinFromParachute() => pinnedParachute?.UnpinParachute();

    /// <summary>The guard position is measured from the far end of the unit's way.</summary>
    private void GuardFrom(float farEnd) =>
        (WalkHelper.guardPositionX, guardPositionReached) = (farEnd + itemData.guardDistance, false);

    private void MoveUpToGuard(float farEnd)
    {
        if (!IsGuard)
            return;
        GuardFrom(farEnd);
        WalkHelper.StartWalk();
    }

    private void FallToGround()
    {
        pinnedParachute = null;
        Node.SetParent(Battle.SceneItemContainer, keepPosition: true);
        var ground = new Vector3(Node.Position.X, Battle.stage!.GroundY, 0);
        _fall = Tween.Move(Node, ground, FallTime).WithEase(Ease.InQuad).OnComplete(Land);

        void Land()
        {
            isPinnedWithParachute = false;
            SetPosition(ground);
            RenderHelper.ShowShadow(isOnGround: true);
            WalkHelper.StartWalk();
        }
    }

    private IEnumerable<Wait> _OnEnemyUnitReachedTrench()
    {
        var mission = Battle.stage!.missionData;
        yield return Wait.Seconds(Rng.Range(mission?.waitTimeMin ?? 0, mission?.waitTimeMax ?? 0));
        if (!itemData.inTrenchAttack)
            OpenCurrentTrenchAndTriggerWalk();
    }

    private void ResetWalk()
    {
        (currentTrenchIndex, isInTrench) = (isEnemy ? NoTrenchForEnemy : -1, false);
        (isPinnedWithParachute, pinnedItem, pinnedParachute) = (false, null, null);
        if (isEnemy)
            AssignNewGuardDistanceEnemy();
        else
            AssignNewGuardDistance();
    }
}
