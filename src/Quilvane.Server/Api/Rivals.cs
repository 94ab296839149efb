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
    private const int LevelSwords = 207;

    /// <summary>The same on every server, the highest stage first.</summary>
    public static IReadOnlyList<Contender> All { get; } = Generate(new Random(7450));

    private static Contender[] Generate(Random random)
    {
        string[] heads = ["Ash", "Bramble", "Cinder", "Dusk", "Ember", "Fern", "Gale", "Hollow", "Iron", "Moss", "Night", "Rook", "Salt", "Thorn", "Wren"];
        string[] tails = ["bell", "brand", "crest", "fang", "foot", "hart", "mantle", "mere", "song", "spur", "ward", "wick"];
        string[] names = [.. heads.SelectMany(head => tails.Select(tail => head + tail))];
        random.Shuffle(names);
        return [.. names.Take(Count).Select((name, place) => Rival(name, 1 - (place + 0.8 * random.NextDouble()) / Count, random))];
    }

    /// <param name="standing">From 0 at the bottom of the board to 1 at its top.</param>
    private static Contender Rival(string name, double standing, Random random)
    {
        int stage = (int)(LowestStage + (HighestStage - LowestStage) * Math.Pow(standing, 2.5));
        int Worn(int skins) => random.Next((int)Math.Ceiling(skins * Math.Min(1, 0.2 + standing)));
        int sword = 1 + (int)((LevelSwords - 2) * standing);
        return new Contender(name, stage, $"{Worn(Helmets)}/{Worn(Costumes)}/{Worn(Backs)}/0/{sword}/0");
    }
}
