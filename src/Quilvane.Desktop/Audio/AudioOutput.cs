/*
 * Opens SDL's default playback device as mono float samples and lets SDL pull sound from the mixer
 * whenever its stream wants more. TryOpen returns null if no device opens, so the constructor runs
 * only with a live stream. It takes a handle to the mixer, registers Feed and then starts the
 * device. Feed reaches the mixer through that handle alone, which is why Dispose must end the
 * stream before it frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quilvane.Engine.Audio;
using Quilvane.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quilvane.Desktop.Audio;

/// <summary>Feeds the default audio device from the mixer, on SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    private AudioOutput(Mixer mixer, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.stream = stream;
        handle = new GCHandle<Mixer>(mixer);
        mixer.IsHeard = true;
        // Feed is static and called from native code, so the mixer travels as the handle's integer
        // value. The device opens paused, and resuming it last means that no callback is missed.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None when there is no audio device: the game is then silent.</summary>
    public static AudioOutput? TryOpen(Mixer mixer)
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream != null)
            return new AudioOutput(mixer, stream);

        Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.IsHeard = false;
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // A request of 10000 bytes is 2500 samples, mixed in rounds of 1024, 1024 and 452, so the
        // stack buffer stays at 4096 bytes however much SDL wants.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
