using System.Collections.Concurrent;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Commands;

internal static class Report
{
    public static void Figure(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>Prints the findings and their number, and gives the exit code.</summary>
    public static int Findings(string name, IEnumerable<string> findings)
    {
        var sorted = findings.Distinct().Order(StringComparer.Ordinal).ToList();
        sorted.ForEach(finding => Console.WriteLine("  " + finding));
        Figure(name, sorted.Count);
        return sorted.Count == 0 ? 0 : 1;
    }

    /// <summary>Works on the matching situations side by side. Whatever one of them throws is a finding.</summary>
    public static List<string> ForEachSituation(string patterns, Action<Situation> work, Func<Situation, string>? describe = null)
    {
        var situations = Situation.Matching(patterns);
        if (situations.Count == 0)
            return [$"No situation is called {patterns}."];

        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(situations, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) }, situation =>
        {
            try
            {
                work(situation);
            }
            catch (Exception fault)
            {
                faults.Add($"{describe?.Invoke(situation) ?? situation.Name}: {Describe(fault)}");
            }
        });
        return [.. faults];
    }

    public static string Describe(Exception fault) =>
        string.Join("\n", fault.ToString().Split('\n').Where(line => !line.Contains(" at System.")).Take(7));
}
