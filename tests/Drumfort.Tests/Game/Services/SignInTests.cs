/*
 * Opens the sign-in window over game services that refuse, and checks that its title and its
 * failure message name the cloud folder and that the player stays unconnected.
 */
namespace Drumfort.Tests.Game.Services;

public sealed class SignInTests() : GameTest(GameSetup.AfterWins(3))
{
    [Fact]
    public void The_sign_in_window_and_its_failure_speak_of_the_cloud_folder()
    {
        Instances.Publish<IGameServices>(new RefusingGameServices());
        UI.ShowConnectWithGPGWindow();
        Assert.Equal("Connect with your cloud folder to:", ConnectWithGPGWindowCtrl.instance!.TitleText.Text);

        Game.Click("Login");
        Game.Wait(1);
        Assert.True(Game.Shows("Could not connect to your cloud folder!"));
        Assert.False(GameServicesController.instance.isConnected);
    }
}
