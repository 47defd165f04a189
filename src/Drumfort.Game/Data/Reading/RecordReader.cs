namespace Drumfort.Game;

/// <summary>
/// Reads the catalogue's value encodings by dotted key, such as "C.n". A missing key gives the default; a value that
/// breaks its encoding throws a <see cref="FormatException"/> that names the key.
/// </summary>
public readonly struct RecordReader(JsonElement? data)
{
    public JsonElement? Node(string key) => Utils.GetObject(data, key.Split('.'));

    public int Int(string key, int def = 0) => Utils.GetInt(data, key.Split('.'), def);

    public float Float(string key, float def = 0) => Utils.GetFloat(data, key.Split('.'), def);

    public bool Flag(string key, bool def = false) => Utils.GetBool(data, key.Split('.'), def);

    public string? OptionalText(string key) => Utils.GetString(data, key.Split('.'), null);

    public string Text(string key) => OptionalText(key) ?? "";

    /// <summary>A text in which "%" stands for a space.</summary>
    public string DisplayText(string key) => Text(key).Replace('%', ' ');

    /// <summary>Names separated by commas.</summary>
    public string[]? Names(string key) => OptionalText(key)?.Split(',');

    /// <summary>Whole numbers separated by commas, one for each level.</summary>
    public int[]? LevelTable(string key) => Utils.GetIntegersListFromString(OptionalText(key));

    /// <summary>A price, written {"resource id": amount}.</summary>
    public Data.CostData Cost(string key)
    {
        var cost = new Data.CostData();
        cost.SetData(Node(key), key);
        return cost;
    }

    /// <summary>A reference to another item, written {"id": anything}.</summary>
    public int Link(string key, int absent, int notAnId = 0)
    {
        if (Node(key) is not { } link)
            return absent;
        return Utils.TryParseInt(FirstMember(link, key).Name, out int id) ? id : notAnId;
    }

    /// <summary>A list of {"id": count} objects as two parallel arrays. Ids may repeat.</summary>
    public (int[] ids, int[] counts) IdsAndCounts(string key)
    {
        JsonElement[] entries = List(key);
        var (ids, counts) = (new int[entries.Length], new int[entries.Length]);
        for (int i = 0; i < entries.Length; i++)
        {
            JsonProperty entry = FirstMember(entries[i], key);
            (ids[i], counts[i]) = (ParseInt(entry.Name, key), Amount(entry, key));
        }
        return (ids, counts);
    }

    /// <summary>The ids of a list of {"id": anything} objects.</summary>
    public int[] Ids(string key) => Array.ConvertAll(List(key), entry => ParseInt(FirstMember(entry, key).Name, key));

    /// <summary>A list of {"id": count} objects as a map in list order.</summary>
    public OrderedDictionary<int, int> IdCounts(string key)
    {
        var (ids, counts) = IdsAndCounts(key);
        var map = new OrderedDictionary<int, int>(ids.Length);
        for (int i = 0; i < ids.Length; i++)
        {
            if (!map.TryAdd(ids[i], counts[i]))
                throw new FormatException($"{key} names {ids[i]} twice");
        }
        return map;
    }

    /// <summary>An id-count list in which the given resources are raised by the build's reward bonus.</summary>
    public OrderedDictionary<int, int> RaisedRewards(string key, params ReadOnlySpan<int> raisedIds)
    {
        var rewards = IdCounts(key);
        foreach (int id in raisedIds)
        {
            if (rewards.TryGetValue(id, out int amount))
                rewards[id] = (int)MathF.Ceiling(amount + __Config.rewardsMultiplier * amount);
        }
        return rewards;
    }

    /// <summary>"min:max"; zeros when absent or empty.</summary>
    public (float min, float max) Range(string key)
    {
        if (Text(key) is not { Length: > 0 } text)
            return (0, 0);
        string[] pieces = Pieces(text, 2, key);
        return (ParseFloat(pieces[0], key), ParseFloat(pieces[1], key));
    }

    public JsonElement[] List(string key) =>
        Node(key) switch
        {
            null => [],
            { ValueKind: JsonValueKind.Array } list => [.. list.EnumerateArray()],
            _ => throw new FormatException($"{key} must be a list"),
        };

    public void Require(params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
        {
            if (Node(key) is null)
                throw new FormatException($"\"{key}\" is missing");
        }
    }

    public static string[] Pieces(string text, int count, string key)
    {
        string[] pieces = text.Split(':');
        return pieces.Length >= count
            ? pieces
            : throw new FormatException($"{key} needs {count} numbers separated by colons, not \"{text}\"");
    }

    public static int ParseInt(string text, string key) =>
        Utils.TryParseInt(text, out int value)
            ? value
            : throw new FormatException($"{key} holds \"{text}\" where a whole number belongs");

    public static float ParseFloat(string text, string key) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"{key} holds \"{text}\" where a number belongs");

    public static JsonProperty FirstMember(JsonElement node, string key)
    {
        if (node.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty member in node.EnumerateObject())
                return member;
        }
        throw new FormatException($"{key} needs an object with one key");
    }

    public static int Amount(JsonProperty entry, string key) =>
        entry.Value.ValueKind == JsonValueKind.Number
            ? (int)entry.Value.GetDouble()
            : throw new FormatException($"{key} needs a number under \"{entry.Name}\"");
}
