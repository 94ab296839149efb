/*
 * Turns one recipe line into a Layer: the keyword picks the sound source, the subject gives the
 * pitch sweep and the options shape the rest. Unknown options and malformed values end in a fault
 * of the line.
 */
using Quilvane.Content.Sound.Synthesis;

namespace Quilvane.Content.Sound.Recipes;

/// <summary>Reads a line such as <c>noise 3000>900 q=2 decay=.2</c>.</summary>
public static class LayerReader
{
    public static Layer Read(RecipeLine line)
    {
        line.AllowOnly("at", "gain", "attack", "hold", "decay", "release", "glide", "cut", "q", "fm", "vibrato", "flutter");
        var source = ReadSource(line);
        double? release = line.Positive("release");
        // With only a release given, the decay is infinite, and so is the default glide below,
        // which adds half of it. With neither, the line is refused.
        double decay = line.Positive("decay")
            ?? (release != null ? double.PositiveInfinity : throw line.Fault("it needs a decay or a release"));
        var envelope = new Envelope(line.Positive("attack") ?? 0.003, line.Positive("hold") ?? 0, decay, release);

        return new Layer(source, ReadSweep(line, line.Subject), envelope)
        {
            Start = line.Positive("at") ?? 0,
            Gain = Signal.Gain(line.Number("gain") ?? 0),
            // The second half of a decay is too faint to carry a sweep.
            Glide = line.Positive("glide") ?? envelope.Attack + envelope.Hold + decay / 2,
            CutOff = line.Option("cut") is { } cutOff ? ReadSweep(line, cutOff) : null,
            Vibrato = line.Positive("vibrato") ?? 0,
            Flutter = line.Positive("flutter") ?? 0,
        };
    }

    /// <summary>
    /// Returns a factory, not a source, because pitch and random generator are known only when a
    /// note is made. Only the noise uses q, and only the oscillator the modulation.
    /// </summary>
    private static Func<double, Random, IToneSource> ReadSource(RecipeLine line)
    {
        double q = line.Positive("q") ?? 1;
        var modulation = line.Option("fm")?.Split(',').Select(line.ParsePositive).ToArray() switch
        {
            null => null,
            [var ratio, var depth, var decay] => new Modulation(ratio, depth, decay),
            _ => throw line.Fault("fm takes ratio,depth,decay"),
        };
        return line.Keyword switch
        {
            "noise" => (_, random) => new NoiseBand(q, random),
            "pluck" => (hertz, _) => new PluckedString(hertz),
            _ when Enum.TryParse(line.Keyword, ignoreCase: true, out Waveform waveform) => (_, _) => new Oscillator(waveform, modulation),
            _ => throw line.Fault($"'{line.Keyword}' is not a kind of layer"),
        };
    }

    /// <summary>
    /// Points are separated by '&gt;': x2 is twice the note played, A4 a fixed note, and 900 a
    /// fixed frequency. Only capitals A to G start a note name; other text must parse as a positive
    /// number.
    /// </summary>
    private static Sweep ReadSweep(RecipeLine line, string text) => new([.. text.Split('>').Select(point => point switch
    {
        ['x', .. var ratio] => new Frequency(line.ParsePositive(ratio), FollowsNote: true),
        [>= 'A' and <= 'G', ..] => new Frequency(Notes.Hertz(line.ParseNote(point)), FollowsNote: false),
        _ => new Frequency(line.ParsePositive(point), FollowsNote: false),
    })]);
}
