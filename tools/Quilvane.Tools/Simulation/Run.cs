namespace Quilvane.Tools.Simulation;

/// <summary>The play from one rebirth to the next.</summary>
public sealed class Run(TimeSpan start)
{
    // By stage. One that was skipped counts as reached together with the next.
    private readonly List<TimeSpan> reachedAfter = [];

    public TimeSpan Start => start;
    public TimeSpan Length { get; private set; }
    public TimeSpan End => start + Length;
    public int FirstStage { get; private set; }
    public int LastStage => reachedAfter.Count - 1;

    /// <summary>Counted from the run's own start.</summary>
    public TimeSpan? TimeTo(int stage) => stage <= LastStage ? reachedAfter[stage] : null;

    public void NoteStage(int stage, TimeSpan played)
    {
        Length = played - start;
        if (reachedAfter.Count == 0)
            FirstStage = stage;
        while (LastStage < stage)
            reachedAfter.Add(Length);
    }
}
