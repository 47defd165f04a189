/*
 * Leads to the online game window if the network and the remote configuration allow it, and
 * otherwise tells the player why not.
 */
namespace Drumfort.Game.UI;

/// <summary>The door to online play, which stays shut until the remote configuration opens it.</summary>
public sealed class MultiplayerWindowCtrl : ClosableWindowCtrl
{
    public static MultiplayerWindowCtrl? instance => Instances.Live<MultiplayerWindowCtrl>();

    public required Node NPCButton { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        NPCButton.Active = __Config.IsDevelopment;
    }

    public void OnClickOnlineButton()
    {
        var ui = UIController.instance;
        // The network is checked first, so an offline player hears about the connection. A null
        // configuration counts as shut.
        if (!Utils.IsNetworkConnected())
            ui.ShowNoNetwork();
        else if (RemoteConfig.instance is not { onlineMultiplayerEnabled: true })
            ui.ShowNotAvailable();
        else
        {
            Close();
            ui.ShowOnlineGameWindow();
        }
    }
}
