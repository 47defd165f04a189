namespace Drumfort.Scenes.Effects;

/// <summary>Stacks emitters into the tree of one effect. Within a layer, later emitters are drawn over earlier ones.</summary>
internal sealed class Effect
{
    private const float InFrontOfFighters = -1f;
    private const float BehindFighters = 0.6f;

    /// <summary>How flat a circle on the ground looks from the side.</summary>
    private const float Foreshortening = 0.26f;

    public Node Root { get; } = new("Effect");

    /// <summary>Turns with the effect: its x axis is the way the blow or the shot goes.</summary>
    public Effect Aimed(params ParticleEmitter[] emitters) => Fill(Layer("Aimed", InFrontOfFighters), emitters);

    /// <summary>Stays upright, <paramref name="lift"/> above the point where the effect is shown.</summary>
    public Effect InAir(float lift, params ParticleEmitter[] emitters)
    {
        var layer = Layer("Air", InFrontOfFighters);
        layer.Add(new Upright());
        return Fill(layer.AddChild("Lifted", new Vector3(0, lift, 0)), emitters);
    }

    /// <summary>Rises from the ground under the effect.</summary>
    public Effect FromGround(params ParticleEmitter[] emitters) =>
        Fill(GroundLayer("Ground", InFrontOfFighters), emitters);

    /// <summary>Lies on the ground under the fighters' feet.</summary>
    public Effect Flat(params ParticleEmitter[] emitters)
    {
        var layer = GroundLayer("Flat", BehindFighters);
        layer.LocalScale = new Vector2(1, Foreshortening);
        return Fill(layer, emitters);
    }

    /// <summary>A burn mark, whose art is flat already.</summary>
    public Effect Scorched(float size) =>
        Fill(GroundLayer("Scorch", BehindFighters), [EffectParts.Stain("scorch", size, Color.White.WithAlpha(0.75f))]);

    private Node Layer(string name, float depth) => Root.AddChild(name, new Vector3(0, 0, depth));

    private Node GroundLayer(string name, float depth) => Layer(name, depth).Add(new Upright { OnGround = true }).Node;

    private Effect Fill(Node layer, ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            layer.Add(emitter);
        return this;
    }
}
