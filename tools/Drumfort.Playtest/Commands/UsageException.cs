namespace Drumfort.Playtest.Commands;

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
