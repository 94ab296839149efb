/*
 * Builds an SVG tree from a journal: grid and labels, a thin line through the runs, a thicker one
 * for the record, and dots where systems open. X and Y turn hours and stages into pixels for all
 * of these, so the parts stay aligned. Draw lists them from back to front, since SVG paints later
 * elements over earlier ones.
 */
using System.Xml.Linq;

namespace Quilvane.Tools.Simulation;

/// <summary>Draws the stage against the hours played, as SVG.</summary>
public sealed class PaceChart(Journal journal)
{
    /// <summary>
    /// Left, Right, Top and Bottom bound the plot. The labels sit in the margins outside it.
    /// </summary>
    private const int Width = 800, Height = 400, Left = 56, Right = 780, Top = 24, Bottom = 356;
    private const string Ink = "#39404e", Faint = "#dfe3ea", RunInk = "#a9bfdc", RecordInk = "#1f5fb0";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Keep these in rising order of stage, because Marks stops at the first that was not reached.
    /// </summary>
    private static readonly (int Stage, string Opens)[] Openings = [(100, "perks"), (450, "helpers"), (750, "epic swords"), (3000, "arena")];

    /// <summary>
    /// Read once at construction, so the journal should be complete by then. Later progress would
    /// not stretch the scale.
    /// </summary>
    private readonly double hours = journal.Runs[^1].End.TotalHours;

    public XElement Draw() => new(
        Svg + "svg",
        Attributes(("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 12), ("fill", Ink)),
        Element("rect", ("width", Width), ("height", Height), ("fill", "white")),
        Axes(),
        Line(RunInk, 1, journal.Runs.SelectMany(run => new[] { (run.Start.TotalHours, (double)run.FirstStage), (run.End.TotalHours, run.LastStage) })),
        Line(RecordInk, 2, Records()),
        Marks());

    private static XElement Element(string name, params (string Name, object Value)[] attributes) => new(Svg + name, Attributes(attributes));

    private static IEnumerable<XAttribute> Attributes(params (string Name, object Value)[] all) => all.Select(one => new XAttribute(one.Name, one.Value));

    private static XElement Text(int x, int y, string anchor, string words) =>
        new(Svg + "text", Attributes(("x", x), ("y", y), ("text-anchor", anchor)), words);

    /// <summary>Round values from 0, ten at most.</summary>
    private static IEnumerable<double> Ticks(double last)
    {
        // For 37 the unit is 1. Steps of 1 and 2 would give too many intervals, 5 gives 7.4, so
        // the ticks run 0, 5, up to 35. The value must be above 0 for the logarithm.
        double unit = Math.Pow(10, Math.Floor(Math.Log10(last)) - 1);
        double step = unit * new[] { 1, 2, 5, 10 }.First(factor => last / (unit * factor) <= 10);
        return Enumerable.Range(0, (int)(last / step) + 1).Select(index => index * step);
    }

    private int X(double hour) => (int)double.Lerp(Left, Right, hour / hours);

    /// <summary>
    /// SVG counts y downwards, so stage 0 lies at 356 and the record at 24, with half the record at
    /// 190. The 1 avoids a division by zero before any progress.
    /// </summary>
    private int Y(double stage) => (int)double.Lerp(Bottom, Top, stage / Math.Max(journal.HighestStage, 1));

    private XElement Line(string ink, int width, IEnumerable<(double Hour, double Stage)> points) => Element(
        "polyline",
        ("points", string.Join(' ', points.Select(point => $"{X(point.Hour)},{Y(point.Stage)}"))),
        ("fill", "none"),
        ("stroke", ink),
        ("stroke-width", width));

    private IEnumerable<(double, double)> Records()
    {
        // The query updates this as it is read, so the result is good for one pass, which is what
        // Line makes. Runs that end at 300, 250 and 400 give 300, 300 and 400.
        int record = 0;
        return journal.Runs.Select(run => (run.End.TotalHours, (double)(record = Math.Max(record, run.LastStage)))).Prepend((0, 0));
    }

    private IEnumerable<XElement> Axes()
    {
        // The floor of 10 keeps a journal without progress from asking for the logarithm of 0.
        foreach (double stage in Ticks(Math.Max(journal.HighestStage, 10)))
        {
            yield return Line(Faint, 1, [(0, stage), (hours, stage)]);
            yield return Text(Left - 6, Y(stage) + 4, "end", $"{stage:0}");
        }

        foreach (double hour in Ticks(hours))
            yield return Text(X(hour), Bottom + 16, "middle", $"{hour:0.##}");
        yield return Text(Width / 2, Height - 8, "middle", "hours of play");
        yield return Text(Left, Top - 8, "start", "stage: the record (dark) and each run (light)");
    }

    private IEnumerable<XElement> Marks()
    {
        foreach (var (stage, opens) in Openings)
        {
            // A null time fails the pattern. A run that reaches a stage has a time for all lower
            // ones too, so no later opening can have been reached either.
            if (journal.TimeTo(stage) is not { TotalHours: var hour })
                yield break;

            yield return Element("circle", ("cx", X(hour)), ("cy", Y(stage)), ("r", 4), ("fill", RecordInk));
            yield return Text(X(hour), Y(stage) - 22, "middle", opens);
        }
    }
}
