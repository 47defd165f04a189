namespace Drumfort.Engine;

// The two ends that a host holds: input goes in, a draw list comes out.
public sealed partial class Runtime
{
    private readonly SceneDrawer _sceneDrawer = new();

    /// <summary>The size of the picture in real pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public TextureCache Textures { get; } = new();

    internal GlyphAtlas Glyphs { get; } = new();
    internal InputState Input { get; } = new();
    internal ContactSolver Contacts { get; } = new();

    /// <summary>Queues an input event for the next step.</summary>
    public void Send(InputEvent input) => Input.Enqueue(input);

    /// <summary>Draws the scene as it stands. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        MakeCurrent();
        return _sceneDrawer.Draw(this);
    }
}
