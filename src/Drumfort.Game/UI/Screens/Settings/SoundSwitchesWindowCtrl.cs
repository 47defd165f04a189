/*
 * The switches keep no state of their own: a click flips the value in SoundController, and Refresh
 * then sets both switches from what the controller reports. Opening the window refreshes them too,
 * so a change made elsewhere shows up.
 */
namespace Drumfort.Game.UI;

/// <summary>A window with the switches for music and sound effects.</summary>
public abstract class SoundSwitchesWindowCtrl : ClosableWindowCtrl
{
    public required StateChangerCtrl SfxButtonStateChanger { get; init; }
    public required StateChangerCtrl MusicButtonStateChanger { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Refresh();
    }

    public void Refresh()
    {
        SfxButtonStateChanger.ChangeState(SoundController.instance.isSoundEffectsOn);
        MusicButtonStateChanger.ChangeState(SoundController.instance.isMusicOn);
    }

    public void OnClickMusicButton()
    {
        SoundController.instance.MusicOn(!SoundController.instance.isMusicOn);
        Refresh();
    }

    public void OnClickSoundFXButton()
    {
        SoundController.instance.SoundEffectsOn(!SoundController.instance.isSoundEffectsOn);
        Refresh();
    }
}
