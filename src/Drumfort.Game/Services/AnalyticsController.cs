namespace Drumfort.Game.Services;

/// <summary>Passes named events to the analytics service, except while developing.</summary>
public static class AnalyticsController
{
    public static void Track(string eventName)
    {
        if (!__Config.IsDevelopment)
            PlatformServices.Analytics.Track(eventName);
    }
}
