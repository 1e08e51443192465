using SDL;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>The default sound output, fed from the main thread so that the mixer needs no locks.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SampleRate = Mixer.SampleRate;

    // Long enough to bridge a slow frame, short enough that a click is heard with its picture.
    private const int QueuedSamples = SampleRate * 85 / 1000;

    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[QueuedSamples];

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <returns>Null when the machine has no sound device.</returns>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Tops up the queue with what <paramref name="render"/> writes.</summary>
    public void Feed(Action<Span<float>> render)
    {
        var missing = QueuedSamples - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        if (missing <= 0)
        {
            return;
        }

        render(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
