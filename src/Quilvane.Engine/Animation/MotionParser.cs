/*
 * Turns motion text into animation states, line by line: a state line opens a state, and the track
 * lines after it add to that state. An include parses another motion into the same list, so later
 * lines can build on or replace what it brought. A bad line ends the parse with a FormatException
 * that names the file and line.
 */
using System.Globalization;

namespace Quilvane.Engine.Animation;

/// <summary>Reads the ".motion" format of docs/art.md.</summary>
internal sealed class MotionParser(Func<string, string?> readMotion)
{
    private readonly List<AnimationState> states = [];

    public List<AnimationState> Parse(string path)
    {
        string text = readMotion(path) ?? throw new FormatException($"There is no motion {path}.");
        AnimationState? state = null;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A null separator splits at any white space, which also removes the carriage
                // return of Windows line ends.
                switch (line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
                {
                    case []: break;
                    // The current state is local to each call, so tracks after the include still
                    // belong to the state opened before it.
                    case ["include", var other]: Parse(other); break;
                    case ["state", var name, .. var options]: state = ReadState(name, options); break;
                    case [var part, var channel, _, ..] words when state is not null: ReadTrack(state, part, channel, words[2..]); break;
                    default: throw new FormatException("Expected include, state or a track.");
                }
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                throw new FormatException($"{path}.motion, line {index + 1}: {fault.Message}", fault);
            }
        }

        return states;
    }

    private AnimationState ReadState(string name, ReadOnlySpan<string> options)
    {
        // Naming a known state reopens it with its length, options and tracks, so an including
        // file states only what differs.
        var state = states.Find(known => known.Name == name);
        if (state is null)
            states.Add(state = new AnimationState(name));

        // "state walk 0.8 loop then idle" sets the length to 0.8, Loops, and Next to idle. Taking
        // an argument moves i past it; a "then" with nothing after it is read as a number and
        // fails.
        for (int i = 0; i < options.Length; i++)
        {
            switch (options[i..])
            {
                case ["loop", ..]: state.Loops = true; break;
                case ["then", _, ..]: state.Next = options[++i]; break;
                case ["by", _, ..]: state.SpeedParameter = options[++i]; break;
                default: state.Length = Number(options[i]); break;
            }
        }

        return state.Length > 0 ? state : throw new FormatException($"The state {name} needs a length.");
    }

    private static void ReadTrack(AnimationState state, string parts, string channel, string[] words)
    {
        // Keys contain a colon, so a last word without one is the ease: "0:0 0.5:10 out" has two
        // keys and Ease.Out.
        bool namesEase = !words[^1].Contains(':');
        var keys = Array.ConvertAll(namesEase ? words[..^1] : words, ReadKey);
        if (keys.Length == 0)
            throw new FormatException("A track needs a key.");

        var ease = namesEase ? Enum.Parse<Ease>(words[^1], ignoreCase: true) : Ease.Smooth;
        foreach (string part in parts.Split(','))
        {
            var track = new Track(part, Enum.Parse<Channel>(channel, ignoreCase: true), keys, ease);
            // One track for each part and channel: the later line wins.
            state.Tracks.RemoveAll(other => other.Part == track.Part && other.Channel == track.Channel);
            state.Tracks.Add(track);
        }
    }

    private static (float, float) ReadKey(string word) =>
        word.Split(':') is [var time, var value] ? (Number(time), Number(value)) : throw new FormatException($"'{word}' is not time:value.");

    /// <summary>
    /// With the invariant culture, "0.5" reads the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
