using System.Text.Json;

namespace Drumfort.Desktop.Services;

/// <summary>Keeps the preferences in prefs.json, with a second copy to fall back on.</summary>
public sealed class PreferencesFile
{
    // Long enough to gather a burst of writes, short enough to be on the disk within a second of the first.
    private const float SaveDelay = 0.5f;

    private readonly string _path;
    private readonly BackgroundQueue _disk;
    private readonly Notices _notices;
    private float? _unsavedFor;
    private bool _mayWrite = true;
    private bool _toldPlayer;
    private volatile bool _lastWriteFailed;

    public PreferencesFile(DataFolder folder, BackgroundQueue disk, Notices notices)
    {
        (_path, _disk, _notices) = (folder.PathOf("prefs.json"), disk, notices);
        if (!Load(_path))
        {
            bool wasDamaged = File.Exists(_path);
            SetAside(_path);
            bool restored = Load(BackupPath);
            if (restored)
                _unsavedFor = 0;
            else
                SetAside(BackupPath);
            if (wasDamaged)
                notices.Post(
                    restored
                        ? "Your save was damaged. The last good copy is back."
                        : "Your save was damaged and has been set aside."
                );
        }
        Preferences.Changed += () => _unsavedFor ??= 0;
    }

    public Preferences Preferences { get; } = new();

    private string BackupPath => _path + ".bak";

    /// <summary>Call once a frame with the real time that has passed.</summary>
    public void Advance(float seconds)
    {
        _unsavedFor += seconds;
        if (_unsavedFor >= SaveDelay)
            Flush();
    }

    /// <summary>Queues a write now, if there is anything that the disk doesn't have.</summary>
    public void Flush()
    {
        if (_unsavedFor is null && !_lastWriteFailed)
            return;
        _unsavedFor = null;
        var snapshot = Preferences.Values.ToArray();
        _disk.Enqueue(() => Write(snapshot));
    }

    private void Write(KeyValuePair<string, object>[] values)
    {
        var contents = Print(values);
        _lastWriteFailed = !_mayWrite || !SafeFile.Try(() => SafeFile.Write(_path, contents)).Succeeded;
        if (!_lastWriteFailed)
            SafeFile.Try(() => SafeFile.Write(BackupPath, contents));
        else if (!_toldPlayer)
        {
            _toldPlayer = true;
            _notices.Post("Progress can't be saved: the data folder can't be written.");
        }
    }

    private static byte[] Print(KeyValuePair<string, object>[] values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    // All or nothing: half of a damaged save would be worse than the whole of the copy.
    private bool Load(string path)
    {
        List<(string Key, object Value)> entries;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            entries = [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, ReadValue(entry.Value)))];
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || SafeFile.IsDiskError(error))
        {
            return false;
        }
        foreach (var (key, value) in entries)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)value);
        }
        return true;
    }

    private static object ReadValue(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    private void SetAside(string path)
    {
        if (!File.Exists(path))
            return;
        var free = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        // What couldn't be moved to safety is never written over.
        _mayWrite &= SafeFile.Try(() => File.Move(path, free)).Succeeded;
    }
}
