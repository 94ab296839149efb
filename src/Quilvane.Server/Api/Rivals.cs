namespace Quilvane.Server.Api;

/// <summary>Generated players who fill the board, so that a lone player has a ranking to climb and ghosts to meet.</summary>
public static class Rivals
{
    // The game shows the ghost just ahead only down to rank 101, so a lone player is always within reach of one.
    private const int Count = 100;
    private const int LowestStage = 120;
    private const int HighestStage = 28_500;

    private const int Helmets = 48;
    private const int Costumes = 25;
    private const int Backs = 39;
    internal const int LevelSwords = 207;

    /// <summary>The same on every server, the highest stage first.</summary>
    public static IReadOnlyList<Contender> All { get; } =
        Generate(Count, seed: 7450, standing => (int)(LowestStage + (HighestStage - LowestStage) * Math.Pow(standing, 2.5)));

    /// <summary>A board of rivals, the best first. Once the names run out they come round again with a number.</summary>
    /// <param name="scoreAt">The score of a standing, which runs from 0 at the bottom of the board to 1 at its top.</param>
    internal static Contender[] Generate(int count, int seed, Func<double, int> scoreAt)
    {
        string[] heads = ["Ash", "Bramble", "Cinder", "Dusk", "Ember", "Fern", "Gale", "Hollow", "Iron", "Moss", "Night", "Rook", "Salt", "Thorn", "Wren"];
        string[] tails = ["bell", "brand", "crest", "fang", "foot", "hart", "mantle", "mere", "song", "spur", "ward", "wick"];
        string[] names = [.. heads.SelectMany(head => tails.Select(tail => head + tail))];
        var random = new Random(seed);
        random.Shuffle(names);
        return [.. Enumerable.Range(0, count).Select(Rival)];

        Contender Rival(int place)
        {
            var (round, name) = Math.DivRem(place, names.Length);
            double standing = 1 - (place + 0.8 * random.NextDouble()) / count;
            return new Contender(round == 0 ? names[name] : $"{names[name]}{round * 5 + name % 5}", scoreAt(standing), Costume(standing, random));
        }
    }

    private static string Costume(double standing, Random random)
    {
        int Worn(int skins) => random.Next((int)Math.Ceiling(skins * Math.Min(1, 0.2 + standing)));
        int sword = 1 + (int)((LevelSwords - 2) * standing);
        return $"{Worn(Helmets)}/{Worn(Costumes)}/{Worn(Backs)}/0/{sword}/0";
    }
}
