namespace Drumfort.Engine.Animation;

/// <summary>A jointed figure: the groups of one drawing, the bones that carry them, and their animations.</summary>
public sealed record Rig(
    string Name,
    IReadOnlyList<Rig.Bone> Bones,
    IReadOnlyList<Rig.Part> Parts,
    IReadOnlyDictionary<string, Rig.Motion> Animations
)
{
    /// <summary>The rig in "rigs/<paramref name="name"/>.json" and the ".svg" beside it.</summary>
    /// <exception cref="InvalidDataException">A file is missing or malformed; the message names it.</exception>
    public static Rig Load(string name) =>
        Assets.Load(name, static name => RigReader.Read(Assets.PathOf("rigs"), name));

    /// <summary>The place of a bone in <see cref="Bones"/>, or -1.</summary>
    public int IndexOf(string bone)
    {
        int index = Bones.Count - 1;
        while (index >= 0 && Bones[index].Name != bone)
            index--;
        return index;
    }

    /// <summary>A joint. Its parent (-1: none) comes before it; its pivot is in world units from the feet, at rest.</summary>
    public sealed record Bone(string Name, int Parent, Vector2 Pivot, float Alpha);

    /// <summary>A picture carried by a bone. Parts are listed back to front.</summary>
    public sealed record Part(Sprite Sprite, int Bone);

    /// <summary>An animation: its length in seconds and, for each bone, what that bone does.</summary>
    public sealed record Motion(float Duration, BoneMotion?[] Bones);
}
