namespace Drumfort.Game.Units;

/// <summary>The bird that flies a shot in, with the bomb in its claws until it lets go.</summary>
public sealed class BomberBirdPrefabCtrl : SceneItemPrefabCtrl
{
    public required SpriteRenderer Cargo { get; init; }

    /// <summary>From the name of a projectile's template to its picture.</summary>
    public required Func<string, Sprite> PictureOf { get; init; }

    public override void Init()
    {
        base.Init();
        if (Items.instance.GetProjectileItem(Parent!.itemData.linkedProjectile) is { } bomb)
            StartTask(Carry(bomb));
    }

    private IEnumerable<Wait> Carry(Data.ProjectileItemData bomb)
    {
        Cargo.Sprite = PictureOf(bomb.prefabName);
        yield return Wait.Seconds(bomb.entryTime);
        yield return Wait.NextFrame;
        Cargo.Sprite = null;
    }
}
