namespace Drumfort.Engine.Platform;

/// <summary>Why the cloud store's contents changed without the game writing them.</summary>
public enum CloudChangeReason
{
    ServerChange,
    FirstSynchronisation,
    QuotaViolation,
    AccountChange,
}
