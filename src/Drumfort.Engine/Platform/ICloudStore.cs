namespace Drumfort.Engine.Platform;

/// <summary>The signed-in player's texts by key. Reads and writes use a local copy that synchronising reconciles.</summary>
public interface ICloudStore
{
    event Action<bool>? Initialised;

    event Action<bool>? Synchronised;

    /// <summary>The local copy was replaced from outside; carries the reason and the keys that differ.</summary>
    event Action<CloudChangeReason, IReadOnlyList<string>>? ChangedExternally;

    bool IsInitialised { get; }

    void Initialise();

    void Synchronise();

    string? GetString(string key);

    void SetString(string key, string value);
}
