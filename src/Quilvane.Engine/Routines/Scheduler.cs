/*
 * Runs a new routine at once up to its first wait, and lists it only if it is still running then.
 * Each frame takes RunFrame and then RunEndOfFrame, which also drops the routines that have ended.
 */
namespace Quilvane.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
public sealed class Scheduler(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal FrameClock Clock => clock;
    internal long FramesEnded { get; private set; }

    internal Routine Start(IEnumerator<Wait> steps, Node node, Behaviour? behaviour)
    {
        var routine = new Routine(steps, node, behaviour);
        routine.Begin(this);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    internal void RunFrame() => ResumeDue(endOfFrame: false);

    internal void RunEndOfFrame()
    {
        FramesEnded++;
        ResumeDue(endOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void ResumeDue(bool endOfFrame)
    {
        // The count is taken first, so a routine started during this pass waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(this, endOfFrame);
    }
}
