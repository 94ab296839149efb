namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>The ranks that one kind of draw gives, with their chances in percent. Position 0 of both lists is not used.</summary>
public sealed record RankTable(float[] Chances, string[] Letters)
{
    public IEnumerable<(string Letter, float Chance)> Ranks => Letters.Zip(Chances).Skip(1);

    /// <summary>The position of the first weight at which the running sum is at least the roll; 0 when it never is.</summary>
    public static int PositionAt(IReadOnlyList<int> weights, int roll)
    {
        for (int position = 0, sum = 0; position < weights.Count; position++)
        {
            sum += weights[position];
            if (sum >= roll)
                return position;
        }

        return 0;
    }

    /// <param name="roll">From 0 to 100.</param>
    public string LetterAt(float roll)
    {
        float sum = 0;
        foreach (var (letter, chance) in Ranks)
        {
            sum += chance;
            if (roll <= sum)
                return letter;
        }

        return "none";
    }
}
