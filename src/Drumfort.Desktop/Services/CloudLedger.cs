using System.Security.Cryptography;

namespace Drumfort.Desktop.Services;

/// <summary>What this device last saw in the cloud, which is how it tells its own writes from another device's.</summary>
public sealed class CloudLedger(string path)
{
    // The account on the first line, then the key and a hash of each of its values.
    private List<string>? _lines;

    private List<string> Lines => _lines ??= File.Exists(path) ? [.. File.ReadAllLines(path)] : [];

    /// <summary>Why an account's values are news to this device, or null when they aren't.</summary>
    public CloudChangeReason? Compare(string account, Dictionary<string, string> values, out List<string> changedKeys)
    {
        changedKeys = [.. values.Where(value => !Lines.Contains(Fingerprint(value))).Select(value => value.Key)];
        if (Lines.Count == 0)
            return CloudChangeReason.FirstSynchronisation;
        if (Lines[0] != SafeFile.EscapeName(account))
            return CloudChangeReason.AccountChange;
        return changedKeys.Count > 0 || values.Count != Lines.Count - 1 ? CloudChangeReason.ServerChange : null;
    }

    public void Record(string account, Dictionary<string, string> values)
    {
        _lines = [SafeFile.EscapeName(account), .. values.Select(Fingerprint)];
        SafeFile.Write(path, string.Join('\n', _lines));
    }

    /// <summary>Makes whatever the cloud holds news again.</summary>
    public void Forget()
    {
        _lines = [];
        SafeFile.Try(() => File.Delete(path));
    }

    private static string Fingerprint(KeyValuePair<string, string> value) =>
        $"{SafeFile.EscapeName(value.Key)} {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(value.Value)))}";
}
