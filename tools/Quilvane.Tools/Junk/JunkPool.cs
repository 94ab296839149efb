/*
 * Turns the given case numbers into a list of causes for each, where an empty list means that the
 * case passed. Run fills a queue and starts the slots; each slot takes one batch at a time to
 * RunBatch, which starts a process and follows the marked lines that JunkWorker prints. The slots
 * share the queue and the results, hence the concurrent collections. Workers read the plan from
 * the folder by those same numbers, so cases.tsv has to be there before Run.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Quilvane.Tools.Junk;

/// <summary>
/// Hands the cases out in small batches to worker processes, one for each core. A worker that hangs is killed and one that dies
/// is replaced; either way the case that it was on fails and the rest of its batch goes to another.
/// </summary>
internal sealed partial class JunkPool(string folder, int workers, TimeSpan caseTimeout)
{
    /// <summary>The machine is shared, so the tool takes at most this many cores, also while it prepares.</summary>
    public static readonly int MostWorkers = Math.Min(8, Environment.ProcessorCount);

    private readonly ConcurrentQueue<int[]> batches = new();
    private readonly ConcurrentDictionary<int, List<string>> results = new();

    private int total;

    public Dictionary<int, List<string>> Run(IReadOnlyList<int> indexes)
    {
        total = indexes.Count;
        // About four batches for each worker: 1000 cases on 8 workers make 1000 / 32 = 31 a batch,
        // so 33 batches. The lower clamp matters with few cases, as Chunk throws on a size of 0.
        int size = Math.Clamp(indexes.Count / (workers * 4), 1, 100);
        foreach (var batch in indexes.Chunk(size))
            batches.Enqueue(batch);
        Task.WaitAll([.. Enumerable.Range(0, workers).Select(_ => Task.Run(Slot))]);
        return new(results);
    }

    private async Task Slot()
    {
        while (batches.TryDequeue(out var batch))
        {
            var rest = await RunBatch(batch);
            // The slot that puts the rest back loops again itself, so these cases are taken up
            // even if the other slots have already found the queue empty and ended.
            if (rest.Length > 0)
                batches.Enqueue(rest);
            Progress();
        }
    }

    private void Progress()
    {
        int failing = results.Values.Count(causes => causes.Count > 0);
        lock (batches)
            Console.Error.WriteLine($"  {results.Count} of {total} cases run, {failing} failing");
    }

    /// <summary>Gives back the cases that a hung or dead worker did not come to.</summary>
    private async Task<int[]> RunBatch(int[] batch)
    {
        using var worker = Process.Start(Start(batch))!;
        var errors = new StringBuilder();
        // Keeps reading past the cap, since a worker would block once its error pipe is full.
        worker.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                if (line.Data != null && errors.Length < 200_000)
                    errors.AppendLine(line.Data);
            }
        };
        worker.BeginErrorReadLine();

        var done = new HashSet<int>();
        int? current = null;
        string step = "start";
        while (true)
        {
            // Made anew for each line, so the limit is on silence, not on the whole batch;
            // unmarked output restarts it too.
            using var timeout = new CancellationTokenSource(caseTimeout);
            string? line;
            try
            {
                line = await worker.StandardOutput.ReadLineAsync(timeout.Token);
            }
            catch (OperationCanceledException)
            {
                worker.Kill(entireProcessTree: true);
                return Failed(batch, done, current, $"the game hangs in the {step} (nothing for {caseTimeout.TotalSeconds:0} s)");
            }

            if (line == null)
                break;
            if (!line.StartsWith(JunkWorker.Mark, StringComparison.Ordinal))
                continue;

            string said = line[JunkWorker.Mark.Length..];
            if (said.StartsWith("begin ", StringComparison.Ordinal))
                (current, step) = (int.Parse(said["begin ".Length..]), "start");
            else if (said.StartsWith("step ", StringComparison.Ordinal))
                step = said["step ".Length..];
            else if (said.StartsWith("end ", StringComparison.Ordinal))
            {
                // "end 12" with nothing after the tab gives an empty list, a pass. The limit of 2
                // keeps tabs inside a cause.
                string[] parts = said["end ".Length..].Split('\t', 2);
                int index = int.Parse(parts[0]);
                results[index] = [.. parts[1].Split('\u001f', StringSplitOptions.RemoveEmptyEntries)];
                done.Add(index);
                current = null;
            }
        }

        // Waits for the end of the error stream too, so that Death gets the whole text, and
        // ExitCode can be read only after the exit.
        await worker.WaitForExitAsync();
        if (current == null && done.Count == batch.Length)
            return [];

        string said2;
        lock (errors)
            said2 = errors.ToString();
        return Failed(batch, done, current, Death(said2, worker.ExitCode));
    }

    /// <summary>
    /// Blames the case in progress and counts it as done, so that it is not run again: of 3, 4 and
    /// 5, with 3 ended and 4 hung, only 5 goes back.
    /// </summary>
    private int[] Failed(int[] batch, HashSet<int> done, int? current, string cause)
    {
        if (current is { } index)
        {
            results[index] = [cause];
            done.Add(index);
        }

        return [.. batch.Where(index => !done.Contains(index))];
    }

    private static string Death(string errors, int exitCode)
    {
        // The frame is sought from the overflow message onwards, so that an earlier trace in the
        // errors is not taken for it.
        int overflow = errors.IndexOf("Stack overflow", StringComparison.Ordinal);
        if (overflow >= 0)
        {
            var frame = Frame().Match(errors, overflow);
            return "the process dies of a stack overflow" + (frame.Success ? " in " + frame.Groups[1].Value : "");
        }

        string first = errors.Split('\n').FirstOrDefault(line => line.Trim().Length > 0)?.Trim() ?? "";
        return $"the process dies (exit code {exitCode}) {first}".Trim();
    }

    private ProcessStartInfo Start(int[] batch)
    {
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host's own, so the assembly has to come
        // first among the arguments.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(JunkPool).Assembly.Location);
        foreach (string argument in new[] { "junk", "--worker", folder, "--batch", string.Join(',', batch) })
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>The first frame of the game's own code in a trace that the runtime printed.</summary>
    [GeneratedRegex(@"at (Quilvane\.(?!Tools\.)[\w.`<>]+)")]
    private static partial Regex Frame();
}
