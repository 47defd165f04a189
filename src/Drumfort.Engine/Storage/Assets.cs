namespace Drumfort.Engine.Storage;

/// <summary>The game's read-only asset folder. Paths are relative to it and use forward slashes.</summary>
public static class Assets
{
    public static string Folder => Runtime.Current.Options.AssetFolder;

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>Loads an asset once per game; later requests for the same type and name share it.</summary>
    public static T Load<T>(string name, Func<string, T> load)
        where T : class
    {
        var loaded = Instances.Live<Dictionary<string, T>>();
        if (loaded is null)
            Instances.Publish(loaded = []);
        if (!loaded.TryGetValue(name, out var asset))
            loaded[name] = asset = load(name);
        return asset;
    }
}
