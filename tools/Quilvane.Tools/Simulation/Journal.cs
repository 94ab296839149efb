namespace Quilvane.Tools.Simulation;

/// <summary>What happened when, in time played.</summary>
public sealed class Journal
{
    private static readonly TimeSpan Opening = TimeSpan.FromHours(2);
    private static readonly TimeSpan FirstDays = TimeSpan.FromHours(20);

    private readonly Dictionary<string, Custom> customs = [];
    private readonly List<Run> runs = [new(TimeSpan.Zero)];
    private TimeSpan lastPurchase;
    private TimeSpan lastRecord;

    public TimeSpan? FirstPurchase { get; private set; }

    /// <summary>In the first two hours. A claim counts as a purchase.</summary>
    public TimeSpan LongestWithoutPurchase { get; private set; }

    /// <summary>In the first twenty hours.</summary>
    public TimeSpan LongestWithoutRecord { get; private set; }

    public int HighestStage { get; private set; }

    /// <summary>By the name of the habit.</summary>
    public IReadOnlyDictionary<string, Custom> Customs => customs;

    /// <summary>Each but the last has ended in a rebirth.</summary>
    public IReadOnlyList<Run> Runs => runs;

    public TimeSpan? FirstRebirth => runs.ElementAtOrDefault(1)?.Start;

    /// <summary>How many times as fast as the first run the second one reached the stage at which the first ended.</summary>
    public double? SecondRunSpeedup =>
        runs is [var first, var second, ..] ? first.TimeTo(first.LastStage) / second.TimeTo(first.LastStage) : null;

    public TimeSpan? TimeTo(int stage) => runs.Select(run => run.Start + run.TimeTo(stage)).FirstOrDefault(time => time is not null);

    public void NotePurchase(string habit, TimeSpan played, bool isClaim)
    {
        if (!isClaim)
            FirstPurchase ??= played;
        lastPurchase = played;
        customs[habit] = customs.TryGetValue(habit, out var custom) ? custom with { Times = custom.Times + 1 } : new Custom(HighestStage, Times: 1);
    }

    public void NoteProgress(GameManager hub, TimeSpan played)
    {
        // The stage falls only in a rebirth, and a little later than its count rises.
        if (hub.sm.monster_lv < runs[^1].LastStage)
            runs.Add(new Run(played));
        runs[^1].NoteStage(hub.sm.monster_lv, played);

        if (hub.sm.highest_lv > HighestStage)
            (HighestStage, lastRecord) = (hub.sm.highest_lv, played);
        if (played <= FirstDays && played - lastRecord > LongestWithoutRecord)
            LongestWithoutRecord = played - lastRecord;
        if (played <= Opening && played - lastPurchase > LongestWithoutPurchase)
            LongestWithoutPurchase = played - lastPurchase;
    }
}

/// <summary>How much use the player made of a system.</summary>
public readonly record struct Custom(int FromStage, int Times);
