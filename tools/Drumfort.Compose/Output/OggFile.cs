using System.ComponentModel;
using System.Diagnostics;

namespace Drumfort.Compose.Output;

/// <summary>Writes a track as Ogg Vorbis by way of the oggenc program.</summary>
internal static class OggFile
{
    public static void Write(string path, Track track)
    {
        var wav = Path.GetTempFileName();
        try
        {
            WavFile.Write(wav, track);

            // Left to itself oggenc picks a random serial number, and the file would differ on every run.
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality=5", "--serial=1", "-o", path, wav]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new ComposeException($"oggenc could not write {path}.");
        }
        catch (Win32Exception)
        {
            throw new ComposeException(
                $"{path} needs the oggenc program. Install vorbis-tools and put it on the PATH."
            );
        }
        finally
        {
            File.Delete(wav);
        }
    }
}
