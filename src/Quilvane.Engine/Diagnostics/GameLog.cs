namespace Quilvane.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

public interface ILogSink
{
    void Write(LogLevel level, string text);
}

public sealed class GameLog(ILogSink? sink)
{
    private const int MostFaultsKept = 100;

    /// <summary>Switches the developer's notes and warnings. Errors and faults are always written.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The exceptions that ended a callback or a routine. Tests and tools fail on any.</summary>
    public List<Exception> Faults { get; } = [];

    public void Write(LogLevel level, string text)
    {
        if (Enabled || level >= LogLevel.Error)
            sink?.Write(level, text);
    }

    internal void Fault(Exception exception)
    {
        if (Faults.Count < MostFaultsKept)
            Faults.Add(exception);
        Write(LogLevel.Fault, exception.ToString());
    }
}
