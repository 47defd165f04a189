namespace Drumfort.Game.Battle;

/// <summary>The look of a trench: a dugout in the campaign, a roadblock against a boss.</summary>
public sealed class TrenchItemCtrl : Component
{
    public required Node TrenchContainer { get; init; }
    public required Node RoadblockContainer { get; init; }

    protected override void Awake()
    {
        var type = SceneController.instance.currentMissionType;
        TrenchContainer.Active = type == Data.MissionType.CAMPAIGN;
        RoadblockContainer.Active = type == Data.MissionType.BOSSES;
    }
}
