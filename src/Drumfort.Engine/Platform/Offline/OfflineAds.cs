/*
 * Records each placement shown and reports a settable result through the runtime's queue.
 */
namespace Drumfort.Engine.Platform;

/// <summary>Ads that show nothing and end on the next frame.</summary>
public sealed class OfflineAds : IVideoAds
{
    public bool Ready { get; set; } = true;
    public AdResult Result { get; set; } = AdResult.Finished;
    public List<string> Shown { get; } = [];

    public void Initialise(string gameId, bool testMode) { }

    public bool IsReady(string placement) => Ready;

    public void Show(string placement, Action<AdResult>? done = null)
    {
        Shown.Add(placement);
        // Result is read when the posted action runs, so a change made before then counts.
        Runtime.Current.Post(() => done?.Invoke(Result));
    }
}
