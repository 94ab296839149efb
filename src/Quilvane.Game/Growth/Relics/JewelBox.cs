namespace Quilvane.Game.Growth.Relics;

/// <summary>A box that holds one random jewel.</summary>
/// <param name="Chances">In percent, by grade. Entry 0 does not count.</param>
public sealed record JewelBox(string PicturePath, Resourse_Type Currency, int Cost, IReadOnlyList<float> Chances)
{
    public Jewel Draw() => new(GradeAt(Rng.Range(0f, 100f)), Rng.Range(1, Jewel.TypeCount + 1));

    /// <summary>A roll beyond the sum of the chances gives the last grade that has one.</summary>
    public int GradeAt(float roll)
    {
        float sum = 0;
        int lastPossible = 1;
        for (int grade = 1; grade < Chances.Count; grade++)
        {
            sum += Chances[grade];
            if (roll < sum)
                return grade;
            if (Chances[grade] > 0)
                lastPossible = grade;
        }

        return lastPossible;
    }
}
