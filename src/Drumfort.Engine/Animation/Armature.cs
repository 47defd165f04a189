namespace Drumfort.Engine.Animation;

/// <summary>Draws a <see cref="Rig"/> with its feet on the node, and plays its animations.</summary>
public sealed class Armature(Rig rig) : Renderer
{
    private readonly Matrix3x2[] _poses = new Matrix3x2[rig.Bones.Count];
    private readonly float[] _alphas = new float[rig.Bones.Count];
    private readonly List<(int Bone, Node Node)> _followers = [];
    private Rig.Motion? _motion;
    private float _progress;
    private int _playsLeft;
    private bool _posed;

    public Rig Rig { get; } = rig;

    /// <summary>The animation asked for last; null for the rest pose.</summary>
    public string? Animation { get; private set; }

    public float TimeScale { get; set; } = 1f;
    public bool RealTime { get; set; }

    public bool Has(string animation) => Rig.Animations.ContainsKey(animation);

    /// <summary>
    /// Starts an animation, which then holds its last pose after <paramref name="times"/> plays (0: never).
    /// A name that the rig lacks changes nothing.
    /// </summary>
    public void Play(string animation, int times = 0) => SetProgress(animation, 0, times);

    /// <summary>Like <see cref="Play"/>, from a point (0 to 1) within the animation.</summary>
    public void SetProgress(string animation, float progress, int times = 0)
    {
        if (!Rig.Animations.TryGetValue(animation, out var motion))
            return;
        (Animation, _motion, _progress, _playsLeft) = (animation, motion, progress, times > 0 ? times : int.MaxValue);
        Move();
    }

    /// <summary>A new child node that rides on a bone's pivot; null when the rig has no such bone.</summary>
    public Node? Follow(string bone)
    {
        if (Rig.IndexOf(bone) is not (>= 0 and int index))
            return null;
        var node = Node.AddChild(bone);
        _followers.Add((index, node));
        Move();
        return node;
    }

    protected internal override void Animate()
    {
        if (_motion is null || _playsLeft == 0)
            return;
        _progress += Time.Step(RealTime) * TimeScale / _motion.Duration;
        if (_progress >= 1)
            _progress = --_playsLeft == 0 ? 1 : _progress % 1;
        Move();
    }

    protected internal override void Draw(Painter painter)
    {
        EnsurePose();
        var transform = painter.Transform;
        // One level of detail for the whole figure, however its bones squash and stretch.
        float detail = Painter.Detail(painter.Scale, painter.WorldScale) / Sprite.UnitsPerWorldUnit;
        for (int i = 0; i < Rig.Parts.Count; i++)
        {
            var (sprite, bone) = Rig.Parts[i];
            if (_alphas[bone] <= 0)
                continue;
            painter.Transform = _poses[bone] * transform;
            var area = Painter.WorldBounds(sprite);
            if (painter.IsVisible(area))
                painter.DrawQuad(sprite.GetTexture(detail, painter.Shade), area, Rect.Unit, Color.Faded(_alphas[bone]));
        }
    }

    private void Move()
    {
        _posed = false;
        foreach (var (bone, node) in _followers)
        {
            EnsurePose();
            var pose = _poses[bone];
            node.LocalPosition = new Vector3(Vector2.Transform(Rig.Bones[bone].Pivot, pose), node.LocalPosition.Z);
            node.Rotation = Maths.Angle(new Vector2(pose.M11, pose.M12));
        }
    }

    private void EnsurePose()
    {
        if (_posed)
            return;
        _posed = true;
        for (int i = 0; i < _poses.Length; i++)
        {
            var (_, parent, pivot, restAlpha) = Rig.Bones[i];
            var motion = _motion?.Bones[i];
            var pose = motion is null ? Matrix3x2.Identity : LocalPose(motion, pivot);
            float alpha = Sample(motion?.Alpha, restAlpha);
            _poses[i] = parent < 0 ? pose : pose * _poses[parent];
            _alphas[i] = parent < 0 ? alpha : alpha * _alphas[parent];
        }
    }

    private Matrix3x2 LocalPose(BoneMotion motion, Vector2 pivot)
    {
        var offset = new Vector2(Sample(motion.X, 0), -Sample(motion.Y, 0)) / Sprite.UnitsPerWorldUnit;
        return Matrix3x2.CreateScale(Sample(motion.ScaleX, 1), Sample(motion.ScaleY, 1), pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Sample(motion.Rotate, 0)), pivot)
            * Matrix3x2.CreateTranslation(offset);
    }

    private float Sample(Track? track, float rest) => track?.Sample(_progress) ?? rest;
}
