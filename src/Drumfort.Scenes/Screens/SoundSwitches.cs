/*
 * Adds a music switch and an effects switch to a parent. They do nothing until Bind, a separate
 * step because the window's controller takes the switches as members and so is created after them.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The switches for music and sound effects, side by side.</summary>
public sealed class SoundSwitches
{
    public SoundSwitches(UiNode parent)
    {
        var row = parent.AddRow(48);
        Music = row.AddSwitch("Music", "music");
        Effects = row.AddSwitch("Sound", "sound");
    }

    public StateChangerCtrl Music { get; }
    public StateChangerCtrl Effects { get; }

    public void Bind(SoundSwitchesWindowCtrl window)
    {
        Music.OnClick(window.OnClickMusicButton);
        Effects.OnClick(window.OnClickSoundFXButton);
    }
}
