/*
 * Turns a unit's states into animations on a textured quad and keeps its loose parts in step.
 * Sheets come in through SetData, either parsed from JSON or already read; Init then begins each
 * pooled life, and SetState drives it from there. SetState picks an animation name and hands it to
 * Play, which finds the sprite set through a map built on demand from the animation names.
 * LateUpdate steps the frames from then on, while colour effects and the fall run as separate
 * tasks that Unload cancels.
 */
namespace Drumfort.Game.Units;

/// <summary>Draws a unit from its baked sheets: turns states into animations and carries its loose parts along.</summary>
public partial class SceneItemSpriteCtrl : Component
{
    private const string FallBack = "FallBack";
    private const string FallFront = "FallFront";

    public Animator? Animator { get; set; }
    public Node? Mask { get; set; }
    public Node? GunPoint { get; set; }
    public Node? GunPoint2 { get; set; }
    public Node? HeadPoint { get; set; }
    public Node? HealthBarPoint { get; set; }

    /// <summary>A weapon that is put away while walking.</summary>
    public Node? Gun { get; set; }

    public Node? FireParticle { get; set; }
    public Node? UmbrellaShield { get; set; }
    public Node? Shadow { get; set; }
    public string itemName { get; private set; } = "";
    public SpriteGroup? spriteGroup { get; private set; }
    public string[] animations { get; private set; } = [];

    /// <summary>Takes the sheets of a bake document.</summary>
    /// <exception cref="FormatException">The document is incomplete or malformed.</exception>
    public void SetData(JsonElement data)
    {
        try
        {
            itemName = data.GetProperty("name").GetString() ?? "";
            spriteGroup = new SpriteGroup(data.GetProperty("spriteGroup"));
            var numbers = data.GetProperty("packedRects").EnumerateArray().Select(value => value.GetSingle()).ToList();
            // Rectangles lie end to end in sprite set order, so three sets need twelve numbers and
            // the second set takes numbers 4 to 7.
            if (numbers.Count != 4 * spriteGroup.spriteSets.Length)
                throw new FormatException("packedRects needs four numbers for each sprite set.");
            foreach (var (set, rect) in spriteGroup.spriteSets.Zip(numbers.Chunk(4)))
                set.rect = new Rect(rect[0], rect[1], rect[2], rect[3]);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException)
        {
            // GetProperty throws the first kind for an absent key and the JSON readers the second
            // for a wrong type; callers then have one exception to handle.
            throw new FormatException($"a key is missing or of the wrong kind. {fault.Message}", fault);
        }
        SetData(spriteGroup);
    }

    /// <summary>Takes sheets that have been read already. Any number of instances can share them.</summary>
    public void SetData(SpriteGroup sheets)
    {
        spriteGroup = sheets;
        animations = [.. sheets.spriteSets.Select(set => set.name)];
        // The picture is copied here, so material has to be set before this call.
        meshFilter.Sprite = material;
        // Play builds the map from the names once and keeps it, even an empty one from before any
        // sheets came, so new sheets must drop it.
        _animationToSpriteSetMap = null;
    }

    /// <summary>Starts a new life. Instances are pooled, so nothing of the last one may show.</summary>
    public void Init()
    {
        // Goes first, or an effect still running could tint the new life after the colour is
        // reset.
        Unload();
        SetColor(Color.White);
        WearMask(false);
        ShowLivingParts(true);
        _fallOffset = 0;
        // Play ignores the animation already playing, so without this a unit last seen idle would
        // not start over.
        _currentAnimation = null;
        SetState(Data.State.IDLE);
    }

    public virtual void SetState(Data.State state)
    {
        Gun?.Active = state is not (Data.State.WALK or Data.State.DESTROYED);
        if (state == Data.State.DESTROYED)
        {
            WearMask(false);
            ShowLivingParts(false);
        }
        if (AnimationOf(state) is not { } animation)
            return;
        // Zero repeats without end; one holds the last frame, so a body stays down.
        Play(animation, state is Data.State.ATTACK or Data.State.DESTROYED ? 1 : 0);
        Animator?.Trigger(animation);
    }

    public void WearMask(bool isTrue) => Mask?.Active = isTrue;

    public void OffTheFire() => FireParticle?.Active = false;

    public void SetSortingOrder(int sortingOrder) =>
        Node.LocalPosition = Node.LocalPosition with { Z = -sortingOrder / 1000f };

    protected override void Awake()
    {
        _CreateRenderPlane();
        // An animation chosen before waking is kept.
        if (_currentAnimation is null)
            Play("Run", 0);
    }

    private static string? AnimationOf(Data.State state) =>
        state switch
        {
            Data.State.ENTRY => "Entry",
            Data.State.IDLE => "Idle",
            Data.State.WALK => "Run",
            Data.State.ATTACK => "Attack",
            Data.State.GETHIT => "GetHit",
            Data.State.GETFREEZ => "GetFreez",
            Data.State.DESTROYED => IsBossMission || Rng.Value < 0.5f ? FallBack : FallFront,
            _ => null,
        };

    private static bool IsBossMission =>
        Instances.Live<SceneController>()?.currentMissionType == Data.MissionType.BOSSES;

    private void ShowLivingParts(bool shown)
    {
        UmbrellaShield?.Active = shown;
        FireParticle?.Active = shown;
        Shadow?.Active = shown;
    }
}
