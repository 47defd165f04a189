/*
 * Looks services up by type and, on a miss, publishes an offline one, so later look-ups share that
 * object and what it recorded.
 */
namespace Drumfort.Engine.Platform;

/// <summary>The services that the host published in <see cref="Instances"/>; for any it didn't, an offline one.</summary>
public static class PlatformServices
{
    public static IDevice Device => Find<IDevice, OfflineDevice>();
    public static IGameServices GameServices => Find<IGameServices, OfflineGameServices>();
    public static IVideoAds Ads => Find<IVideoAds, OfflineAds>();
    public static IAnalytics Analytics => Find<IAnalytics, OfflineAnalytics>();
    public static IHttp Http => Find<IHttp, OfflineHttp>();
    public static Notices Notices => Find<Notices, Notices>();

    private static TService Find<TService, TOffline>()
        where TService : class
        where TOffline : TService, new()
    {
        // The entry is filed under TService, not TOffline; under the concrete type the Get below
        // would find nothing and throw.
        if (Instances.Live<TService>() is null)
            Instances.Publish<TService>(new TOffline());
        return Instances.Get<TService>();
    }
}
