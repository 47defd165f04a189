namespace Drumfort.Engine.Platform;

/// <summary>Records that something happened in the game.</summary>
public interface IAnalytics
{
    void Track(string eventName);
}
