/*
 * Plans junk cases, has worker processes try them and sums up their failures by cause. Run takes a
 * census of the keys, prepares the ground, lists all cases and picks some of them. It saves ground
 * and cases to a folder, which the pool's workers read. The same command serves both sides: with
 * --worker it handles a batch of case numbers from such a folder, and otherwise it directs the
 * whole run. Cases are known throughout by their index in the full list.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;
using Quilvane.Tools.Junk;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Commands;

internal static class JunkCommand
{
    public static Command Create()
    {
        var cases = new Option<int>("--cases") { Description = "Draws this many cases at random instead of running all.", DefaultValueFactory = _ => 0 };
        var seed = new Option<int>("--seed") { Description = "Decides which cases --cases draws.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "Keys and fields to try; * and commas work.", DefaultValueFactory = _ => "*" };
        var junkOption = new Option<string>("--junk") { Description = "Junk to put there, by name (as the causes say it); * and commas work.", DefaultValueFactory = _ => "*" };
        var workers = new Option<int>("--workers") { Description = "Processes side by side.", DefaultValueFactory = _ => JunkPool.MostWorkers };
        var timeout = new Option<double>("--timeout") { Description = "Seconds that one case may run.", DefaultValueFactory = _ => 60 };
        var worker = new Option<string?>("--worker") { Hidden = true };
        var batch = new Option<string>("--batch") { Hidden = true, DefaultValueFactory = _ => "" };
        var keep = new Option<string?>("--keep") { Description = "Leaves the plan that the workers read in this folder.", Hidden = true };

        var command = new Command(
            "junk",
            "Sets each key that the game reads, and each field of the save document, to junk of its kind, one at a time; then starts, plays a minute, opens every menu, quits and restarts.")
        {
            cases, seed, only, junkOption, workers, timeout, worker, batch, keep,
        };
        // A worker gets its folder from --worker and its case numbers from --batch, as in
        // "3,8,12"; an empty batch means no cases. On the other side, fewer than one worker is
        // raised to one.
        command.SetAction(given => given.GetValue(worker) is { } folder
            ? JunkWorker.Run(folder, given.GetRequiredValue(batch).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
            : Run(given.GetValue(cases), given.GetValue(seed), given.GetRequiredValue(only), given.GetRequiredValue(junkOption), Math.Max(1, given.GetValue(workers)), TimeSpan.FromSeconds(given.GetValue(timeout)), given.GetValue(keep)));
        return command;
    }

    private static int Run(int draw, int seed, string only, string junkNames, int workers, TimeSpan timeout, string? keep)
    {
        var clock = Stopwatch.StartNew();
        var census = new KeyCensus();
        census.Take(Situation.All);
        var ground = JunkGround.Make(census);
        var keys = census.Kinds(ground.Profile);
        var all = JunkPlan.Cases(keys, ground);
        // One field has many kinds of junk, so targets are counted once each. The target
        // "document" stands for the document as a whole and is no field.
        var fields = all.Where(junk => junk.IsDocument && junk.Target != "document").Select(junk => junk.Target).Distinct().Count();
        Report.Figure("keys", keys.Count);
        Report.Figure("document fields", fields);
        Report.Figure("all cases", all.Count);
        Report.Figure("preparation seconds", clock.Elapsed.TotalSeconds);

        // Keeps positions in the full list and not the cases themselves, because the full list is
        // what gets written for the workers.
        var chosen = Enumerable.Range(0, all.Count).Where(index => Matches(only, all[index].Target) && Matches(junkNames, all[index].Junk)).ToList();
        // Zero, or a number no smaller than the selection, runs everything selected. Otherwise the
        // seed fixes the shuffle, so the same seed and filters on the same plan draw the same
        // cases, which are then put back in plan order.
        if (draw > 0 && draw < chosen.Count)
        {
            int[] shuffled = [.. chosen];
            new Random(seed).Shuffle(shuffled);
            chosen = [.. shuffled.Take(draw).Order()];
        }
        if (chosen.Count == 0)
        {
            Console.WriteLine($"No key or field is called {only}, or none is tried with {junkNames}.");
            return 1;
        }

        string folder = keep ?? Path.Combine(Path.GetTempPath(), $"quilvane-junk-{Environment.ProcessId}");
        try
        {
            // Ground and cases have to be on disk before the pool starts, since the workers get
            // nothing but the folder and their numbers.
            ground.Save(folder);
            JunkPlan.WriteCases(folder, all);
            // Three cases with eight workers allowed start a pool of three.
            var results = new JunkPool(folder, Math.Min(workers, chosen.Count), timeout).Run(chosen);
            return Print(all, chosen, results, clock.Elapsed);
        }
        finally
        {
            // A folder named through --keep stays; the temporary one goes even when the run
            // throws.
            if (keep == null)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// One matching pattern is enough, and letter case is ignored: "gold,*_lv" takes both "Gold"
    /// and "sword_lv".
    /// </summary>
    private static bool Matches(string patterns, string name) => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));

    private static int Print(List<JunkCase> all, List<int> chosen, Dictionary<int, List<string>> results, TimeSpan took)
    {
        // Passing means an empty list of causes. A case without any entry fails too, and is given
        // a cause of its own below, so a lost result cannot pass for a success.
        var failing = chosen.Where(index => results.GetValueOrDefault(index) is not { Count: 0 }).ToList();
        // A case with two causes counts under both, so the counts by cause can add up to more than
        // the failing cases. Equal counts are ordered by text to keep the output steady.
        var causes = failing
            .SelectMany(index => (results.GetValueOrDefault(index) ?? ["no result came back"]).Select(cause => (cause, junk: all[index])))
            .GroupBy(pair => pair.cause, pair => pair.junk)
            .OrderByDescending(group => group.Count()).ThenBy(group => group.Key, StringComparer.Ordinal)
            .ToList();

        Report.Figure("seconds", took.TotalSeconds);
        Report.Figure("cases", chosen.Count);
        Report.Figure("failing", failing.Count);
        Report.Figure("causes", causes.Count);
        foreach (var cause in causes)
        {
            Console.WriteLine($"  {cause.Count(),5}  {cause.Key}");
            // Up to three examples, with different targets, so that one key with many kinds of
            // junk does not fill them all.
            foreach (var example in cause.DistinctBy(junk => junk.Target).Take(3))
                Console.WriteLine($"         {example}    ./tool junk --only '{example.Target}'");
        }

        return failing.Count == 0 ? 0 : 1;
    }
}
