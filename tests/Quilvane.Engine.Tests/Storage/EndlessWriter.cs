using System.Diagnostics;
using Quilvane.Engine.Storage;

namespace Quilvane.Engine.Tests.Storage;

/// <summary>The test assembly run as a program: a process that saves without pause until it is killed.</summary>
internal static class EndlessWriter
{
    public const int Keys = 500;

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    public static string TextOf(int round) => round + new string('x', 8000);

    private static void Main(string[] args)
    {
        using var store = PreferenceStore.Open(args[0], TimeProvider.System);
        for (int round = store.GetInt("round") + 1; ; round++)
        {
            // More than SQLite's cache holds, so the file itself is half overwritten before each commit.
            store.SetInt("round", round);
            for (int key = 0; key < Keys; key++)
                store.SetString($"key{key}", TextOf(round));
            if (!store.Save())
                return;
            Console.WriteLine(round);
        }
    }
}
