using System.Globalization;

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

    /// <summary>The whole number under a key, also one saved as text (as a hand-edited save may hold it).</summary>
    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out int value) ? value : fallback;

    /// <summary>False when nothing is stored or the value is text that is no whole number.</summary>
    public bool TryGetInt(string key, out int value)
    {
        switch (_values.GetValueOrDefault(key))
        {
            case int number:
                value = number;
                return true;
            case string text:
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }

    /// <summary>The text under a key; a whole number stored there reads as its digits.</summary>
    public string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) switch
        {
            string text => text,
            int number => number.ToString(CultureInfo.InvariantCulture),
            _ => fallback,
        };

    /// <summary>Every entry as it stands now, for <see cref="Restore"/>.</summary>
    public IReadOnlyDictionary<string, object> Copy() => _values.ToDictionary();

    /// <summary>Puts back every entry of a <see cref="Copy"/>, and drops those written since.</summary>
    public void Restore(IReadOnlyDictionary<string, object> copy)
    {
        if (_values.Count == copy.Count && _values.All(entry => entry.Value.Equals(copy.GetValueOrDefault(entry.Key))))
            return;
        _values.Clear();
        foreach (var (key, value) in copy)
            _values[key] = value;
        Changed?.Invoke();
    }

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
