namespace Quilvane.Game.Combat.Field;

/// <summary>So many numbers at most within the time that a number stays readable.</summary>
public sealed class Allowance(int most)
{
    private const double Seconds = 0.6;

    private readonly Queue<double> taken = new();

    /// <summary>Whether a number shown at this time gets its share.</summary>
    public bool Take(double shownAt)
    {
        while (taken.Count > 0 && shownAt - taken.Peek() > Seconds)
            taken.Dequeue();
        if (taken.Count >= most)
            return false;

        taken.Enqueue(shownAt);
        return true;
    }
}
