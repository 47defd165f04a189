/*
 * Drives the sound controller over a real mixer and reads back which sources play, and how loudly.
 * Playing turns each sounding source into a text such as "bgm 0.5", in slot order, so one list
 * comparison covers the choice of slot, clip and volume. Game time moves on when Run steps the
 * runtime, which is how the fades are measured. The switches live in the LocalStore, which the
 * constructor creates before the controller.
 */
namespace Drumfort.Tests.Game.Services;

public sealed class SoundControllerTests : IDisposable
{
    /// <summary>
    /// Assert.Fail is the mixer's callback, so whatever it reports fails the test.
    /// </summary>
    private readonly Mixer _mixer = new(Assert.Fail);
    private readonly Runtime _game;
    private readonly LocalStore _store;
    private readonly SoundController _sound;

    public SoundControllerTests()
    {
        _game = new Runtime(new RuntimeOptions { Mixer = _mixer, Strict = true });
        _store = new LocalStore { isMusicOn = true, isSoundEffectsOn = true };
        _sound = AddController();
    }

    public void Dispose() => _mixer.Dispose();

    [Fact]
    public void The_eleventh_effect_takes_the_oldest_source_and_unknown_names_take_none()
    {
        // Ten whistles fill the slots. Null, empty and unknown names then change nothing, and the
        // splash replaces the whistle in the first slot, which is the oldest.
        for (int i = 0; i < 10; i++)
            _sound.PlaySoundEffect("whistle");
        foreach (string? name in new[] { null, "", "no_such_sound", "splash" })
            _sound.PlaySoundEffect(name, volume: 0.3f);

        Assert.Equal(["splash 0.3", .. Enumerable.Repeat("whistle 1", 9)], Playing(_sound.soundEffectsSourceSlots));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tap_needs_no_source_and_obeys_only_the_effects_switch(bool isOn)
    {
        _sound.SoundEffectsOn(isOn);
        // The tap is asked for at volume 0 and must still be heard when effects are on, so it is
        // checked in the mixed samples and not in a source.
        _sound.PlaySoundEffect(SoundNames.ButtonTap, volume: 0);
        var heard = new float[4096];
        _mixer.Read(heard);

        Assert.Equal(isOn, heard.Max() > 0.05f);
        Assert.Empty(Playing(_sound.soundEffectsSourceSlots));
    }

    [Fact]
    public void The_switches_set_the_volumes_and_are_remembered()
    {
        _sound.PlayGamePlayBGM();
        Assert.Equal(["gameplay_bgm 0.4", "gameplay_birds 0.45"], Music());
        _sound.MusicOn(false);
        Assert.Equal(["gameplay_bgm 0", "gameplay_birds 0"], Music());
        // Switching music back on gives both sources 0.5, whatever they had when they started.
        _sound.MusicOn(true);
        Assert.Equal(["gameplay_bgm 0.5", "gameplay_birds 0.5"], Music());

        _sound.Mute(true);
        // The default passed is true, so false can come only from a stored value.
        Assert.False(_store.GetDataBool("is_music_on", true) || _store.GetDataBool("is_sound_effects_on", true));
        // A second controller on the same store starts muted: its music sources play at volume 0,
        // while an effect takes no source at all.
        var next = AddController();
        next.PlayGamePlayBGM();
        next.PlayBGMIfNotExists();
        next.PlaySoundEffect("whistle");
        Assert.Equal(["gameplay_bgm 0", "gameplay_birds 0", "bgm 0"], Playing(next.musicSourceSlots));
        Assert.Empty(Playing(next.soundEffectsSourceSlots));
    }

    [Fact]
    public void A_fade_takes_two_seconds_of_game_time_however_often_it_is_asked_for()
    {
        _sound.PlayBGMIfNotExists();
        _sound.PlayBGMIfNotExists();
        // At time scale 0 three seconds of steps leave the volume at 0.5, yet the fading source
        // can no longer be found by its name.
        Time.Scale = 0;
        _sound.StopAllSounds();
        _sound.StopAllSounds();
        Run(3);
        Assert.Equal(["bgm 0.5"], Music());
        Assert.Null(_sound.GetAudioSource("bgm"));

        Time.Scale = 1;
        // Half of the two-second fade leaves half of 0.5. Had the second StopAllSounds hastened or
        // restarted the fade, this number would differ.
        Run(1);
        Assert.Equal(["bgm 0.25"], Music());
        Run(1.1f);
        Assert.Empty(Music());
        // A start after the fade is back at full volume, with nothing left over from it.
        _sound.PlayBGMIfNotExists();
        Assert.Equal(["bgm 0.5"], Music());
    }

    [Fact]
    public void New_music_steps_over_one_fading_source_and_outlives_the_fade_of_the_one_it_takes()
    {
        _sound.PlayGamePlayBGM();
        _sound.PlayBGMIfNotExists();
        // All three sources, gameplay music, birds and bgm in slot order, are now fading.
        _sound.StopAllSounds();

        var title = _sound.PlayMusic(_sound.GetSoundByName(SoundNames.TitleMusic), loop: true, 0.7f);
        // The title music has taken the slot of the birds. Neither this stop nor the rest of the
        // old fade, which Run(3) outlasts, may silence it.
        _sound.StopGamePlayBGM();
        Run(3);

        Assert.Same(_sound.musicSourceSlots[1], title);
        Assert.Equal(["bgm_splash 0.7"], Music());
    }

    [Fact]
    public void Leaving_a_battle_stops_its_music_and_birds_at_once()
    {
        _sound.PlayBGMIfNotExists();
        _sound.PlayGamePlayBGM();
        _sound.StopGamePlayBGM();

        Assert.Equal(["bgm 0.5"], Music());
    }

    /// <summary>
    /// Two decimals hide float rounding, and the invariant culture keeps the decimal point the same
    /// on each machine.
    /// </summary>
    private static IEnumerable<string> Playing(AudioSource[] sources) =>
        from source in sources
        where source.IsPlaying
        select FormattableString.Invariant($"{source.Clip!.Name} {source.Volume:0.##}");

    private IEnumerable<string> Music() => Playing(_sound.musicSourceSlots);

    /// <summary>
    /// Can be called again to get a fresh controller on the same runtime, as after a restart of the
    /// game.
    /// </summary>
    private SoundController AddController()
    {
        var node = _game.Root.AddChild("Sound");
        return node.Add(
            new SoundController
            {
                AudioListenerObject = node,
                sounds = AudioClip.LoadAll(),
                soundsFileNames = ["button_tap.wav"],
            }
        );
    }

    /// <summary>
    /// Fifty steps make one second, so Run(3) takes 150.
    /// </summary>
    private void Run(float seconds)
    {
        for (int i = 0; i < seconds * 50; i++)
            _game.Step(0.02f);
    }
}
