namespace Drumfort.Engine.Audio;

/// <summary>A sound file at the mixer's rate: a WAV is kept in memory once heard, an Ogg is streamed.</summary>
public sealed class AudioClip
{
    private const string Folder = "Sounds";

    private long? _frames;
    private float[]? _samples;

    private AudioClip(string path) => FilePath = path;

    /// <summary>The file's name without its extension.</summary>
    public string Name => field ??= Path.GetFileNameWithoutExtension(FilePath);

    /// <summary>In seconds, from the file's header alone. A damaged file is logged and lasts no time.</summary>
    public float Duration => Frames / (float)Mixer.SampleRate;

    internal string FilePath { get; }
    internal long Frames => _frames ??= CountFrames();
    internal bool IsStreamed => FilePath.EndsWith(".ogg", StringComparison.Ordinal);

    /// <summary>A WAV's sound as stereo. Only the mixer's thread asks for it.</summary>
    internal float[] Samples => _samples ??= WavFile.ReadStereo(FilePath);

    /// <summary>The clip of that name in the sound folder, or null.</summary>
    public static AudioClip? Load(string name) => LoadAll().FirstOrDefault(clip => clip.Name == name);

    /// <summary>Every clip in the sound folder. No file is opened until it is played.</summary>
    public static IReadOnlyList<AudioClip> LoadAll() => Assets.Load(Folder, FindClips);

    /// <summary>Plays the clip to its end on no source, so nothing can fade it or cut it off.</summary>
    public void PlayOneShot(float volume)
    {
        if (Duration > 0)
            Runtime.Current.Options.Mixer?.Play(owner: null, this, volume, loop: false);
    }

    private static AudioClip[] FindClips(string folder)
    {
        string[] paths = Directory.Exists(Assets.PathOf(folder)) ? Directory.GetFiles(Assets.PathOf(folder)) : [];
        return
        [
            .. paths.Where(path => Path.GetExtension(path) is ".wav" or ".ogg").Select(path => new AudioClip(path)),
        ];
    }

    private long CountFrames()
    {
        try
        {
            return IsStreamed ? OggStream.CountFrames(FilePath) : WavFile.CountFrames(FilePath);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {Name} can't be played: {error.Message}");
            return 0;
        }
    }
}
