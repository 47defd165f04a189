namespace Drumfort.Desktop;

/// <summary>A reason the game can't start that the player can do something about. The message is all they see.</summary>
public sealed class StartupException(string message) : Exception(message);
