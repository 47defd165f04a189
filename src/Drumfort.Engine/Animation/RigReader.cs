/*
 * Builds a Rig from a JSON file, the SVG drawing beside it and the plan files that the JSON lists.
 * Read takes the bones first, since parts and animations refer to bones by their index in that
 * list. Animations are then merged into one dictionary, plans first and the rig's own file last,
 * so the rig can override a plan. Naming wraps the reading steps and puts the file's path in front
 * of a fault's message.
 */
using System.Text.Json;
using System.Xml;

namespace Drumfort.Engine.Animation;

/// <summary>Reads a rig's files. The format is described in docs/characters.md.</summary>
internal static class RigReader
{
    public static Rig Read(string folder, string name)
    {
        string file = Path.Combine(folder, $"{name}.json");
        var document = Naming(file, ReadJson);
        var bones = Naming(file, _ => ReadBones(document.GetProperty("bones")));
        var parts = Naming(Path.Combine(folder, $"{name}.svg"), drawing => ReadParts(drawing, bones));
        var plans = Naming(file, _ => document.TryGetProperty("plans", out var list) ? ReadNames(list) : []);

        Dictionary<string, Rig.Motion> animations = [];
        // Later sources win. If a plan gives "walk" a duration of 1 and moves the leg, and the
        // rig's file moves only the arm, "walk" lasts 1 second and moves both.
        foreach (string source in plans.Select(plan => Path.Combine(folder, "plans", $"{plan}.json")).Append(file))
            Naming(source, _ => MergeAnimations(ReadJson(source), bones, animations));
        // This waits for the last merge because a source may leave the duration to another.
        // Armature divides by it, so 0 can't pass.
        if (animations.FirstOrDefault(animation => animation.Value.Duration <= 0).Key is { } timeless)
            throw new InvalidDataException($"{file}: the animation {timeless} has no duration.");
        return new Rig(name, bones, parts, animations);
    }

    /// <summary>Reads something from a file, and blames any fault on that file.</summary>
    private static T Naming<T>(string file, Func<string, T> read)
    {
        try
        {
            // The work must be finished when read returns: a lazy sequence would throw outside
            // this try and lose the file's name.
            return read(file);
        }
        catch (Exception fault)
            when (fault
                    is IOException
                        or JsonException
                        or XmlException
                        or FormatException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or IndexOutOfRangeException
            )
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }

    private static JsonElement ReadJson(string file) => JsonElement.Parse(File.ReadAllText(file));

    private static List<string> ReadNames(JsonElement list) => [.. list.EnumerateArray().Select(name => $"{name}")];

    private static List<Rig.Bone> ReadBones(JsonElement table)
    {
        List<Rig.Bone> bones = [];
        foreach (var entry in table.EnumerateObject())
        {
            var bone = entry.Value;
            // FindBone sees only the bones read so far, so a parent's index is below its child's.
            // Armature needs that order to compute its poses in one pass.
            int parent = bone.TryGetProperty("parent", out var parentName) ? FindBone(bones, $"{parentName}") : -1;
            var pivot = bone.GetProperty("pivot");
            bones.Add(
                new Rig.Bone(
                    entry.Name,
                    parent,
                    new Vector2(pivot[0].GetSingle(), -pivot[1].GetSingle()) / Sprite.UnitsPerWorldUnit,
                    bone.TryGetProperty("alpha", out var alpha) ? alpha.GetSingle() : 1f
                )
            );
        }
        return bones;
    }

    private static int FindBone(List<Rig.Bone> bones, string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and int index
            ? index
            : throw new FormatException($"there is no bone \"{name}\" (a parent must be listed before its children).");

    /// <summary>
    /// Document order becomes drawing order. A group whose id names no bone fails the load.
    /// </summary>
    private static List<Rig.Part> ReadParts(string file, List<Rig.Bone> bones) =>
        [
            .. from part in VectorSprite.ReadDocument(file).Elements()
            where part.Name.LocalName == "g"
            let name = (string?)part.Attribute("id") ?? ""
            select new Rig.Part(VectorSprite.FromGroup(part, $"{file}#{name}"), FindBone(bones, name)),
        ];

    private static bool MergeAnimations(JsonElement source, List<Rig.Bone> bones, Dictionary<string, Rig.Motion> into)
    {
        if (!source.TryGetProperty("animations", out var animations))
            return false;
        foreach (var animation in animations.EnumerateObject())
        {
            var motion = into.GetValueOrDefault(animation.Name) ?? new Rig.Motion(0, new BoneMotion?[bones.Count]);
            if (animation.Value.TryGetProperty("duration", out var duration))
                motion = motion with { Duration = duration.GetSingle() };
            // The tracks read below still reach this stored record, because they are written into
            // the array it holds.
            into[animation.Name] = motion;
            if (!animation.Value.TryGetProperty("tracks", out var tracks))
                continue;
            for (int i = 0; i < bones.Count; i++)
            {
                // A bone's motion is replaced whole: if the rig's file gives only "rotate", a
                // plan's "x" for that bone is gone. Names that match no bone are ignored.
                if (tracks.TryGetProperty(bones[i].Name, out var channels))
                    motion.Bones[i] = ReadBoneMotion(channels);
            }
        }
        return true;
    }

    private static BoneMotion ReadBoneMotion(JsonElement channels)
    {
        return new BoneMotion(Read("x"), Read("y"), Read("rotate"), Read("scaleX"), Read("scaleY"), Read("alpha"));

        // A missing or empty channel becomes null, which Armature reads as the rest value; a Track
        // needs at least one key.
        Track? Read(string channel) =>
            channels.TryGetProperty(channel, out var keys) && keys.GetArrayLength() > 0
                ? new Track([.. keys.EnumerateArray().Select(ReadKey)])
                : null;
    }

    /// <summary>
    /// The ease shapes the way from the previous key to this one. "step" holds the old value: after
    /// [0, 5], the key [0.5, 9, "step"] gives 5 at 0.4 and 9 at 0.5.
    /// </summary>
    private static (float, float, Func<float, float>) ReadKey(JsonElement key) =>
        (
            key[0].GetSingle(),
            key[1].GetSingle(),
            (key.GetArrayLength() > 2 ? key[2].GetString() : "inout") switch
            {
                "linear" => Ease.Linear,
                "in" => Ease.InQuad,
                "out" => Ease.OutQuad,
                "inout" => Ease.InOutSine,
                "step" => static _ => 0f,
                var unknown => throw new FormatException($"there is no ease \"{unknown}\"."),
            }
        );
}
