using System.Collections.Concurrent;

namespace Drumfort.Engine.Audio;

/// <summary>
/// Sums a game's sounds into one stereo signal. The game's thread only queues commands; all decoding happens on the
/// thread that calls <see cref="Read"/>, and neither ever waits for the other.
/// </summary>
/// <param name="reportError">Told, on the reading thread, of a file that failed while playing.</param>
public sealed class Mixer(Action<string> reportError) : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const int BlockSize = 512 * Channels;

    private readonly ConcurrentQueue<Command> _commands = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly float[] _scratch = new float[BlockSize];
    private readonly Limiter _limiter = new();

    private enum Verb
    {
        Play,
        SetVolume,
        Stop,
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved left and right samples, all within ±1.</summary>
    public void Read(Span<float> output)
    {
        while (_commands.TryDequeue(out var command))
            Obey(command);

        output.Clear();
        for (int start = 0; start < output.Length; start += BlockSize)
            MixBlock(output.Slice(start, Math.Min(BlockSize, output.Length - start)));
        _limiter.Process(output);
    }

    /// <summary>Closes the files being streamed. Stop reading first.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices)
            voice.End();
    }

    internal void Play(AudioSource? owner, AudioClip clip, float volume, bool loop) =>
        _commands.Enqueue(new Command(Verb.Play, owner, volume, clip, loop));

    internal void SetVolume(AudioSource owner, float volume) =>
        _commands.Enqueue(new Command(Verb.SetVolume, owner, volume));

    internal void Stop(AudioSource owner) => _commands.Enqueue(new Command(Verb.Stop, owner));

    private void Obey(Command command)
    {
        if (command.Verb == Verb.Play)
        {
            var idle = Array.Find(_voices, static voice => voice.Clip is null);
            idle?.Begin(command.Owner, command.Clip!, command.Volume, command.Loop);
            return;
        }

        foreach (var voice in _voices)
        {
            if (voice.Owner != command.Owner)
                continue;
            if (command.Verb == Verb.Stop)
                voice.Release();
            else
                voice.Volume = command.Volume;
        }
    }

    private void MixBlock(Span<float> block)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip is not { } clip)
                continue;
            try
            {
                voice.AddTo(block, _scratch.AsSpan(0, block.Length));
            }
            catch (Exception error)
            {
                // An exception on the device's thread would end the program; losing one sound is the lesser harm.
                voice.End();
                reportError($"The sound {clip.Name} broke off: {error.Message}");
            }
        }
    }

    private readonly record struct Command(
        Verb Verb,
        AudioSource? Owner,
        float Volume = 0,
        AudioClip? Clip = null,
        bool Loop = false
    );
}
