/*
 * Picks a random cry for the target's side, then moves the bubble to the unit's health bar point
 * in every LateUpdate. The bubble destroys itself once the target is no longer living. A missing
 * target counts the same, so SetData has to come before the first LateUpdate.
 */
namespace Drumfort.Game.UI;

/// <summary>A battle cry in a bubble, which follows its unit until that falls.</summary>
public sealed class DialogueComponentCtrl : Component
{
    public required Label MessageText { get; init; }
    public SceneItemBaseCtrl? target { get; private set; }

    public void SetData(SceneItemBaseCtrl target)
    {
        this.target = target;
        if (
            Items.instance.GetDialogueItem(target.isEnemy ? ItemIds.MonsterDialogues : ItemIds.HeroDialogues) is
            { } cries
        )
            MessageText.Text = Rng.Pick(cries.dialogues);
        ResetPositions();
    }

    public void ResetPositions()
    {
        if (target is { IsLiving: true })
            GameOverlayWindowCtrl.PlaceOver(Node, target.RenderHelper.GetHealthBarPointPosition());
        else
            Destroy();
    }

    public void Destroy() => Node.Destroy();

    protected override void LateUpdate() => ResetPositions();
}
