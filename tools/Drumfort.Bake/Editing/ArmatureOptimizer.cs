namespace Drumfort.Bake.Editing;

/// <summary>Swaps a figure's mesh parts for plain sprites of the same name.</summary>
public sealed class ArmatureOptimizer : Component
{
    public Sprite[] sprites { get; init; } = [];
    public int orderInLayer { get; set; }

    public void Optimize()
    {
        foreach (var part in Node.Children)
        {
            if (GetSprite(part.Name) is not { } sprite)
                continue;
            part.Get<MeshRenderer>()?.Enabled = false;
            part.AddChild("Sprite").Add(new SpriteRenderer(sprite));
        }
    }

    public Sprite? GetSprite(string name) => Array.Find(sprites, sprite => sprite.Name == name);

    /// <summary>Gives every sprite below the same order. Order is depth here, a thousandth of a unit to a step.</summary>
    public void RefreshOrder()
    {
        float depth = Node.Position.Z - orderInLayer / 1000f;
        foreach (var renderer in Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
            renderer.Node.Position = renderer.Node.Position with { Z = depth };
    }
}
