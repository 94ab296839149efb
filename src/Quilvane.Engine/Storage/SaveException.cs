namespace Quilvane.Engine.Storage;

/// <summary>The save cannot be opened or written. The message is worded for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
