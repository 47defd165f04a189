/*
 * Presents one unlocked unit by name, description and preview, with a sound. OK is the end of the
 * chain of windows after a victory: it unloads the mission and closes.
 */
namespace Drumfort.Game.UI;

/// <summary>Presents the hero, shot or special item that a victory has unlocked.</summary>
public sealed class UnlockedHeroWindowCtrl : ClosableWindowCtrl
{
    public static UnlockedHeroWindowCtrl? instance => Instances.Live<UnlockedHeroWindowCtrl>();

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required UnitPreviewCtrl Preview { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Init takes no argument and reads the inherited options, so the base call has to come
        // first.
        Init();
        SoundController.instance.PlaySoundEffect(SoundNames.Unlock);
    }

    /// <summary>
    /// With options of another type, or an id that the catalogue does not know, the labels and the
    /// preview stay as they were; OK still leads out.
    /// </summary>
    public void Init()
    {
        if (
            options is not UnlockedHeroWindowOptions unlocked
            || Items.instance.GetSceneItemById(unlocked.unlockedHeroId) is not { } unit
        )
            return;
        NameText.Text = unit.name;
        DescriptionText.Text = unit.description;
        Preview.ShowArmatureUIPrefab(unit.itemId);
    }

    public void OnClickOKButton()
    {
        SceneController.instance.UnloadMission();
        Close();
    }

    protected override void Awake() => Instances.Publish(this);
}
