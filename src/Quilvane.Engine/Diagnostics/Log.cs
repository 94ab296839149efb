/*
 * Forwards to the log of the current Runtime, so the text goes to that game's sink. Turning
 * Enabled off silences Info and Warning but not Error.
 */
namespace Quilvane.Engine.Diagnostics;

public static class Log
{
    /// <inheritdoc cref="GameLog.Enabled"/>
    public static bool Enabled
    {
        get => Runtime.Current.Log.Enabled;
        set => Runtime.Current.Log.Enabled = value;
    }

    public static void Info(string text) => Runtime.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => Runtime.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => Runtime.Current.Log.Write(LogLevel.Error, text);
}
