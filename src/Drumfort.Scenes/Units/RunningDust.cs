namespace Drumfort.Scenes.Units;

/// <summary>Kicks up dust behind a unit that is on the move: the faster it goes, the more.</summary>
internal sealed class RunningDust(SceneItemBaseCtrl unit, ParticleEmitter dust) : Component
{
    private const float PuffsPerUnitWalked = 3f;

    protected override void Update()
    {
        bool runs =
            unit
            is { WalkHelper.walkStarted: true, IsHalted: false, HasHealth: true }
                or { ItemId: ItemIds.Megaball, IsLiving: true };
        dust.Rate = runs ? unit.itemData.speed * PuffsPerUnitWalked : 0;
    }
}
