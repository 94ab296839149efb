namespace Quilvane.Engine.Data;

/// <summary>Packaged data is missing or wrong, and the game cannot go on. The message says where.</summary>
public sealed class DesignDataException(string message, Exception? cause = null) : FatalException(message, cause);
