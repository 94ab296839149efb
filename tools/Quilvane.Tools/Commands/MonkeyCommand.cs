using System.CommandLine;

namespace Quilvane.Tools.Commands;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the game and the monkey's moves.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time, from each situation.", DefaultValueFactory = _ => 0.5 };
        var from = new Option<string>("--from") { Description = "Names of situations; * and commas work.", DefaultValueFactory = _ => "*" };

        var command = new Command("monkey", "Clicks, holds, drags and presses Escape at random, on what is really on screen.") { seed, minutes, from };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetRequiredValue(from)));
        return command;
    }

    private static int Run(int seed, double minutes, string from)
    {
        int moves = 0;
        var faults = Report.ForEachSituation(
            from,
            situation =>
            {
                using var game = situation.Open(seed: seed);
                using var monkey = new Monkey(game, situation.Name.Aggregate(seed, (mixed, letter) => unchecked(mixed * 31 + letter)));
                monkey.Play(TimeSpan.FromMinutes(minutes));
                Interlocked.Add(ref moves, monkey.Moves);
            },
            situation => $"./tool monkey --seed {seed} --minutes {minutes} --from {situation.Name}");

        Report.Figure("moves", moves);
        return Report.Findings("faults", faults);
    }
}
