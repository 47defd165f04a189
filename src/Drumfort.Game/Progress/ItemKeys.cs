namespace Drumfort.Game.Progress;

/// <summary>The preference keys made of one prefix and an item id. Each is built once, as some are read every frame.</summary>
public sealed class ItemKeys(string prefix)
{
    private readonly Dictionary<int, string> _keys = [];

    public string this[int itemId] =>
        _keys.TryGetValue(itemId, out string? key)
            ? key
            : _keys[itemId] = prefix + itemId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The members of a JSON object whose names are keys of this kind.</summary>
    public IEnumerable<JsonProperty> MembersOf(JsonElement data) =>
        data.EnumerateObject()
            .Where(member =>
                member.Name.StartsWith(prefix, StringComparison.Ordinal)
                && int.TryParse(member.Name.AsSpan(prefix.Length), NumberStyles.None, null, out _)
            );
}
