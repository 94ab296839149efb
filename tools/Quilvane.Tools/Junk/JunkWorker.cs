namespace Quilvane.Tools.Junk;

/// <summary>
/// Runs some cases of a plan in a process of its own, one after another, and says on its output where it is, so that the
/// command can name the case that hung or killed the process.
/// </summary>
internal static class JunkWorker
{
    public const string Mark = "@junk ";

    public static int Run(string folder, IEnumerable<int> indexes)
    {
        var ground = JunkGround.Load(folder);
        var cases = JunkPlan.ReadCases(folder);
        JunkPlay.Step = step => Say($"step {step}");
        foreach (int index in indexes)
        {
            var junk = cases[index];
            Say($"begin {index}");
            Say($"end {index}\t{string.Join('\u001f', Try(ground, junk))}");
        }

        return 0;
    }

    public static List<string> Try(JunkGround ground, JunkCase junk)
    {
        try
        {
            var store = junk.Source is { } source
                ? JunkPlay.WithDocument(ground.Profile, source, JunkPlan.DocumentOf(ground, junk))
                : JunkPlay.WithKey(ground.Profile, junk.Target == JunkPlan.Control ? null : junk.Target, junk.Value);
            if (Environment.GetEnvironmentVariable("JUNK_DUMP") is { } dump)
                File.WriteAllLines(dump, store.Select(pair => new JunkCase(pair.Key, "", pair.Value).Encode()));
            return [.. JunkVerdict.Judge(ground, junk, store)];
        }
        catch (Exception fault)
        {
            return [JunkVerdict.Cause(fault)];
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(Mark + line);
        Console.Out.Flush();
    }
}
