using System.Runtime.InteropServices;

namespace Drumfort.Engine.Graphics;

/// <summary>Throws out copies of a sprite. It starts afresh whenever it is enabled. Lengths are the node's units.</summary>
public sealed class ParticleEmitter(Sprite sprite) : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _age;
    private float _due;
    private bool _burstDue;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public float Delay { get; set; }

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles stay where they were left when the node moves on.</summary>
    public bool LeavesBehind { get; set; }

    public bool RealTime { get; set; }

    /// <summary>The size of the box round the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public Between Lifetime { get; set; } = 1f;
    public Between Speed { get; set; }

    /// <summary>Degrees anticlockwise from the node's x axis.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side, like a falling leaf.</summary>
    public float Sway { get; set; }

    /// <summary>Times the sprite's own size.</summary>
    public Between Size { get; set; } = 1f;

    /// <summary>From a particle's age (0 to 1) to a factor on its size.</summary>
    public Func<float, float>? Growth { get; set; }

    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns each particle's x axis the way it flies.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Each particle takes one of these, on top of <see cref="Renderer.Color"/>.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>What <see cref="Renderer.Color"/> has turned into at the end of a life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0f, 0.4f);

    /// <summary>Seconds from the start until the last particle has gone.</summary>
    public float TotalTime => Delay + (Rate > 0 ? Duration : 0) + Lifetime.High;

    public void Restart()
    {
        _particles.Clear();
        (_age, _due, _burstDue) = (-Delay, 0, true);
    }

    public void Emit(int count)
    {
        var space = LeavesBehind ? Node.WorldMatrix : Matrix3x2.Identity;
        for (int i = 0; i < count; i++)
        {
            var place = Area * new Vector2(Rng.Cosmetic(-0.5f, 0.5f), Rng.Cosmetic(-0.5f, 0.5f));
            _particles.Add(
                new Particle
                {
                    Position = Vector2.Transform(place, space),
                    Velocity = Vector2.TransformNormal(Maths.Direction(Direction.Draw()) * Speed.Draw(), space),
                    Lifetime = Lifetime.Draw(),
                    Size = Size.Draw() * new Vector2(space.M11, space.M12).Length(),
                    Angle = Angle.Draw(),
                    Spin = Spin.Draw(),
                    Phase = Rng.Cosmetic(0, 1),
                }
            );
        }
    }

    protected internal override void OnEnable() => Restart();

    // The first particles wait for this pass, so that whoever switched the emitter on has placed it by then.
    protected internal override void Animate()
    {
        const float WarmingStep = 0.1f;
        if (Prewarm && _burstDue)
        {
            for (float warmed = 0; warmed < Lifetime.High; warmed += WarmingStep)
                Advance(WarmingStep);
        }
        Advance(Time.Step(RealTime));
    }

    protected internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
            return;
        var texture = painter.WorldTexture(sprite, Size.High);
        var bounds = Painter.WorldBounds(sprite);
        var space = LeavesBehind ? painter.SpaceTransform : painter.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            float angle = FacesMotion ? Maths.Angle(particle.Velocity) + particle.Angle : particle.Angle;
            var swing = new Vector2(Sway * Ease.Wave(particle.Phase + particle.Age * 0.4f), 0);
            var right = Maths.Direction(angle) * particle.Size * (Growth?.Invoke(life) ?? 1f);
            var at = particle.Position + swing;
            painter.Transform = new Matrix3x2(right.X, right.Y, -right.Y, right.X, at.X, at.Y) * space;
            if (!painter.IsVisible(bounds))
                continue;
            var color = Color.Lerp(Color, EndColor ?? Color, life) * Palette[(int)(particle.Phase * Palette.Length)];
            float opacity = Maths.Progress(0, Fade.In, life) * Maths.Progress(0, Fade.Out, 1 - life);
            painter.DrawQuad(texture, bounds, Rect.Unit, color.Faded(opacity));
        }
    }

    private void Advance(float seconds)
    {
        _age += seconds;
        if (_age < 0)
            return;
        if (_burstDue)
            _due += Burst;
        _burstDue = false;
        if (_age <= Duration)
            _due += Rate * seconds;
        if (_due >= 1)
            Emit((int)_due);
        _due %= 1;

        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }
}
