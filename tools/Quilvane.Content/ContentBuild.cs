/*
 * Builds the content stages in parallel and skips one whose stamp still holds. A stamp is the
 * fingerprint of the stage's inputs followed by the paths that Build returned, and is written only
 * after Build succeeds. A ContentException is logged and makes the whole run return false, while
 * the other stages carry on.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quilvane.Content;

/// <summary>Runs the stages whose inputs changed since their last run, side by side.</summary>
public sealed class ContentBuild(ContentFolders folders, IReadOnlyList<IContentStage> stages)
{
    public bool Run(TextWriter log)
    {
        foreach (string folder in new[] { folders.Packaged, folders.Generated, folders.Cache })
            Directory.CreateDirectory(folder);

        // ToList lets the stages finish, since All alone would stop at the first failure and hide
        // later faults.
        return stages.AsParallel().Select(stage => Run(stage, log)).ToList().All(succeeded => succeeded);
    }

    private bool Run(IContentStage stage, TextWriter log)
    {
        string stamp = Path.Combine(folders.Cache, stage.Name + ".stamp");
        string fingerprint = Fingerprint(stage);
        if (File.Exists(stamp) && File.ReadAllLines(stamp) is [var last, .. var results] && last == fingerprint && results.All(File.Exists))
            return true;

        // Otherwise undoing an edit after a failed build would match the old stamp, although
        // outputs may be half rewritten.
        File.Delete(stamp);
        var watch = Stopwatch.StartNew();
        try
        {
            File.WriteAllLines(stamp, [fingerprint, .. stage.Build(folders)]);
        }
        catch (ContentException fault)
        {
            log.WriteLine(fault.Message);
            return false;
        }

        log.WriteLine($"content: {stage.Name} built in {watch.Elapsed.TotalSeconds:0.0} s");
        return true;
    }

    private string Fingerprint(IContentStage stage)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Sorted, because folders list their files in no fixed order. The relative path makes a
        // rename count, but not a move of the whole root.
        foreach (string file in stage.Inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(folders.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// A missing input adds nothing, so creating it later changes the fingerprint.
    /// </summary>
    private IEnumerable<string> FilesOf(string input)
    {
        string path = Path.Combine(folders.Root, input);
        if (Directory.Exists(path))
            return Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories);
        return File.Exists(path) ? [path] : [];
    }
}
