using Quilvane.Engine.Audio;

namespace Quilvane.Engine.Tests.Audio;

public class MixerTests
{
    // A quarter of full scale in every sample.
    private static readonly AudioClip Hum = new("hum", () => [.. new byte[44], .. Enumerable.Repeat<byte[]>([0, 32], 1000).SelectMany(s => s)]);

    // No two neighbours alike and an odd length, so that a sample added at the wrong place or a loop that starts a step late shows.
    private static readonly short[] Tune = [.. Enumerable.Range(0, 997).Select(i => (short)((i * 7919) % 60001 - 30000))];
    private static readonly AudioClip TuneClip = new("tune", () => [.. new byte[44], .. Tune.SelectMany(BitConverter.GetBytes)]);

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

    /// <summary>
    /// The gain walks to a new volume a step a sample and then holds; the held stretches are added many samples at a time, and must
    /// give what the walk gives, across the clip's loop and the ends of a call. A released voice fades out and ends, long before its
    /// loop comes round.
    /// </summary>
    [Fact]
    public void A_change_of_volume_or_a_release_ramps_and_the_steady_stretches_between_add_the_same()
    {
        using var stage = new Stage();
        stage.Runtime.Mixer.IsHeard = true;
        var source = stage.Scene.Add(new AudioSource { Volume = 0.5f, Loop = true });
        var voice = stage.Runtime.Mixer.Start(source, TuneClip)!;
        float gain = 0.5f;
        int position = 0;

        MixAndCompare(1001, 0.5f);
        source.Volume = 0.8f;
        MixAndCompare(1001, 0.8f);
        MixAndCompare(1001, 0.8f);
        // Steady stretches of hundreds of samples that end with a call, not at the loop.
        MixAndCompare(600, 0.8f);
        MixAndCompare(250, 0.8f);
        source.Volume = 0.3f;
        MixAndCompare(1001, 0.3f);

        voice.Release();
        var fading = MixAndCompare(200, 0);
        Assert.True(voice.HasEnded);
        Assert.All(fading[(int)(0.3f * 256 + 1)..], sample => Assert.Equal(0, sample));

        float[] MixAndCompare(int length, float target)
        {
            float[] output = new float[length];
            stage.Runtime.Mixer.Mix(output);
            for (int i = 0; i < length && !(target == 0 && gain <= 0); i++)
            {
                gain += Math.Clamp(target - gain, -1f / 256, 1f / 256);
                Assert.Equal(MathF.Tanh(Tune[position] * gain / 32768f), output[i], tolerance: SoftLimitTests.Within);
                position = (position + 1) % Tune.Length;
            }

            return output;
        }
    }
}
