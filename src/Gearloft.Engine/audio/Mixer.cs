/*
 * Keeps a list of playing voices and adds them into one mono buffer on request. SoundSource starts
 * and stops voices from the game's side while the device's thread calls Render, so each access to
 * the list holds Gate. A voice leaves the list when its clip ends, when its source stops, or when
 * a newer one needs its place.
 */
namespace Gearloft.Engine.Audio;

/// <summary>Sums the playing voices for the host's sound device, which may ask from a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;

    // Below this level the sum passes unchanged; above it, it bends towards 1 and never clips.
    private const float Knee = 0.6f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Silences every source that is not music.</summary>
    public static bool EffectsMuted { get; set; }

    public static void Render(Span<float> mono)
    {
        mono.Clear();
        lock (Gate)
        {
            // Runs backwards so that RemoveAt does not shift a voice still to be visited.
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                if (Mix(ref voice, mono))
                {
                    // Voice is a struct, so the advanced position is lost unless the copy is
                    // written back.
                    Voices[i] = voice;
                }
                else
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in mono)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                // A sum of 1.0 exceeds the knee by 0.4 and becomes 0.6 + 0.4 * tanh(1), about
                // 0.905.
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        lock (Gate)
        {
            // New voices go to the end, so the first match is the oldest effect. If all are music,
            // none is dropped and the list grows past the limit.
            if (Voices.Count >= MostVoices && Voices.FindIndex(static voice => !voice.Source.IsMusic) is >= 0 and var oldest)
            {
                Voices.RemoveAt(oldest);
            }

            Voices.Add(new Voice(source, clip, volume, loop, 0));
        }
    }

    internal static void Stop(SoundSource source)
    {
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Source == source)
                {
                    Voices.RemoveAt(i);
                }
            }
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (Gate)
        {
            return Voices.Exists(voice => voice.Source == source);
        }
    }

    private static bool IsAudible(SoundSource source) => !source.Mute && (source.IsMusic || !EffectsMuted);

    /// <summary>Adds the voice's next samples; false once it has ended.</summary>
    private static bool Mix(ref Voice voice, Span<float> mono)
    {
        // The voice stays at its position until its samples are ready. Reading Samples earlier
        // would block the audio thread while it holds the lock.
        if (!voice.Clip.Prepare())
        {
            return true;
        }

        var samples = voice.Clip.Samples;
        // A muted voice still advances, so unmuting picks it up further on.
        var gain = IsAudible(voice.Source) ? voice.Volume * voice.Source.Volume : 0;
        var position = voice.Position;
        foreach (ref var sample in mono)
        {
            if (position >= samples.Length)
            {
                if (!voice.Loop || samples.Length == 0)
                {
                    return false;
                }

                // Keeps the fraction: position 1000.5 in a clip of 1000 samples becomes 0.5, so
                // the loop has no jump.
                position %= samples.Length;
            }

            var index = (int)position;
            // Position 10.25 takes three quarters of sample 10 and one quarter of sample 11. The
            // last sample blends into the first.
            sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += voice.Source.Pitch;
        }

        voice.Position = position;
        return true;
    }

    /// <summary>
    /// Position counts samples, with a fraction because pitch need not be whole.
    /// </summary>
    private record struct Voice(SoundSource Source, SoundClip Clip, float Volume, bool Loop, double Position);
}
