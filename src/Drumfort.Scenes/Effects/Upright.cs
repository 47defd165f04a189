namespace Drumfort.Scenes.Effects;

/// <summary>Keeps its node the right way up however the effect above it is turned, so that smoke always rises.</summary>
internal sealed class Upright : Component
{
    /// <summary>Also holds the node on the lane's ground line, for dust and marks under a blow struck in the air.</summary>
    public bool OnGround { get; init; }

    protected override void Animate()
    {
        var above = Node.Parent!.WorldMatrix;
        float lean = Maths.Angle(new Vector2(above.M21, above.M22)) - 90;
        Node.Rotation = above.GetDeterminant() < 0 ? lean : -lean;
        if (OnGround)
            Node.Position = Node.Parent.Position with { Y = 0, Z = Node.Position.Z };
    }
}
