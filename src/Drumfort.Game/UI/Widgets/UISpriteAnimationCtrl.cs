/*
 * Works out the frame from the time since Awake, not by counting updates, and shows it by moving
 * the image's UV rectangle over the sheet. SetFrame does nothing for a frame already shown.
 */
namespace Drumfort.Game.UI;

/// <summary>Plays a sheet of frames, row by row from its top left, on the raw image of its node.</summary>
public sealed class UISpriteAnimationCtrl : Component
{
    private RawImage? _image;
    private float _playStartTime;

    public required int tilesX { get; init; }
    public required int tilesY { get; init; }
    public required int framesCount { get; init; }
    public required float fps { get; init; }
    public int currentFrame { get; private set; } = -1;

    public void SetFrame(int frame)
    {
        if (frame == currentFrame)
            return;
        currentFrame = frame;
        // Rows count from the top but V from the bottom, hence the flip. With 4 by 2 tiles, frame
        // 5 is row 1, column 1, and its rectangle starts at (0.25, 0).
        var (row, column) = Math.DivRem(frame, tilesX);
        var tile = new Vector2(1f / tilesX, 1f / tilesY);
        _image?.Uv = new Rect(new Vector2(column, tilesY - 1 - row) * tile, tile);
    }

    protected override void Awake() => (_image, _playStartTime) = (Node.Get<RawImage>(), Time.Now);

    protected override void Update()
    {
        if (_image?.Sprite is not null && framesCount > 1)
            SetFrame((int)((Time.Now - _playStartTime) * fps) % framesCount);
    }
}
