/*
 * Shows the health of the boss given to SetData as text and as a share of its full health. Nothing
 * here polls the boss, so Refresh has to be called after its health changes.
 */
namespace Drumfort.Game.UI;

/// <summary>The boss's portrait and health, at the top of the HUD.</summary>
public sealed class BossHealthComponentCtrl : Component
{
    public required Image ThumbImage { get; init; }
    public required ProgressPanelCtrl ProgressBar { get; init; }
    public required Label HealthText { get; init; }
    public SceneItemBaseCtrl? bossItem { get; private set; }
    public float fullHealth { get; private set; }

    public void SetData(SceneItemBaseCtrl? bossItem)
    {
        if (bossItem is null)
            return;
        this.bossItem = bossItem;
        ThumbImage.Sprite = GetThumbnail(bossItem.ItemId);
        // Read once per boss; Refresh divides by it, so 150 points of 600 fill 0.25 of the bar.
        fullHealth = bossItem.FullHealth;
        Refresh();
    }

    public void Refresh()
    {
        if (bossItem is null)
            return;
        HealthText.Text = $"Health: {bossItem.healthPoints}";
        ProgressBar.SetProgress(bossItem.healthPoints / fullHealth);
    }

    public Sprite? GetThumbnail(int id) => UIController.instance.GetThumbSprite(id);
}
