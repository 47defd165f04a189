/*
 * Draws the state of the cloud connection and lets one button change it. Opening the window,
 * pressing the button and the service's callback all lead to the same refresh, which reads the
 * current status afresh instead of keeping a copy here.
 */
using static Drumfort.Game.Services.GameServicesController;

namespace Drumfort.Game.Services;

/// <summary>The sign-in window: one button that connects or disconnects.</summary>
public sealed class ConnectWithGPGWindowCtrl : ClosableWindowCtrl
{
    public static ConnectWithGPGWindowCtrl? instance => Instances.Live<ConnectWithGPGWindowCtrl>();

    public required Label TitleText { get; init; }
    public required Label LoginButtonText { get; init; }
    public required Label ConnectedUserNameText { get; init; }
    public required Node CoinIcon { get; init; }
    public required Node ShineParticle { get; init; }

    private static GameServicesController Services => GameServicesController.instance;

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        _RefreshGPGSignInButton();
        TitleText.Text = "Connect with your cloud folder to:";
    }

    public void OnClickLoginButton()
    {
        // A press while still connecting goes to Logout, since only NOT_CONNECTED leads to Login.
        if (Services.connectionStatus == ConnectionStatus.NOT_CONNECTED)
            Services.Login(_RefreshGPGSignInButton);
        else
            Services.Logout(_RefreshGPGSignInButton);
        // Redraws at once without waiting for the callback, so that a status the call has already
        // changed shows.
        _RefreshGPGSignInButton();
    }

    private void _RefreshGPGSignInButton()
    {
        // The callback can arrive after the window has closed, when there is nothing left to
        // redraw.
        if (!IsLive)
            return;
        CoinIcon.Active = ShineParticle.Active = Services.connectionStatus == ConnectionStatus.NOT_CONNECTED;
        ConnectedUserNameText.Text = Services.isConnected ? $"Connected: {PlatformServices.GameServices.Alias}" : "";
        LoginButtonText.Text = Services.connectionStatus switch
        {
            ConnectionStatus.CONNECTING => "Connecting",
            ConnectionStatus.CONNECTED => "Disconnect",
            _ => "Login",
        };
    }
}
