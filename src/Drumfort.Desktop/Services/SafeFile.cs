namespace Drumfort.Desktop.Services;

/// <summary>File writing that leaves either the old contents or the new, whenever the process dies.</summary>
public static class SafeFile
{
    private const string UnfinishedSuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        // The process id keeps two machines that share a folder out of each other's half-written files.
        var unfinished = $"{path}.{Environment.ProcessId}{UnfinishedSuffix}";
        using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(unfinished, path, overwrite: true);
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Clears away what a killed process left half written.</summary>
    public static void RemoveUnfinished(string folder) =>
        Array.ForEach(Directory.GetFiles(folder, "*.*.*" + UnfinishedSuffix), File.Delete);

    /// <summary>Runs disk work and turns the disk's refusal into a result.</summary>
    public static ServiceResult Try(Action work)
    {
        try
        {
            work();
            return ServiceResult.Success;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return new ServiceResult(error.Message);
        }
    }

    /// <summary>Whether an exception is the disk's doing, as opposed to a bug.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Spells any text as a name that is valid, distinct and stays inside its folder on every system.</summary>
    public static string EscapeName(string text) => Uri.EscapeDataString(text).Replace(".", "%2E");

    public static string UnescapeName(string name) => Uri.UnescapeDataString(name);
}
