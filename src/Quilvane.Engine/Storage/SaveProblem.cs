namespace Quilvane.Engine.Storage;

/// <summary>Something about the save that the player must be told. The game puts it into words.</summary>
public abstract record SaveProblem;

/// <param name="Reason">The system's account of the fault.</param>
public sealed record FailedWrite(string Reason) : SaveProblem;

/// <param name="SetAsideAs">The file that keeps the damaged save, or null when the save was missing.</param>
/// <param name="BackupDate">The date of the backup that was loaded, or null when a new game began.</param>
public sealed record LostSave(string? SetAsideAs, string? BackupDate) : SaveProblem;
