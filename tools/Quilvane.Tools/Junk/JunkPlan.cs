namespace Quilvane.Tools.Junk;

/// <summary>The cases: every key that the game reads and every field of the document, each with the junk of its kind.</summary>
internal static class JunkPlan
{
    /// <summary>Where a spoilt field comes in. The server's copy, a support tool, is tried with whole documents only.</summary>
    private static readonly DocumentSource[] FieldSources = [DocumentSource.Cloud, DocumentSource.Restore];

    public static List<JunkCase> Cases(SortedDictionary<string, ValueKind> keys, JunkGround ground)
    {
        // The same runs without junk, which must come out as the command's own did: else the game has ceased to be repeatable.
        List<JunkCase> cases = [new(Control, Sound, null), .. Enum.GetValues<DocumentSource>().Select(source => new JunkCase("document", Sound, null, source))];
        foreach (var (key, kind) in keys)
        {
            cases.AddRange(JunkValues.ForKey(kind, ground.Profile.GetValueOrDefault(key)).Select(junk => new JunkCase(key, junk.Name, junk.Value)));
            if (kind == ValueKind.Int)
                cases.AddRange(JunkValues.PastBounds(ground.Bounds.GetValueOrDefault(key) ?? [], JunkValues.FixedNumbers).Select(junk => new JunkCase(key, junk.Name, junk.Value)));
        }

        foreach (var source in Enum.GetValues<DocumentSource>())
            cases.AddRange(DocumentJunk.Whole(ground.Document).Select(junk => new JunkCase("document", junk.Name, null, source)));
        foreach (var source in FieldSources)
            cases.AddRange(DocumentJunk.Fields(ground).Select(junk => new JunkCase(junk.Field, junk.Name, null, source)));
        return cases;
    }

    public const string Control = "control";
    public const string Sound = "none";

    public static void WriteCases(string folder, IEnumerable<JunkCase> cases) =>
        File.WriteAllLines(Path.Combine(folder, "cases.tsv"), cases.Select(junk => junk.Encode()));

    public static List<JunkCase> ReadCases(string folder) => [.. File.ReadLines(Path.Combine(folder, "cases.tsv")).Select(JunkCase.Decode)];

    /// <summary>The spoilt document of a case, made anew since some are large.</summary>
    public static string DocumentOf(JunkGround ground, JunkCase junk) => junk.Target == "document"
        ? junk.Junk == Sound ? ground.Document : DocumentJunk.Whole(ground.Document).Single(whole => whole.Name == junk.Junk).Text
        : DocumentJunk.Fields(ground).Single(field => field.Field == junk.Target && field.Name == junk.Junk).Text();
}
