namespace Drumfort.Desktop.Services;

/// <summary>The folder that holds the player's files, locked so that only one copy of the game uses it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    private DataFolder(string root, FileStream? heldLock)
    {
        Root = root;
        _lock = heldLock;
    }

    public static string DefaultRoot =>
        Environment.GetEnvironmentVariable("DRUMFORT_HOME") is { Length: > 0 } home
            ? home
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Drumfort"
            );

    public string Root { get; }

    /// <summary>Opens a data folder. One that can't be written still opens, so the game can be played without saving.</summary>
    /// <exception cref="StartupException">Another copy of the game has the folder.</exception>
    public static DataFolder Open(string root)
    {
        root = Path.GetFullPath(root);
        var lockPath = Path.Combine(root, "lock");
        try
        {
            Directory.CreateDirectory(root);
            // The system drops this lock with the process, so a crash never leaves the folder locked.
            var heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            SafeFile.Try(() => SafeFile.RemoveUnfinished(root));
            return new DataFolder(root, heldLock);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Drumfort is already running with the data folder {root}.");
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            return new DataFolder(root, null);
        }
    }

    /// <summary>The full path of a name in the folder; a path that is already full stays as it is.</summary>
    public string PathOf(string name) => Path.GetFullPath(name, Root);

    public void Dispose() => _lock?.Dispose();
}
