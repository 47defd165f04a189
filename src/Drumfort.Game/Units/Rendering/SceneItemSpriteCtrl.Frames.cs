namespace Drumfort.Game.Units;

// The quad, and the stepping of frames across it.
public partial class SceneItemSpriteCtrl
{
    public const float MaskDepth = -0.1f;

    private Dictionary<string, int>? _animationToSpriteSetMap;
    private SpriteSet? _currentSpriteSet;
    private string? _currentAnimation;
    private int _currentFrame = -1;
    private float _playStartTime;
    private int _playTimes;
    private int _currentPlayTimes;

    /// <summary>The atlas picture.</summary>
    public Sprite? material { get; set; }

    /// <summary>The space of the baked frames, a hundred of their pixels to a unit. The points belong in it.</summary>
    public Node container { get; } = new("Container");

    public Node renderPlane { get; } = new("RenderPlane");

    public MeshRenderer meshFilter { get; } = SheetQuad.Create();

    /// <summary>A second place to show the frames, on a canvas.</summary>
    public RawImage? rawImage { get; set; }

    /// <summary>Starts an animation, unless it is the one playing. With <paramref name="playTimes"/> 0 it never ends.</summary>
    public void Play(string animation, int playTimes)
    {
        var sets = _EnsureAnimationToSpriteSetMap();
        if (animation is FallBack or FallFront)
        {
            if (sets.ContainsKey("Destroy"))
                animation = "Destroy";
            else if (!sets.ContainsKey(animation))
                animation = animation == FallBack ? FallFront : FallBack;
        }
        if (animation == _currentAnimation)
            return;
        _playTimes = playTimes;
        if (!sets.TryGetValue(animation, out int index))
            return;
        (_currentAnimation, _currentSpriteSet, _playStartTime) = (animation, spriteGroup!.spriteSets[index], Time.Now);
        _RefreshRenderPlane();
        SetFrame(-1);
    }

    /// <summary>Shows a frame of the current animation; -1 starts it over.</summary>
    public void SetFrame(int frame)
    {
        if (frame < 0)
        {
            _ResetAnimation();
            frame = 0;
        }
        if (_currentSpriteSet is not { frames: > 0 } set || frame == _currentFrame)
            return;
        if (frame < _currentFrame)
            _currentPlayTimes++;
        // A long frame may have jumped over the end, and a body must not stop halfway through its fall.
        if (_playTimes > 0 && _currentPlayTimes >= _playTimes)
            frame = set.frames - 1;
        _currentFrame = frame;

        var cell = SheetQuad.CellOf(set.rect, set.rows, set.columns, frame);
        meshFilter.ShowCell(cell);
        rawImage?.Uv = cell;
        Mask?.LocalPosition = set.maskPositions[frame] with { Z = MaskDepth };
        Mask?.Rotation = set.maskRotations[frame].Z;
        GunPoint?.LocalPosition = GetGunPointPosition();
        HeadPoint?.LocalPosition = GetHeadPosition();
    }

    public void UpdateRenderPlane()
    {
        if (_currentSpriteSet is { frames: > 1 } set)
            SetFrame((int)((Time.Now - _playStartTime) * set.fps) % set.frames);
    }

    public Vector3 GetGunPointPosition() => _currentSpriteSet?.gunPointPositions[_currentFrame] ?? default;

    public Vector3 GetHeadPosition() => _currentSpriteSet?.headPositions[_currentFrame] ?? default;

    protected override void LateUpdate() => UpdateRenderPlane();

    private void _CreateRenderPlane()
    {
        if (container.Parent is null)
            Node.AddChild(container);
        // First, so that whatever rides in the container is drawn over the figure.
        container.AddChild(renderPlane).SiblingIndex = 0;
        renderPlane.Add(meshFilter);
    }

    private void _RefreshRenderPlane()
    {
        if (_currentSpriteSet is not { } set)
            return;
        var crop = new Rect(set.posX, set.posY, set.width, set.height);
        var centre = (crop.Center - new Vector2(set.originalWidth, set.originalHeight) / 2) / SpriteSet.PixelsPerUnit;
        renderPlane.LocalScale = crop.Size / SpriteSet.PixelsPerUnit;
        renderPlane.LocalPosition = new Vector3(centre.X + _fallOffset, centre.Y, 0);
        rawImage?.Rect.LocalPosition = renderPlane.LocalPosition;
        rawImage?.Rect.Size = crop.Size;
    }

    private void _ResetAnimation() => (_currentFrame, _currentPlayTimes) = (-1, 0);

    private Dictionary<string, int> _EnsureAnimationToSpriteSetMap() =>
        _animationToSpriteSetMap ??= animations
            .Index()
            .DistinctBy(set => set.Item)
            .ToDictionary(set => set.Item, set => set.Index);
}
