namespace Quilvane.Content.Economy;

/// <summary>A curve tuned by hand: straight lines between a few points, and level beyond the last.</summary>
/// <param name="points">In rising order of stage, from stage 0.</param>
public sealed class Polyline(params (int Stage, double Value)[] points)
{
    public double At(int stage)
    {
        int next = Array.FindIndex(points, point => point.Stage > stage);
        if (next < 0)
            return points[^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (double)(stage - from.Stage) / (to.Stage - from.Stage));
    }
}
