/*
 * Starts a whole game on a machine whose settings name a loopback server as the source of the item
 * catalogue. The tests set the server's reply or stop it, then step the game until the expected
 * window or message shows.
 */
namespace Drumfort.Tests.Game.Services;

public sealed class ServedGameTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void The_game_starts_from_the_served_catalogue_and_marks_a_lost_connection_until_it_is_back()
    {
        string catalogue = File.ReadAllText(Path.Combine(new GameSetup().AssetFolder, Items.FileName));
        // The shipped catalogue is served with its banana icons renamed, so finding "sword" on an
        // item proves that the served copy was used. Under the double dollar sign, single braces
        // stay JSON and double ones insert.
        _server.Reply = $$"""{"status": "success", "data": {{catalogue.Replace("\"banana_icon\"", "\"sword\"")}}}""";
        using var machine = Start();
        var game = machine.Game;

        RealTime.WaitUntil(() => game.Find<MainMenuWindowCtrl>() is not null, game.Step);
        Assert.Equal("sword", Items.instance.GetResourceItem(ItemIds.Courage)!.spriteName);
        Assert.False(game.Shows("Connection lost"));

        _server.Stop();
        RealTime.WaitUntil(() => game.Shows("Connection lost"), game.Step);
        _server.Start();
        RealTime.WaitUntil(() => !game.Shows("Connection lost"), game.Step);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"status": "success"}""")]
    [InlineData("""{"data": {"groups": 3}}""")]
    public void A_catalogue_that_does_not_arrive_ends_in_a_clear_error(string? reply)
    {
        _server.Reply = reply;
        // The null row stands for no server at all, the other two for answers without a usable
        // catalogue.
        if (reply is null)
            _server.Stop();
        using var machine = Start();

        RealTime.WaitUntil(() => machine.Game.Shows("cannot start"), machine.Game.Step);
    }

    private Machine Start() => new(_home.Root, new { inHouseServerEnabled = true, apiPath = _server.Url });
}
