namespace Drumfort.Engine.Storage;

/// <summary>The player's saved values: whole numbers and texts by key. The host decides when they reach the disk.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> _values = [];

    /// <summary>Raised after every write that changed something.</summary>
    public event Action? Changed;

    public static Preferences Current => Runtime.Current.Options.Preferences;

    /// <summary>Every entry; a value is an <see cref="int"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        Changed?.Invoke();
    }
}
