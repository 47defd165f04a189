namespace Drumfort.Game;

/// <summary>The catalogue cannot be used. The message says where to look, for whoever edits it.</summary>
public sealed class CatalogueException(string message, Exception? cause = null) : Exception(message, cause);
