namespace Quilvane.Engine.Diagnostics;

/// <summary>Stops the game, where any other exception ends only its callback. The host shows the message to the player.</summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause);
