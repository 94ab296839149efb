namespace Quilvane.Content.Sound.Synthesis;

/// <summary>A frequency in hertz, or as a multiple of the note being played.</summary>
public readonly record struct Frequency(double Value, bool FollowsNote)
{
    public double Hertz(double note) => FollowsNote ? Value * note : Value;
}

/// <summary>A frequency that slides through its points, evenly in pitch.</summary>
public sealed class Sweep(IReadOnlyList<Frequency> points)
{
    public double At(double progress, double note)
    {
        double position = Math.Min(progress, 1) * (points.Count - 1);
        int index = (int)position;
        double from = points[index].Hertz(note);
        return index == points.Count - 1 ? from : from * Math.Pow(points[index + 1].Hertz(note) / from, position - index);
    }
}
