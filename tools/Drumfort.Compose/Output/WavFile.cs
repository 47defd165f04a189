/*
 * Writes the fixed 44-byte header and then the samples, with the channels interleaved.
 * BinaryWriter puts numbers in little-endian order, as the format requires.
 */
namespace Drumfort.Compose.Output;

/// <summary>Writes a track as 16-bit PCM.</summary>
internal static class WavFile
{
    public static void Write(string path, Track track)
    {
        var frameBytes = track.Channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts all that follows this field: 100 stereo frames are 400 bytes of data, so 436.
        file.Write(36 + track.Length * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // The size of the format chunk.
        file.Write((short)1); // Plain PCM.
        file.Write((short)track.Channels.Length);
        file.Write((int)Rate);
        file.Write((int)Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(track.Length * frameBytes);
        // Samples must lie within -1 to 1 to fit a short.
        for (var i = 0; i < track.Length; i++)
            foreach (var channel in track.Channels)
                file.Write((short)Math.Round(channel[i] * short.MaxValue));
    }
}
