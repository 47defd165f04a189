namespace Drumfort.Game;

// Key-path readers. A missing key gives the default; a value of the wrong kind throws a FormatException naming the path.
public static partial class Utils
{
    public static JsonElement? GetObject(JsonElement? data, ReadOnlySpan<string> path, JsonElement? def = null)
    {
        if (data is not { ValueKind: JsonValueKind.Object or JsonValueKind.Array } node)
            return def;
        for (int depth = 0; depth < path.Length; depth++)
        {
            if (node.ValueKind != JsonValueKind.Object)
                throw WrongKind(path[..depth], "an object");
            if (!node.TryGetProperty(path[depth], out node))
                return def;
        }
        return node;
    }

    /// <summary>Flags are written as numbers: 1 is true and anything else false.</summary>
    public static bool GetBool(JsonElement? data, ReadOnlySpan<string> path, bool def) =>
        GetInt(data, path, def ? 1 : 0) == 1;

    public static int GetInt(JsonElement? data, ReadOnlySpan<string> path, int def) => (int)GetNumber(data, path, def);

    public static float GetFloat(JsonElement? data, ReadOnlySpan<string> path, float def) =>
        (float)GetNumber(data, path, def);

    [return: NotNullIfNotNull(nameof(def))]
    public static string? GetString(JsonElement? data, ReadOnlySpan<string> path, string? def) =>
        GetObject(data, path) switch
        {
            null => def,
            { ValueKind: JsonValueKind.String } text => text.GetString(),
            _ => throw WrongKind(path, "a text"),
        };

    /// <summary>A JSON object whose members, repeated keys included, stand as they are written.</summary>
    public static JsonElement BuildObject(Action<Utf8JsonWriter> writeMembers)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }
        return JsonElement.Parse(text.ToArray());
    }

    /// <summary>Whether a reader threw over the document's content: a wrong kind, or a text with a broken escape.</summary>
    public static bool IsBadJsonValue(Exception error) => error is FormatException or InvalidOperationException;

    private static double GetNumber(JsonElement? data, ReadOnlySpan<string> path, double def) =>
        GetObject(data, path) switch
        {
            null => def,
            { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
            _ => throw WrongKind(path, "a number"),
        };

    private static FormatException WrongKind(ReadOnlySpan<string> path, string expected) =>
        new($"{(path.IsEmpty ? "the value" : string.Join('.', path))} must be {expected}");
}
