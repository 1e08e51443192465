/*
 * Opens the default playback device as a mono stream of floats at the mixer's rate. Whenever the
 * stream runs low, SDL calls Feed on its audio thread, and Feed pulls samples from Mixer.Render.
 * Nothing is pushed from the game's side.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>The default sound output. It asks the mixer from a thread of its own, so a slow frame tears no gap in the music.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <returns>Null when the machine has no sound device.</returns>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            return null;
        }

        // SDL opens such a stream paused, so without this call it would stay silent.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    /// <summary>
    /// Also closes the device, which was opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 2048 bytes are sent: a request for 5000 bytes gets three, 6144 in all,
        // and the surplus waits in the stream. SDL copies each chunk, so one stack buffer serves
        // them all.
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
