namespace Drumfort.Desktop.Services;

/// <summary>
/// The "cloud" on disk: shelves of named texts, one file each, so machines only ever clash over the same value.
/// </summary>
public sealed class CloudFolder(string root, bool createIfMissing)
{
    private const string Extension = ".txt";

    public static string Account(string name) => Path.Combine("accounts", SafeFile.EscapeName(name));

    public static string Leaderboard(string name) => Path.Combine("leaderboards", SafeFile.EscapeName(name));

    public Dictionary<string, string> Read(string shelf) =>
        Directory
            .EnumerateFiles(Open(shelf), "*" + Extension)
            .DistinctBy(NameOf)
            .ToDictionary(NameOf, File.ReadAllText);

    public void Write(string shelf, string name, string text) =>
        SafeFile.Write(Path.Combine(Open(shelf), SafeFile.EscapeName(name) + Extension), text);

    private static string NameOf(string path) => SafeFile.UnescapeName(Path.GetFileNameWithoutExtension(path));

    private string Open(string shelf)
    {
        // A share that isn't mounted must read as a failure, never as an account without progress.
        if (!createIfMissing && !Directory.Exists(root))
            throw new DirectoryNotFoundException($"The cloud folder {root} does not exist.");
        return Directory.CreateDirectory(Path.Combine(root, shelf)).FullName;
    }
}
