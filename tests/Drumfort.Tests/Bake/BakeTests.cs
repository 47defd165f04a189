/*
 * Runs the bake command on a small rig written to a temporary folder, then loads the result in a
 * headless game and measures the pixels. The other tests spoil the rig, its name or the baked
 * document, and check the exit code, the complaint and the files left behind. The command returns
 * 0 for a finished bake, 1 for a faulty rig and 2 for a refused name. Each test gets its own
 * folder and error text from the constructor.
 */
using Drumfort.Bake;
using Drumfort.Scenes.Units;

namespace Drumfort.Tests.Bake;

/// <summary>Bakes a red post, half a unit wide to the right of its origin and one unit high.</summary>
public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// A hundred drawing units make one world unit, and y runs downwards, so the post stands on the
    /// origin and reaches up to -100.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -100 50 100">
          <g id="post"><rect y="-100" width="50" height="100" fill="#f00"/></g>
        </svg>
        """;

    /// <summary>
    /// Attack slides the post by 150, so its right edge goes from 50 to 200 while Idle stays put.
    /// The two animations thus cover different areas, yet both must be drawn in the right place.
    /// </summary>
    private const string Bones = """
        { "bones": {
            "post": { "pivot": [0, 0] },
            "gun_point": { "parent": "post", "pivot": [50, -60] },
            "head_point": { "parent": "post", "pivot": [25, -90] },
            "mask_point": { "parent": "post", "pivot": [30, -80] },
            "health_point": { "pivot": [0, -112] } },
          "animations": {
            "Attack": { "duration": 0.8, "tracks": { "post": { "x": [[0, 0], [1, 150]] } } },
            "Idle": { "duration": 1 } } }
        """;

    private readonly TempFolder _assets = new();
    private readonly StringWriter _errors = new();

    public BakeTests()
    {
        Directory.CreateDirectory(_assets["rigs"]);
        File.WriteAllText(_assets["rigs/post.svg"], Drawing);
        File.WriteAllText(_assets["rigs/post.json"], Bones);
        // Both are empty drawings, so the post is the only thing here with any colour.
        foreach (string art in new[] { "art/props/gas_mask.svg", "art/stage/shadow.svg" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_assets[art])!);
            File.WriteAllText(_assets[art], """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""");
        }
    }

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void The_game_draws_a_baked_rig_where_the_drawing_has_it_in_every_animation()
    {
        Assert.Equal(0, Bake("post"));
        using var game = HeadlessGame.Empty(new GameSetup { AssetFolder = _assets.Root, ScreenSize = new(600) });
        // Three world units fill 600 pixels, so one unit is 200 pixels and the origin is at 300,
        // 300. The post then covers columns 300 to 399 and rows 100 to 299.
        game.Runtime.Root.Add(new Camera { HalfHeight = 1.5f });
        var sprite = SheetTemplates.For("post").Instantiate(game.Runtime.Root);

        // Idle is expected first, though the rig lists Attack first.
        Assert.Equal(
            [("Idle", 10f), ("Attack", 12f)],
            sprite.spriteGroup!.spriteSets.Select(set => (set.name, set.fps))
        );
        foreach (var state in new[] { Data.State.IDLE, Data.State.ATTACK })
        {
            sprite.SetState(state);
            // No time has passed since the state was set, so Attack still shows its start, where
            // the slide is 0.
            using var picture = OffscreenRenderer.Render(game.Runtime.Draw());
            var red = Enumerable.Range(0, 600 * 600).Where(i => picture.GetPixel(i % 600, i / 600).Red > 127).ToList();
            Assert.Equal(300, red.Min(i => i % 600), 1.5);
            Assert.Equal(399, red.Max(i => i % 600), 1.5);
            Assert.Equal(100, red.Min(i => i / 600), 1.5);
            Assert.Equal(299, red.Max(i => i / 600), 1.5);
        }
    }

    /// <summary>
    /// Each row removes one piece of text from one file. Without "gun_" the bone is called "point",
    /// and without its width the post is invisible. The first row removes nothing, as the name
    /// alone is at fault.
    /// </summary>
    [Theory]
    [InlineData("nobody", "rigs/post.json", "", "nobody.json")]
    [InlineData("post", "rigs/post.json", "\"bones\"", "post.json")]
    [InlineData("post", "rigs/post.json", "gun_", "post.json: there is no bone \"gun_point\"")]
    [InlineData("post", "rigs/post.svg", "</g>", "post.svg")]
    [InlineData("post", "rigs/post.svg", "width=\"50\"", "nothing can be seen")]
    public void A_faulty_rig_is_named_and_overwrites_nothing(string name, string file, string lost, string complaint)
    {
        string earlier = _assets["sheets/post/Texture.png"];
        Directory.CreateDirectory(_assets["sheets/post"]);
        File.WriteAllText(earlier, "earlier");
        Remove(file, lost);

        Assert.Equal(1, Bake(name));

        Assert.Contains(complaint, _errors.ToString());
        // The earlier picture must be the only file, so not even a partial sheet may be left.
        Assert.Single(Directory.GetFiles(_assets["sheets"], "*", SearchOption.AllDirectories));
        Assert.Equal("earlier", File.ReadAllText(earlier));
    }

    [Theory]
    [InlineData("../post")]
    [InlineData("rigs/../../post")]
    [InlineData("..")]
    [InlineData("post.json")]
    [InlineData("")]
    public void A_name_that_is_a_path_is_refused_and_nothing_is_read_or_written(string name)
    {
        // A rig beside the rigs' folder, which a path could reach.
        File.Copy(_assets["rigs/post.json"], _assets["post.json"]);
        File.Copy(_assets["rigs/post.svg"], _assets["post.svg"]);
        var before = Directory.GetFiles(_assets.Root, "*", SearchOption.AllDirectories);

        Assert.Equal(2, Bake(name));

        Assert.Contains($"\"{name}\" is not the name of a rig", _errors.ToString());
        Assert.Equal(before, Directory.GetFiles(_assets.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_malformed_bake_document_is_named()
    {
        Bake("post");
        string file = _assets["sheets/post/TextureData.json"];
        string document = File.ReadAllText(file);
        // Each round spoils the same good text, so faults don't pile up. If a searched text were
        // not in the document, nothing would be thrown and the test would fail, so these strings
        // must follow the format.
        foreach (
            var (good, bad) in new[]
            {
                ("]}", ""),
                ("posX", "x"),
                ("\"rows\":5", "\"rows\":0"),
                ("Rects\":[", "Rects\":[1,"),
            }
        )
        {
            File.WriteAllText(file, document.Replace(good, bad));
            using var game = HeadlessGame.Empty(new GameSetup { AssetFolder = _assets.Root });
            var fault = Assert.Throws<InvalidDataException>(() =>
                SheetTemplates.For("post").Instantiate(game.Runtime.Root)
            );
            Assert.Contains("post/TextureData.json", fault.Message);
        }
    }

    /// <summary>
    /// Progress output is dropped, while complaints collect in the shared writer.
    /// </summary>
    private int Bake(string name) => BakeCommand.Run([name, _assets.Root], TextWriter.Null, _errors);

    private void Remove(string file, string text)
    {
        // Replace throws on an empty search text, so that case leaves the file alone.
        if (text != "")
            File.WriteAllText(_assets[file], File.ReadAllText(_assets[file]).Replace(text, ""));
    }
}
