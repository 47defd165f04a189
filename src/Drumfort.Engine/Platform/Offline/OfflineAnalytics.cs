/*
 * Appends each event name to a list in call order, repeats included.
 */
namespace Drumfort.Engine.Platform;

/// <summary>Analytics kept in memory.</summary>
public sealed class OfflineAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    public void Track(string eventName) => Events.Add(eventName);
}
