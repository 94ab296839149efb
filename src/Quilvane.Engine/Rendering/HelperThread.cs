namespace Quilvane.Engine.Rendering;

/// <summary>
/// Runs the work that it is handed, frame after frame, on a thread of its own: the renderer's, for the interface's layer. One thread
/// for all the frames, not one from the pool at each: the native memory of every thread that draws stays with the process.
/// Neither side spins while it waits: the interface takes a millisecond of a frame's 25, and a wait that spun first took a tenth of
/// the thread's time.
/// </summary>
internal sealed class HelperThread : IDisposable
{
    private readonly ManualResetEventSlim started = new(false, spinCount: 0);
    private readonly ManualResetEventSlim finished = new(false, spinCount: 0);
    private readonly Thread thread;
    private Action? work;
    private Exception? failure;
    private volatile bool stopping;

    public HelperThread(string name)
    {
        thread = new Thread(Serve) { IsBackground = true, Name = name };
        thread.Start();
    }

    public void Start(Action next)
    {
        work = next;
        finished.Reset();
        started.Set();
    }

    /// <exception cref="AggregateException">The work failed.</exception>
    public void Finish()
    {
        finished.Wait();
        if (failure is { } failed)
        {
            failure = null;
            throw new AggregateException(failed);
        }
    }

    public void Dispose()
    {
        stopping = true;
        started.Set();
        thread.Join();
        started.Dispose();
        finished.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            started.Wait();
            started.Reset();
            if (stopping)
                return;
            try
            {
                work!();
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            finished.Set();
        }
    }
}
