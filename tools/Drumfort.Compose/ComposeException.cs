namespace Drumfort.Compose;

/// <summary>A fault the composer can put right, worded for them.</summary>
internal sealed class ComposeException(string message) : Exception(message);
