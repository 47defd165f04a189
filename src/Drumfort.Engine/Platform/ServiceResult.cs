namespace Drumfort.Engine.Platform;

/// <summary>How a request to a platform service ended.</summary>
public readonly record struct ServiceResult(string? Error)
{
    public static ServiceResult Success => default;

    public bool Succeeded => Error is null;
}
