namespace Quilvane.Content.Economy;

/// <summary>Row n holds the rubies of play-reward level n, and the total that each track needs for it.</summary>
public sealed class PlayRewardTable() : TableFormula("Data", "PlayReward", lastRow: Levels - 1)
{
    private const int Levels = 50, Minute = 60;

    protected override IEnumerable<Column> Columns =>
    [
        new("pr_reward", level => 10 + 5 * (level / 2)),
        Track("pr_touch", 200, 3_000_000, levels: 20),
        Track("pr_mob_kill", 100, 3_000_000, levels: 20),
        new("pr_play_time", level => 10 * Minute * Goal(level, 1, 9_000, Levels)),
        Track("pr_rebirth", 1, 600),
        Track("pr_quest", 2, 3_000),
        Track("pr_mail", 2, 3_000),
        Track("pr_skill", 5, 20_000),
        Track("pr_ruby_fly", 3, 5_000),
        Track("pr_potion", 2, 2_000),
        Track("pr_ads", 1, 1_000),
        Track("pr_boss_kill", 10, 300_000, levels: 20),
        Track("pr_stage", 20, 1_000_000),
        Track("pr_swordsmanship", 25, 25_000),
        Track("pr_rift", 2, 900, levels: 40),
        Track("pr_dungeon", 2, 5_000),
        Track("pr_epicgacha", 2, 3_000),
    ];

    private static Column Track(string header, int first, int last, int levels = Levels) =>
        new(header, level => Goal(Math.Min(level, levels - 1), first, last, levels));

    // Even steps at first, so that no two levels ask the same, and a cubic climb to the last; two significant digits.
    private static int Goal(int level, int first, int last, int levels)
    {
        double goal = first * (level + 1) + (last - first * levels) * Math.Pow((double)level / (levels - 1), 3);
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(goal)) - 1));
        return (int)(Math.Round(goal / unit) * unit);
    }
}
