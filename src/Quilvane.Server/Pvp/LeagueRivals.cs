using Quilvane.Server.Api;

namespace Quilvane.Server.Pvp;

/// <summary>The generated duellists. Name, costume and score are fixed; the build is cut to whoever challenges them.</summary>
internal static class LeagueRivals
{
    private const int Neighbours = 40;
    private const int EpicSwordSkin = 2;

    // Positions in Build.StatKeys.
    private const int Attack = 0;
    private const int HitPoints = 1;

    /// <summary>The best first. Three in five are below the starting score, and the best hundred begin at about 1,900.</summary>
    public static IReadOnlyList<Contender> All { get; } =
        Rivals.Generate(count: 3000, seed: 7451, standing => (int)(700 + 500 * standing + 1100 * Math.Pow(standing, 12)));

    public static (Duellist Duellist, int Score) Pick(int score, Build challenger, Random random)
    {
        var rival = All.OrderBy(one => Math.Abs(one.Score - score)).ElementAt(random.Next(Neighbours));
        int lead = rival.Score - Standing.StartingScore;
        int level = Level(lead, challenger.Level, random);

        // Rivals below the starting score leave points unspent, as does a newcomer whose stats were just reset.
        int points = (int)(level * Build.PointsPerLevel * Math.Clamp(1 + lead / 300.0, 0.1, 1));
        var sword = Sword(lead, challenger.Sword, random);
        return (new Duellist(rival.Name, Holding(sword, rival.Costume), new Build(level, Spend(points, lead, random), sword)), rival.Score);
    }

    /// <summary>
    /// A level raises both hit points and attack, so a few percent decide a duel. The challenger's is moved only a quarter of the way to
    /// the level that befits the score: enough that progress in the field lifts a player through the tiers.
    /// </summary>
    private static int Level(int lead, int challenger, Random random)
    {
        double befitting = Build.EntryLevel + 0.07 * lead;
        double share = 1 + (befitting / challenger - 1) / 4 + 0.16 * (random.NextDouble() - 0.5);
        return Math.Clamp((int)Math.Round(challenger * Math.Clamp(share, 0.8, 1.2)), 1, Build.HighestLevel);
    }

    /// <summary>
    /// Draws each point from a list in which a few favourites come up more often. Attack and hit points are worth far more than the rest,
    /// and the higher a rival stands the better he knows it: at the starting score they get about seven points in ten.
    /// </summary>
    private static int[] Spend(int points, int lead, Random random)
    {
        int[] stats = new int[Build.StatKeys.Count];
        int[] all = [.. Enumerable.Range(0, stats.Length)];
        int[] favourites = random.GetItems(all, 3);
        int insight = Math.Max(1, random.Next(2, 12) + lead / 50);
        List<int> choices = [.. all, .. favourites, .. favourites, .. Enumerable.Repeat(Attack, 3 * insight), .. Enumerable.Repeat(HitPoints, 2 * insight)];
        for (; points > 0; points--)
        {
            int stat = choices[random.Next(choices.Count)];
            if (++stats[stat] == Build.HighestStat)
                choices.RemoveAll(choice => choice == stat);
        }

        return stats;
    }

    /// <summary>Of the challenger's rank. From 1,300 on a rival has a sword even against a challenger who has none.</summary>
    private static DuelSword Sword(int lead, DuelSword challenger, Random random)
    {
        double share = 0.95 + lead / 3000.0;
        int level = Math.Max((int)Math.Round(challenger.Level * share), (lead - 200) / 100);
        if (level < 1)
            return DuelSword.None;

        char rank = challenger.Id == DuelSword.None.Id ? 'c' : challenger.Id[^1];
        return new DuelSword(
            $"{random.Next(DuelSword.SwordsPerRank)}_{rank}",
            Math.Min(level, DuelSword.HighestLevel),
            Math.Min((int)(challenger.Upgrade * share), DuelSword.HighestUpgrade));
    }

    private static string Holding(DuelSword sword, string costume) =>
        sword == DuelSword.None ? costume : $"{string.Join('/', costume.Split('/')[..3])}/{EpicSwordSkin}/{sword.Position()}/0";
}
