namespace Quilvane.Content.Sound.Synthesis;

/// <summary>Layers that sound together.</summary>
public sealed class Instrument(IReadOnlyList<Layer> layers)
{
    /// <summary>Every note of every instrument comes out equally loud, so that the gains in a recipe are its balance.</summary>
    public float[] Play(double note, double held, Random random)
    {
        var strands = layers.Select(layer => (layer.Gain, Start: Signal.Samples(layer.Start), Samples: layer.Render(note, held, random)))
            .ToList();
        var mix = new float[strands.Max(strand => strand.Start + strand.Samples.Length)];
        foreach (var strand in strands)
            Signal.Add(mix, strand.Samples, strand.Start, strand.Gain);

        float gain = (float)(1 / Loudness.Loudest(mix));
        return Array.ConvertAll(mix, sample => sample * gain);
    }
}
