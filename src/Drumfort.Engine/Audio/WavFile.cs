/*
 * Reads WAV files for AudioClip: CountFrames needs only the header, while ReadStereo loads the
 * whole sound as interleaved floats. Both go through ReadHeader, which leaves the reader at the
 * first sample.
 */
namespace Drumfort.Engine.Audio;

/// <summary>Reads 16-bit PCM, mono or stereo.</summary>
internal static class WavFile
{
    public static int CountFrames(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        return ReadHeader(file).Frames;
    }

    public static float[] ReadStereo(string path)
    {
        using var file = new BinaryReader(new MemoryStream(File.ReadAllBytes(path)));
        var (channels, frames) = ReadHeader(file);
        var samples = new float[frames * Mixer.Channels];
        // Mono fills the right side by repeating the left without reading: 16384, -32768 becomes
        // 0.5, 0.5, -1, -1.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = channels == 1 && i % 2 == 1 ? samples[i - 1] : file.ReadInt16() / 32768f;
        return samples;
    }

    /// <summary>Walks the chunks and stops at the first sample.</summary>
    private static (int Channels, int Frames) ReadHeader(BinaryReader file)
    {
        if (!file.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        int channels = 0;
        // A file without usable data ends this loop by running out of bytes, which throws an
        // EndOfStreamException.
        while (true)
        {
            ReadOnlySpan<byte> chunk = file.ReadBytes(4);
            long size = file.ReadUInt32();
            long start = file.BaseStream.Position;
            // Data counts only once the format is known. Its size is capped at what the file
            // holds, and a partial frame is dropped: 10 bytes of stereo make 2 frames.
            if (chunk.SequenceEqual("fmt "u8))
                channels = ReadFormat(file);
            else if (chunk.SequenceEqual("data"u8) && channels > 0)
                return (channels, (int)(Math.Min(size, file.BaseStream.Length - start) / (channels * sizeof(short))));
            // Chunks are padded to an even length: one of 5 bytes starting at 100 is followed by
            // the next at 106.
            file.BaseStream.Position = start + size + size % 2;
        }
    }

    private static int ReadFormat(BinaryReader file)
    {
        const int Pcm = 1;
        var (encoding, channels, rate) = (file.ReadInt16(), file.ReadInt16(), file.ReadInt32());
        file.ReadBytes(6); // Two sizes that follow from the rest.
        return (encoding, channels, rate, file.ReadInt16()) is (Pcm, 1 or 2, Mixer.SampleRate, 16)
            ? channels
            : throw new InvalidDataException($"It is not 16-bit mono or stereo PCM at {Mixer.SampleRate} Hz.");
    }
}
