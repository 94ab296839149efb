namespace Quilvane.Engine.Data;

/// <summary>Packaged data is missing or wrong. The message says where, in words fit to show.</summary>
public sealed class DesignDataException(string message, Exception? cause = null) : Exception(message, cause);
