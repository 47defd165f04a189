namespace Drumfort.Game.App;

/// <summary>Settings that a server could change after release. No server is asked yet, so they keep their defaults.</summary>
public sealed class RemoteConfig
{
    public RemoteConfig(Action? callback)
    {
        this.callback = callback;
        Instances.Publish(this);
        Init();
    }

    /// <summary>Null until something creates it; readers then go by the defaults.</summary>
    public static RemoteConfig? instance => Instances.Live<RemoteConfig>();

    public float nonRewardAdTimePeriod { get; } = 140;
    public bool onlineMultiplayerEnabled { get; }
    public float levelValue { get; } = 100;

    /// <summary>To be run when remote values arrive.</summary>
    public Action? callback { get; }

    /// <summary>The defaults under the keys a server would use.</summary>
    public Dictionary<string, object> defaults { get; } = [];

    private void Init()
    {
        defaults["non_reward_ad_time_period"] = nonRewardAdTimePeriod;
        defaults["online_multiplayer_enabled"] = onlineMultiplayerEnabled;
        defaults["level_value"] = levelValue;
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    private static void FetchDataAsync() => Log.Info("RemoteConfig fetching data...");
}
