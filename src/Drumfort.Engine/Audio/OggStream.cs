using System.Buffers.Binary;
using NVorbis;

namespace Drumfort.Engine.Audio;

/// <summary>A stereo Ogg Vorbis file, decoded as it plays. It opens in the background, so other sounds never stutter.</summary>
internal sealed class OggStream(string path, long frames) : IDisposable
{
    // NVorbis can run past the last sample and can miss the first when it seeks, and either would click in a loop.
    // So the samples are counted here, and each lap gets a decoder of its own, opened during the lap before.
    private Task<VorbisReader> _lap = Open(path);
    private Task<VorbisReader> _nextLap = Open(path);
    private long _samplesRead;

    public bool IsOpen => _lap.IsCompleted;

    /// <summary>Reads the format from the first page and the length from the last, without setting up a decoder.</summary>
    public static long CountFrames(string path)
    {
        const int LargestPage = 65307;
        const int ChannelsAt = 39;
        const int RateAt = 40;
        const int PositionAt = 6;

        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[RateAt + sizeof(int)];
        file.ReadExactly(head);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateAt..]);
        if (!head.StartsWith("OggS"u8) || head[ChannelsAt] != Mixer.Channels || rate != Mixer.SampleRate)
            throw new InvalidDataException($"It is not stereo Ogg Vorbis at {Mixer.SampleRate} Hz.");

        Span<byte> tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        int lastPage = tail[..^(PositionAt + sizeof(long))].LastIndexOf("OggS"u8);
        long frames = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + PositionAt)..]);
        return frames > 0 ? frames : throw new InvalidDataException("Its last page is missing.");
    }

    public int Read(Span<float> samples)
    {
        int wanted = (int)Math.Min(samples.Length, frames * Mixer.Channels - _samplesRead);
        int count = wanted > 0 ? _lap.GetAwaiter().GetResult().ReadSamples(samples[..wanted]) : 0;
        _samplesRead += count;
        return count;
    }

    public void Rewind()
    {
        Close(_lap);
        (_lap, _nextLap, _samplesRead) = (_nextLap, Open(path), 0);
    }

    public void Dispose()
    {
        Close(_lap);
        Close(_nextLap);
    }

    private static Task<VorbisReader> Open(string path) => Task.Run(() => new VorbisReader(path));

    private static void Close(Task<VorbisReader> lap) =>
        lap.ContinueWith(static opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
