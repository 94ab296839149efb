namespace Quilvane.Server.Storage;

/// <summary>The database could not take the work in time. Nothing of it was stored; the same request may go through a moment later.</summary>
public sealed class DatabaseBusyException(Exception cause) : Exception("The database is busy. Try again in a moment.", cause);
