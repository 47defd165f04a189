/*
 * Lends out pooled objects by template name and takes them back, with a separate pool group for
 * each kind. The Get methods may answer null, so a caller has to check before setting the object
 * up, as ShowParticle and DropProjectile do. ShowParticle adds a place, an angle and an end time
 * to the bare loan. ClearShotsAndEffects sweeps up what is still out between battles.
 */
namespace Drumfort.Game.Battle;

// The pools that units borrow their looks, bars, effects and projectiles from, by template name.
public sealed partial class SceneController
{
    /// <summary>As the time of <see cref="ShowParticle"/>: for as long as the effect itself lasts.</summary>
    public const float OwnDuration = -1;

    public required PoolGroup<SceneItemPrefabCtrl> sceneItemPrefabsPoolers { get; init; }
    public required PoolGroup<SceneItemSpriteCtrl> sceneItemSpritesPoolers { get; init; }
    public required PoolGroup<SceneItemUICtrl> sceneItemUIPooler { get; init; }
    public required PoolGroup<ParticleItemCtrl> particlesPooler { get; init; }
    public required PoolGroup<ProjectileCtrl> projectilesPooler { get; init; }

    public SceneItemPrefabCtrl? GetSceneItemPrefabByName(string name) => sceneItemPrefabsPoolers.Take(name);

    public SceneItemSpriteCtrl? GetSceneItemSpriteByName(string name) => sceneItemSpritesPoolers.Take(name);

    public SceneItemUICtrl? GetSceneItemUIByName(string name) => sceneItemUIPooler.Take(name);

    public ParticleItemCtrl? GetParticleByName(string name) => particlesPooler.Take(name);

    public ProjectileCtrl? GetProjectileByName(string name) => projectilesPooler.Take(name);

    public void ReturnSceneItemPrefab(SceneItemPrefabCtrl? item) => sceneItemPrefabsPoolers.Return(item);

    public void ReturnSceneItemSprite(SceneItemSpriteCtrl? item) => sceneItemSpritesPoolers.Return(item);

    public void ReturnSceneItemUI(SceneItemUICtrl? item) => sceneItemUIPooler.Return(item);

    public void ReturnParticle(ParticleItemCtrl? item) => particlesPooler.Return(item);

    public void ReturnProjectile(ProjectileCtrl? item) => projectilesPooler.Return(item);

    public void ResetSceneItemPrefabsPooler() => sceneItemPrefabsPoolers.Reset();

    public void ResetSceneItemSpritesPooler() => sceneItemSpritesPoolers.Reset();

    public void ResetSceneItemUIPooler() => sceneItemUIPooler.Reset();

    public void ResetParticlesPooler() => particlesPooler.Reset();

    public void ResetProjectilesPooler() => projectilesPooler.Reset();

    /// <summary>
    /// When the pool gives no effect, the answer is null and nothing is placed or timed.
    /// </summary>
    public ParticleItemCtrl? ShowParticle(string prefabName, Vector3 position, float angle, float time)
    {
        if (GetParticleByName(prefabName) is not { } effect)
            return null;
        effect.Node.Position = position;
        effect.Node.Rotation = angle;
        // Exactly -1 picks the effect's own length: for an effect of 2 seconds, -1 gives 2 and 0.5
        // gives 0.5. Another negative number goes to KillAfter as it is.
        effect.KillAfter(time == OwnDuration ? effect.Duration : time);
        return effect;
    }

    // Nothing of one battle may still be flying or smoking when the next begins.
    private void ClearShotsAndEffects()
    {
        // The search follows the node tree and not the pools, so a projectile or effect must sit
        // below this container to be found.
        foreach (var projectile in ArmaturePrefabsPoolContainer.GetAllBelow<ProjectileCtrl>())
            ReturnProjectile(projectile);
        // Effects end through their own Kill, while projectiles are handed straight back to their
        // pool.
        foreach (var effect in ArmaturePrefabsPoolContainer.GetAllBelow<ParticleItemCtrl>())
            effect.Kill();
    }
}
