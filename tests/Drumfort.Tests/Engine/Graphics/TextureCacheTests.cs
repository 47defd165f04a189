/*
 * Asks one icon for a small texture and two large ones, then checks which of them the cache
 * releases on drawing. Nothing goes while the large ones are fresh; after three idle seconds only
 * the older one does.
 */
namespace Drumfort.Tests.Engine.Graphics;

public sealed class TextureCacheTests
{
    [Fact]
    public void Over_its_budget_it_lets_go_of_large_idle_textures_and_keeps_the_small_ones()
    {
        using var game = HeadlessGame.Empty();
        var icon = Sprite.Load("ui/app_icon");
        var small = icon.GetTexture(0.1f, Shade.Normal);
        var older = icon.GetTexture(100, Shade.Normal);
        game.Step();
        icon.GetTexture(100, Shade.Grey);
        List<Texture> released = [];
        game.Runtime.Textures.Released += released.Add;

        game.Runtime.Draw();
        Assert.Empty(released);

        game.Wait(3);
        game.Runtime.Draw();
        Assert.Equal([older], released);
        Assert.Same(small, icon.GetTexture(0.1f, Shade.Normal));
    }
}
