namespace Drumfort.Engine.Platform;

/// <summary>How an ad ended.</summary>
public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}
