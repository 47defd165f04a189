/*
 * Lets game code check a placement and show its ad, with the outcome passed to a callback.
 */
namespace Drumfort.Engine.Platform;

/// <summary>Full-screen ads by placement name.</summary>
public interface IVideoAds
{
    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult>? done = null);
}
