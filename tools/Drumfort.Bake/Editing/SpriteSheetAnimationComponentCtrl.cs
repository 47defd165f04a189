/*
 * Shows one cell of a sheet at a time and picks the cell from the time since Awake.
 * CreateRenderPlane has to come before SetTextureSheetData: without a quad SetFrame shows nothing
 * yet still remembers the frame, and would then skip it once the quad exists.
 */
namespace Drumfort.Bake.Editing;

/// <summary>Loops a picture that is one plain grid of frames, on a quad one unit square.</summary>
public sealed class SpriteSheetAnimationComponentCtrl : Component
{
    private int _currentFrame = -1;
    private float _playStartTime;

    public Sprite? material { get; init; }
    public Node? container { get; init; }
    public Node? renderPlane { get; private set; }
    public MeshRenderer? meshFilter { get; private set; }
    public int tilesX { get; private set; } = 1;
    public int tilesY { get; private set; } = 1;
    public int framesCount { get; private set; }
    public float fps { get; private set; }

    public void CreateRenderPlane()
    {
        // Repeated calls reuse the plane and its quad, and only reset the picture and the cell.
        renderPlane ??= (container ?? Node).AddChild("RenderPlane");
        meshFilter ??= renderPlane.Add(SheetQuad.Create());
        meshFilter.Sprite = material;
        meshFilter.ShowCell(Rect.Unit);
    }

    public void SetTextureSheetData(int tilesX, int tilesY, int frames, float fps)
    {
        (this.tilesX, this.tilesY, framesCount, this.fps) = (tilesX, tilesY, frames, fps);
        // Frame 0 of another grid is another cell.
        _currentFrame = -1;
        SetFrame(0);
    }

    public void SetFrame(int frame)
    {
        if (frame == _currentFrame)
            return;
        meshFilter?.ShowCell(SheetQuad.CellOf(Rect.Unit, tilesX, tilesY, frame));
        _currentFrame = frame;
    }

    protected override void Awake() => _playStartTime = Time.Now;

    protected override void Update()
    {
        // The remainder makes the loop: at 12 frames a second, 0.75 s into a sheet of 8 frames, 9
        // % 8 shows frame 1.
        if (meshFilter is not null && framesCount > 1)
            SetFrame((int)((Time.Now - _playStartTime) * fps) % framesCount);
    }
}
