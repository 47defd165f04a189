namespace Drumfort.Desktop.Services;

/// <summary>Analytics as lines in a local file. A full file becomes the one older file, so the size stays bounded.</summary>
public sealed class AnalyticsFile(string path, TimeProvider time, BackgroundQueue disk, int maxBytes = 256 * 1024)
    : IAnalytics
{
    public void Track(string eventName)
    {
        var line = $"{time.GetUtcNow().UtcDateTime:s}Z {eventName.ReplaceLineEndings(" ")}\n";
        // A lost statistic is not worth the player's attention, so a failure goes unreported.
        disk.Enqueue(() => SafeFile.Try(() => Append(line)));
    }

    private void Append(string line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(line) > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line);
    }
}
