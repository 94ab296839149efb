/*
 * Runs work over situations in parallel and prints results for the other commands. Exceptions from
 * the work become text findings, which the caller passes to Findings to be printed and turned into
 * an exit code. Figures and findings go to standard output.
 */
using System.Collections.Concurrent;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Commands;

internal static class Report
{
    public static void Figure(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>Prints the findings and their number, and gives the exit code.</summary>
    public static int Findings(string name, IEnumerable<string> findings)
    {
        // Repeated findings count once. Sorting makes the output independent of the order in which
        // parallel runs ended.
        var sorted = findings.Distinct().Order(StringComparer.Ordinal).ToList();
        sorted.ForEach(finding => Console.WriteLine("  " + finding));
        Figure(name, sorted.Count);
        return sorted.Count == 0 ? 0 : 1;
    }

    /// <summary>Works on the matching situations side by side. Whatever one of them throws is a finding.</summary>
    public static List<string> ForEachSituation(string patterns, Action<Situation> work) =>
        ForEachSituation(patterns, [0], (situation, _) => work(situation), (situation, _) => situation.Name);

    /// <summary>The same, once with each seed.</summary>
    public static List<string> ForEachSituation(string patterns, IEnumerable<int> seeds, Action<Situation, int> work, Func<Situation, int, string> describe)
    {
        var situations = Situation.Matching(patterns);
        // A pattern without a match comes back as a finding, so that a mistyped name gives exit
        // code 1 instead of an empty success.
        if (situations.Count == 0)
            return [$"No situation is called {patterns}."];

        // Without buffering a worker takes one run at a time, so long runs do not queue behind
        // each other in one worker's chunk while others idle.
        var runs = Partitioner.Create(from seed in seeds from situation in situations select (situation, seed), EnumerablePartitionerOptions.NoBuffering);
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) }, run =>
        {
            try
            {
                work(run.situation, run.seed);
            }
            catch (Exception fault)
            {
                faults.Add($"{describe(run.situation, run.seed)}: {Describe(fault)}");
            }
        });
        return [.. faults];
    }

    /// <summary>
    /// Drops stack frames of the System namespaces, then keeps at most seven lines, so the frames
    /// of the game are not crowded out.
    /// </summary>
    public static string Describe(Exception fault) =>
        string.Join("\n", fault.ToString().Split('\n').Where(line => !line.Contains(" at System.")).Take(7));
}
