namespace Quilvane.Content.Sound.Synthesis;

/// <summary>One note. Start and Held are in seconds.</summary>
public sealed record Cue(Instrument Instrument, double Start, double Hertz, double Held, double Gain);

/// <summary>All that is needed to render one effect or piece of music.</summary>
/// <param name="LoopLength">The seconds after which music repeats; none for an effect.</param>
/// <param name="Level">Decibels above the standard loudness.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
public sealed record Score(IReadOnlyList<Cue> Cues, double? LoopLength, double Level, double Reverb, int Seed);
