namespace Quilvane.Content.Economy;

/// <summary>The percent of an artifact at each level. All but the first count in whole tens, so they hold nothing finer.</summary>
public sealed class ArtifactTable() : TableFormula("Data", "Artifact", lastRow: 50)
{
    protected override IEnumerable<Column> Columns =>
    [
        new("artifact_0", level => 2 * level),
        new("artifact_2", level => Rising(level, first: 30)),
        new("artifact_5", level => Rising(level, first: 40)),
        new("artifact_6", level => Rising(level, first: 20)),
        new("artifact_9", level => 10 * level),
        new("artifact_11", level => Rising(level, first: 50)),
    ];

    // Later levels cost more rubies, so they also give more.
    private static int Rising(int level, int first) => first * level + level * level / 20 * 10;
}
