namespace Drumfort.Compose;

/// <summary>A fault the composer can put right, worded for them.</summary>
sealed class ComposeException(string message) : Exception(message);
