/*
 * Flies a bird from near one end of the lane past the other, then destroys its node. SetData picks
 * the start, heading and step, and Update adds that step each frame; until SetData has run the
 * step is zero.
 */
namespace Drumfort.Game.Battle;

/// <summary>A bird in the distance that flies the length of the lane once.</summary>
public sealed class BirdItemCtrl : Component
{
    private Vector3 translationVector;
    private bool isFromRight;

    /// <summary>The bird's art, drawn facing right.</summary>
    public required Node Container { get; init; }

    /// <summary>World units a frame.</summary>
    public required float speedMin { get; init; }
    public required float speedMax { get; init; }

    private static SceneController Battle => SceneController.instance;

    public void SetData(bool isFromRight)
    {
        this.isFromRight = isFromRight;
        var start = isFromRight ? Battle.Lane.EndPoint : Battle.Lane.StartPoint;
        float heading = isFromRight ? -1 : 1;
        Node.Position = start.Position + new Vector3(Rng.Cosmetic(-0.5f, 0.5f), Rng.Cosmetic(1.9f, 2.5f), 0);
        translationVector = new Vector3(heading * Rng.Cosmetic(speedMin, speedMax), 0, 0);
        // Abs drops the old sign, so the art faces its heading even if already flipped: from the
        // left, a scale of -2 becomes 2.
        Container.LocalScale = Container.LocalScale with { X = heading * MathF.Abs(Container.LocalScale.X) };
    }

    protected override void Update()
    {
        if (Battle.stage is null || Battle.isPaused)
            return;
        Node.Position += translationVector;
        // Just the far end is tested, so a random start up to 0.5 behind the near end does not
        // remove the bird at once.
        if (isFromRight ? Node.Position.X < Battle.Lane.StartX : Node.Position.X > Battle.Lane.EndX)
            Node.Destroy();
    }
}
