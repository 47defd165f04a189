namespace Drumfort.Game.Services;

// Music that is switched off still plays, at volume 0, so that switching it on brings it straight in.
public sealed partial class SoundController
{
    private const float MusicVolume = 0.5f;
    private const float BattleMusicVolume = 0.4f;
    private const float BirdsVolume = 0.45f;

    private AudioSource? _gamePlayBGMSource;
    private AudioSource? _birdsSource;

    public bool isMusicOn { get; private set; }

    /// <summary>The map's tune is playing.</summary>
    public bool isBGMPlaying { get; private set; }

    public AudioSource? PlayMusic(AudioClip? clip, bool loop, float volume) =>
        PlaySound(clip, loop, volume, isMusic: true);

    public void PlayBGMIfNotExists()
    {
        if (!isBGMPlaying)
            isBGMPlaying = PlayLoop(SoundNames.MapMusic, isMusicOn ? MusicVolume : 0) is not null;
    }

    public void PlayGamePlayBGM()
    {
        _gamePlayBGMSource = PlayLoop(SoundNames.BattleMusic, isMusicOn ? BattleMusicVolume : 0);
        _birdsSource = PlayLoop(SoundNames.Birds, isSoundEffectsOn ? BirdsVolume : 0);
    }

    public void StopGamePlayBGM()
    {
        StopIfStillHolding(_gamePlayBGMSource, SoundNames.BattleMusic);
        StopIfStillHolding(_birdsSource, SoundNames.Birds);
    }

    public void MusicOn(bool isOn)
    {
        isMusicOn = LocalStore.instance.isMusicOn = isOn;
        foreach (var source in musicSourceSlots)
            source.Volume = isOn ? MusicVolume : 0;
    }

    private AudioSource? PlayLoop(string name, float volume) => PlayMusic(GetSoundByName(name), loop: true, volume);

    /// <summary>The rotation may since have given the source to a menu's tune, which must play on.</summary>
    private static void StopIfStillHolding(AudioSource? source, string name)
    {
        if (source?.Clip?.Name == name)
            source.Stop();
    }
}
