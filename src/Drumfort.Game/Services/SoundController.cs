namespace Drumfort.Game.Services;

/// <summary>Plays the game's sounds by name on a fixed set of sources, and keeps the two sound switches.</summary>
public sealed partial class SoundController : Component
{
    private const int EffectSlots = 10;
    private const int MusicSlots = 3;
    private const float FadeSeconds = 2f;

    private readonly Dictionary<string, AudioClip> _soundsMap = [];
    private readonly Dictionary<string, AudioClip?> _soundFileIDMap = [];
    private readonly Dictionary<AudioSource, FrameTask> _fadingOutAudios = [];

    public static SoundController instance => Instances.Get<SoundController>();

    /// <summary>The node that the controller adds its sources to.</summary>
    public required Node AudioListenerObject { get; init; }
    public required IReadOnlyList<AudioClip> sounds { get; init; }

    /// <summary>The files that <see cref="PlaySoundByNative"/> can play.</summary>
    public IReadOnlyList<string> soundsFileNames { get; init; } = [];

    public bool isSoundEffectsOn { get; private set; }
    public AudioSource[] soundEffectsSourceSlots { get; private set; } = [];
    public AudioSource[] musicSourceSlots { get; private set; } = [];
    public int soundEffectSlotIndex { get; private set; } = -1;
    public int musicSlotIndex { get; private set; } = -1;

    private IEnumerable<AudioSource> AllSources => soundEffectsSourceSlots.Concat(musicSourceSlots);

    public AudioClip? GetSoundByName(string? name) => name is null ? null : _soundsMap.GetValueOrDefault(name);

    public AudioSource? GetAudioSource(string name) =>
        AllSources.FirstOrDefault(source => source.Clip?.Name == name && !_fadingOutAudios.ContainsKey(source));

    public void PlaySoundEffect(string? name, bool loop = false, float volume = 1f)
    {
        if (!isSoundEffectsOn)
            return;
        if (name == SoundNames.ButtonTap)
            PlaySoundByNative(name, volume);
        else
            PlaySound(GetSoundByName(name), loop, volume, isMusic: false);
    }

    /// <summary>Plays outside the rotation and always at full volume, so that a busy battle never swallows a tap.</summary>
    public void PlaySoundByNative(string name, float volume) =>
        _soundFileIDMap.GetValueOrDefault(name)?.PlayOneShot(1f);

    /// <summary>Plays on the next source in turn, cutting off whatever that was playing.</summary>
    public AudioSource? PlaySound(AudioClip? clip, bool loop, float volume, bool isMusic)
    {
        if (clip is null)
            return null;
        var source = isMusic ? _GetMusicSource() : _GetSoundEffectSource();

        // A fade belongs to the old sound; left running, it would silence the new one.
        if (_fadingOutAudios.Remove(source, out var fade))
            fade.Cancel();
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play();
        return source;
    }

    /// <summary>Fades out everything that is playing, in game time.</summary>
    public void StopAllSounds()
    {
        foreach (var source in AllSources)
        {
            if (!source.IsPlaying || _fadingOutAudios.ContainsKey(source))
                continue;
            if (source.Volume > 0)
                _fadingOutAudios[source] = StartTask(_FadeOut(source));
            else
                source.Stop();
        }
        isBGMPlaying = false;
    }

    /// <summary>Effects that are already playing go on.</summary>
    public void SoundEffectsOn(bool isOn)
    {
        isSoundEffectsOn = LocalStore.instance.isSoundEffectsOn = isOn;
    }

    public void Mute(bool isTrue)
    {
        MusicOn(!isTrue);
        SoundEffectsOn(!isTrue);
    }

    protected override void Awake()
    {
        Instances.Publish(this);
        isSoundEffectsOn = LocalStore.instance.isSoundEffectsOn;
        isMusicOn = LocalStore.instance.isMusicOn;
        foreach (var clip in sounds)
            _soundsMap.Add(clip.Name, clip);
        foreach (string name in soundsFileNames.Select(file => file.Split('.')[0]))
            _soundFileIDMap[name] = AudioClip.Load(name);
        soundEffectsSourceSlots = AddSources(EffectSlots);
        musicSourceSlots = AddSources(MusicSlots);
    }

    private AudioSource[] AddSources(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => AudioListenerObject.Add(new AudioSource()))];

    private AudioSource _GetSoundEffectSource() =>
        soundEffectsSourceSlots[soundEffectSlotIndex = NextSlot(soundEffectsSourceSlots, soundEffectSlotIndex)];

    private AudioSource _GetMusicSource() =>
        musicSourceSlots[musicSlotIndex = NextSlot(musicSourceSlots, musicSlotIndex)];

    /// <summary>Steps over one fading source, but not two.</summary>
    private int NextSlot(AudioSource[] slots, int last)
    {
        int next = (last + 1) % slots.Length;
        return _fadingOutAudios.ContainsKey(slots[next]) ? (next + 1) % slots.Length : next;
    }

    private IEnumerable<Wait> _FadeOut(AudioSource source)
    {
        float startVolume = source.Volume;
        while (source.Volume > 0)
        {
            source.Volume -= startVolume * Time.Delta / FadeSeconds;
            yield return Wait.NextFrame;
        }
        source.Stop();
        source.Volume = startVolume;
        _fadingOutAudios.Remove(source);
    }
}
