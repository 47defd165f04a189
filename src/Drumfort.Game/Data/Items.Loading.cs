/*
 * Fetches the catalogue document from the local asset or, when the configuration asks for it, from
 * the game server. Either way the matching Fill overload is passed to _LoadConfigs, which runs it
 * and turns the expected failures into a message for onError. Other exceptions escape to the
 * caller.
 */
namespace Drumfort.Game;

// Where the catalogue document comes from.
public sealed partial class Items
{
    public const string FileName = "appconfig.txt";

    /// <summary>Fills the catalogue and calls back, or else tells <paramref name="onError"/> what is wrong.</summary>
    public void LoadConfigs(Action callback, Action<string> onError)
    {
        if (__Config.inHouseServerEnabled)
            LoadConfigsFromServer(callback, onError);
        else
            _LoadConfigs(() => Fill(Assets.ReadText(FileName)), callback, onError);
    }

    private void LoadConfigsFromServer(Action callback, Action<string> onError) =>
        APIController.instance.Get(
            "/appconfig",
            null,
            reply =>
            {
                if (reply.data is { } document)
                    _LoadConfigs(() => Fill(document), callback, onError);
                else
                    onError("The game server's reply has no data");
            },
            onNoReply: () => onError("The game server did not answer")
        );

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
        // This stays outside the try, so that an IOException thrown by the callback itself is not
        // reported as a failure to load the catalogue.
        callback();
    }
}
