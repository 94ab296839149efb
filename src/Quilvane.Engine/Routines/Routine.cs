/*
 * Steps through an iterator of waits on behalf of the scheduler. Begin runs it up to its first
 * unfinished wait; after that ResumeIfDue checks the stored wait and, once it is over, runs on to
 * the next. Nested steps run on a stack within the same handle, so one stop ends them all. An
 * exception from a step or a condition ends the routine and goes to the runtime as a fault.
 */
namespace Quilvane.Engine.Routines;

/// <summary>The handle of a started routine or tween. Once that has ended, the handle stops nothing.</summary>
public sealed class Routine : IPending
{
    private readonly Node node;
    private readonly Behaviour? behaviour;
    private readonly int nodeEpoch;
    private readonly int behaviourEpoch;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    /// <summary>
    /// Counted in game ticks, frames or ended frames, depending on wait.Kind; a pending wait
    /// ignores it.
    /// </summary>
    private long due;

    internal Routine(IEnumerator<Wait> steps, Node node, Behaviour? behaviour)
    {
        // On a hidden node there are no steps, so the routine is done from the start and Begin
        // runs nothing.
        this.steps = node.IsShownInHierarchy ? steps : null;
        this.node = node;
        this.behaviour = behaviour;
        nodeEpoch = node.Epoch;
        behaviourEpoch = behaviour?.Epoch ?? 0;
    }

    // An owner stops all its routines by moving to a new epoch, so it needs no list of them.
    public bool IsRunning => steps is not null && node.Epoch == nodeEpoch && (behaviour?.Epoch ?? 0) == behaviourEpoch;

    public bool IsDone => !IsRunning;

    /// <summary>From inside the routine itself, the current step still finishes.</summary>
    public void Stop() => steps = null;

    internal void ResumeIfDue(Scheduler scheduler, bool endOfFrame)
    {
        try
        {
            // IsRunning comes before IsDue so that a stopped routine's condition is not called.
            if (endOfFrame == (wait.Kind == WaitKind.EndOfFrame) && IsRunning && IsDue(scheduler))
                Resume(scheduler);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(Scheduler scheduler)
    {
        try
        {
            Resume(scheduler);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Runtime.Current.Fault(exception);
    }

    private bool IsDue(Scheduler scheduler) => wait.Kind switch
    {
        WaitKind.GameTime => scheduler.Clock.GameTicks >= due,
        WaitKind.RealTime => scheduler.Clock.Frame >= due,
        WaitKind.EndOfFrame => scheduler.FramesEnded >= due,
        WaitKind.Predicate => scheduler.Clock.Frame >= due && ((Func<bool>)wait.Subject!)(),
        _ => ((IPending)wait.Subject!).IsDone,
    };

    private void Resume(Scheduler scheduler)
    {
        while (IsRunning)
        {
            // Held in a local because the step may call Stop, which clears the field; IsRunning is
            // checked again before the yielded wait is used.
            var running = steps!;
            bool waits = running.MoveNext();
            if (!IsRunning)
                return;

            if (!waits)
            {
                steps = callers?.Count > 0 ? callers.Pop() : null;
            }
            else if (running.Current.Kind == WaitKind.Steps)
            {
                (callers ??= []).Push(running);
                steps = (IEnumerator<Wait>)running.Current.Subject!;
            }
            else if (running.Current.Subject is not IPending { IsDone: true })
            {
                BeginWait(running.Current, scheduler);
                return;
            }
        }
    }

    private void BeginWait(Wait next, Scheduler scheduler)
    {
        wait = next;
        // With FramesEnded at 7, an end-of-frame wait is due at 8. RunEndOfFrame raises the count
        // before it resumes, so a wait begun earlier in the frame ends in that same frame.
        // Math.Max makes a real-time wait of 0 ticks last until the next frame.
        due = next.Kind switch
        {
            WaitKind.GameTime => scheduler.Clock.GameTicks + next.Ticks,
            WaitKind.EndOfFrame => scheduler.FramesEnded + 1,
            _ => scheduler.Clock.Frame + Math.Max(1, next.Ticks),
        };
    }
}
