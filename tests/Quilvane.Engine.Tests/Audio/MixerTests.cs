using Quilvane.Engine.Audio;

namespace Quilvane.Engine.Tests.Audio;

public class MixerTests
{
    // A quarter of full scale in every sample.
    private static readonly AudioClip Hum = new("hum", () => [.. new byte[44], .. Enumerable.Repeat<byte[]>([0, 32], 1000).SelectMany(s => s)]);

    [Fact]
    public void A_source_plays_one_clip_at_a_time_at_its_volume_and_loops_until_its_scene_ends()
    {
        using var stage = new Stage();
        stage.Runtime.Mixer.IsHeard = true;
        var source = stage.Scene.Add(new AudioSource { Volume = 0.5f, Loop = true });
        float[] output = new float[2500];

        source.Play(Hum);
        source.Play(Hum);
        stage.Runtime.Mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(0.125, sample, tolerance: 0.001));

        stage.Runtime.Scenes.Load("stage");
        stage.Step();
        stage.Runtime.Mixer.Mix(output);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void A_muted_source_plays_on_unheard_and_is_heard_again_when_unmuted()
    {
        using var stage = new Stage();
        stage.Runtime.Mixer.IsHeard = true;
        var source = stage.Scene.Add(new AudioSource { Loop = true, Mute = true });
        float[] output = new float[2500];

        source.Play(Hum);
        stage.Runtime.Mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);

        source.Mute = false;
        stage.Runtime.Mixer.Mix(output);
        Assert.Equal(MathF.Tanh(0.25f), output[^1], tolerance: 0.001);
    }
}
