namespace Drumfort.Game.Units;

// The sound and the sparks of this unit's own attacks.
public sealed partial class SceneItemBaseCtrl
{
    public void PlayAttackSound() =>
        SoundController.instance.PlaySoundEffect(itemData.attackSound, loop: false, itemData.attackSoundVolume);

    /// <summary>At the weapon's tip.</summary>
    public void PlayAttackEffects(float angle) =>
        PlayAttackEffects(angle, RenderHelper.GunPoint?.Position ?? GetPosition());

    public void PlayAttackEffects(float angle, Vector3 position)
    {
        PlayAttackSound();
        for (int i = 0; i < itemData.attackFXs?.Count; i++)
            Battle.ShowParticle(itemData.attackFXs[i], position, angle, SceneController.OwnDuration);
    }
}
