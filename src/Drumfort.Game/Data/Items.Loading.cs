namespace Drumfort.Game;

// Where the catalogue document comes from.
public sealed partial class Items
{
    public const string FileName = "appconfig.txt";

    /// <summary>Fills the catalogue and calls back, or else tells <paramref name="onError"/> what is wrong.</summary>
    public void LoadConfigs(Action callback, Action<string> onError) =>
        _LoadConfigs(() => Fill(Assets.ReadText(FileName)), callback, onError);

    private static void _LoadConfigs(Action fill, Action callback, Action<string> onError)
    {
        try
        {
            fill();
        }
        catch (Exception error) when (error is CatalogueException or IOException or UnauthorizedAccessException)
        {
            onError(
                error is FileNotFoundException or DirectoryNotFoundException ? "The file is missing" : error.Message
            );
            return;
        }
        callback();
    }
}
