/*
 * Fills the unlock window from the item whose id comes in its options, then plays the unlock
 * sound. Init looks the item up and puts its figure in the placeholder; OK unloads the mission and
 * closes the window.
 */
namespace Drumfort.Game.UI;

/// <summary>Presents the hero, shot or special item that a victory has unlocked.</summary>
public sealed class UnlockedHeroWindowCtrl : ClosableWindowCtrl
{
    public static UnlockedHeroWindowCtrl? instance => Instances.Live<UnlockedHeroWindowCtrl>();

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Node ArmatureUIPrefabPlaceHolder { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Init();
        SoundController.instance.PlaySoundEffect(SoundNames.Unlock);
    }

    public void Init()
    {
        // With options of another type or an unknown item id, the labels and figure stay as they
        // were.
        if (
            options is not UnlockedHeroWindowOptions unlocked
            || Items.instance.GetSceneItemById(unlocked.unlockedHeroId) is not { } unit
        )
            return;
        NameText.Text = unit.name;
        DescriptionText.Text = unit.description;
        ShowArmatureUIPrefab(unit.itemId);
    }

    public void ShowArmatureUIPrefab(int itemId)
    {
        // Clearing first keeps figures from piling up on repeated calls. An item without a preview
        // template leaves the placeholder empty.
        ArmatureUIPrefabPlaceHolder.DestroyChildren();
        UIController.instance.GetArmatureUIPrefabById(itemId)?.Instantiate(ArmatureUIPrefabPlaceHolder);
    }

    public void OnClickOKButton()
    {
        SceneController.instance.UnloadMission();
        Close();
    }

    protected override void Awake() => Instances.Publish(this);
}
