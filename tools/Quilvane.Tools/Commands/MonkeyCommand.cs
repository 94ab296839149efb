/*
 * Builds the monkey command, which plays random input against the chosen situations and exits with
 * 1 if a run throws. Create turns the options into a range of seeds, and Run hands it to
 * Report.ForEachSituation, which calls the playing lambda in parallel, once for each pair of
 * situation and seed. The runs share one Tally, whose counts are printed before the faults.
 */
using System.CommandLine;
using Quilvane.Tools.Monkeys;

namespace Quilvane.Tools.Commands;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the game and the monkey's moves.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up from --seed.", DefaultValueFactory = _ => 1 };
        seeds.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--seeds must be at least 1.");
        });
        var minutes = new Option<double>("--minutes") { Description = "Of game time, from each situation.", DefaultValueFactory = _ => 0.5 };
        var from = new Option<string>("--from") { Description = "Names of situations; * and commas work.", DefaultValueFactory = _ => "*" };

        var command = new Command("monkey", "Clicks, holds, drags and presses Escape at random; in a longer run also restarts, changes mode and upsets clock and server.")
        {
            seed, seeds, minutes, from,
        };
        // With --seed 5 --seeds 3 the range is 5, 6, 7. Range throws on a negative count, which
        // the validator above keeps out.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)), given.GetValue(minutes), given.GetRequiredValue(from)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, double minutes, string from)
    {
        var tally = new Tally();
        var faults = Report.ForEachSituation(
            from,
            seeds,
            (situation, seed) =>
            {
                tally.Count("runs");
                using var game = situation.Open(seed: seed);
                // Mixes the name into the seed, so that situations get different moves from one
                // seed, while the same pair repeats its moves in a later process, which
                // string.GetHashCode would not. Seed 1 and a name "ab" give 1 * 31 + 97 = 128,
                // then 128 * 31 + 98 = 4066; long names wrap around.
                using var monkey = new Monkey(game, situation.Name.Aggregate(seed, (mixed, letter) => unchecked(mixed * 31 + letter)), tally);
                monkey.Play(TimeSpan.FromMinutes(minutes));
            },
            (situation, seed) => $"./tool monkey --seed {seed} --minutes {minutes} --from {situation.Name}");

        foreach (var (what, count) in tally.Counts)
            Report.Figure(what, count);
        return Report.Findings("faults", faults);
    }
}
