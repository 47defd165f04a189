namespace Drumfort.Game.Units;

/// <summary>A spot on a stage where an enemy building rises after a while.</summary>
public sealed class AttackBuildingInstantiatorCtrl : Component
{
    public int buildingId { get; init; } = -1;
    public float instantiationTime { get; init; }

    protected override void Start()
    {
        if (buildingId != -1)
            CallAfter(instantiationTime, Build);
    }

    private void Build()
    {
        var battle = SceneController.instance;
        var building = battle.AddAttackBuilding(buildingId, isEnemy: true, Node.Position);
        building.ActivateMask(battle.isGasAttackEnemy);
        building.ShowState(Data.State.ATTACK);
    }
}
