namespace Quilvane.Engine.Storage;

/// <summary>Carries changes to a <see cref="SaveFolder"/>, one batch at a time. Used from the main thread only.</summary>
/// <param name="report">Told of the first failed write, and now and then while writes go on failing.</param>
internal sealed class SaveWriter(SaveFolder folder, Action<FailedWrite> report) : IDisposable
{
    private const int FramesBetweenWrites = 40;
    private const int FailuresBetweenReports = 60;

    private Dictionary<string, object?> unsaved = [];
    private (Dictionary<string, object?> Batch, Task<FailedWrite?> Fault)? writing;
    private int frames;
    private int failures;

    /// <param name="value">Null when the key is deleted.</param>
    public void Note(string key, object? value) => unsaved[key] = value;

    public void EndFrame()
    {
        frames++;
        if (writing is { Fault.IsCompleted: false })
            return;

        FinishWrite();
        if (frames >= FramesBetweenWrites && unsaved.Count > 0)
        {
            var batch = TakeBatch();
            writing = (batch, Task.Run(() => folder.TryWrite(batch)));
        }
    }

    /// <summary>Writes everything now, and says whether it is on disk.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (unsaved.Count > 0)
        {
            var batch = TakeBatch();
            Settle(batch, folder.TryWrite(batch));
        }

        return unsaved.Count == 0;
    }

    public void Dispose()
    {
        FinishWrite();
        folder.Dispose();
    }

    private Dictionary<string, object?> TakeBatch()
    {
        var batch = unsaved;
        unsaved = [];
        frames = 0;
        return batch;
    }

    private void FinishWrite()
    {
        if (writing is not var (batch, fault))
            return;

        writing = null;
        Settle(batch, fault.GetAwaiter().GetResult());
    }

    private void Settle(Dictionary<string, object?> batch, FailedWrite? fault)
    {
        if (fault == null)
        {
            failures = 0;
            return;
        }

        // What has changed again in the meantime is newer than the batch.
        foreach (var (key, value) in batch)
            unsaved.TryAdd(key, value);
        if (failures++ % FailuresBetweenReports == 0)
            report(fault);
    }
}
