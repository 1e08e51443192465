namespace Gearloft.Content.Sound;

/// <summary>A stretch of mono sound that tones and noise are added to. Times are seconds and pitches hertz.</summary>
internal sealed class Wave(double seconds)
{
    public const int SampleRate = Mixer.SampleRate;

    private const double ClickFreeAttack = 0.002;
    private const double FadeOut = 0.02;

    // Seeded, so that a sound is the same in every run.
    private readonly Random noise = new(1);

    public float[] Samples { get; } = new float[(int)Math.Round(seconds * SampleRate)];

    public static double Pitch(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);

    /// <summary>A sine that dies away with the time constant <paramref name="decay"/>.</summary>
    public Wave Tone(double at, double pitch, double gain, double decay, double attack = ClickFreeAttack) =>
        Glide(at, pitch, pitch, 1, gain, decay, attack);

    /// <summary>A sine whose pitch slides towards <paramref name="to"/> with the time constant <paramref name="slide"/>.</summary>
    public Wave Glide(double at, double from, double to, double slide, double gain, double decay, double attack = ClickFreeAttack)
    {
        double phase = 0, offset = from - to, keep = Math.Exp(-1 / (slide * SampleRate));
        return Add(at, gain, attack, decay, () =>
        {
            phase += Math.Tau * (to + offset) / SampleRate;
            offset *= keep;
            return Math.Sin(phase);
        });
    }

    /// <summary>Struck metal: overtones that are no multiples of the pitch, the higher the shorter.</summary>
    public Wave Metal(double at, double pitch, double gain, double decay) =>
        Tone(at, pitch, gain, decay).Tone(at, pitch * 2.76, gain * 0.4, decay * 0.55).Tone(at, pitch * 5.4, gain * 0.12, decay * 0.3);

    /// <summary>A struck wooden bar.</summary>
    public Wave Bar(double at, double pitch, double gain, double decay) =>
        Tone(at, pitch, gain, decay).Tone(at, pitch * 2, gain * 0.12, decay * 0.6).Tone(at, pitch * 4, gain * 0.22, decay * 0.15);

    /// <summary>A motor: a pitch with its first overtones.</summary>
    public Wave Hum(double at, double from, double to, double gain, double decay, double attack)
    {
        for (var overtone = 1; overtone <= 5; overtone++)
        {
            Glide(at, from * overtone, to * overtone, decay, gain / overtone, decay, attack);
        }

        return this;
    }

    /// <summary>Noise through a band filter whose centre slides from one pitch to the other.</summary>
    public Wave Noise(double at, double from, double to, double gain, double decay, double attack = ClickFreeAttack)
    {
        double low = 0, band = 0, offset = from - to, keep = Math.Exp(-1 / (decay * SampleRate));
        return Add(at, gain, attack, decay, () =>
        {
            var tuning = 2 * Math.Sin(Math.PI * (to + offset) / SampleRate);
            offset *= keep;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.7 * band);
            return band;
        });
    }

    /// <summary>Adds a sound; what passes the end comes in again at the start, so that a loop has no seam.</summary>
    public void MixLooped(double at, float[] sound, float gain)
    {
        var index = (int)(at * SampleRate) % Samples.Length;
        foreach (var sample in sound)
        {
            Samples[index] += sample * gain;
            if (++index == Samples.Length)
            {
                index = 0;
            }
        }
    }

    /// <summary>The samples of a one-off sound: faded to silence at the end and scaled to the peak.</summary>
    public float[] Finish(float peak)
    {
        var fade = Math.Min(Samples.Length, (int)(FadeOut * SampleRate));
        for (var i = 0; i < fade; i++)
        {
            Samples[^(i + 1)] *= (float)i / fade;
        }

        return Scale(peak);
    }

    public float[] Scale(float peak)
    {
        var factor = peak / Math.Max(Samples.Max(), -Samples.Min());
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= factor;
        }

        return Samples;
    }

    private Wave Add(double at, double gain, double attack, double decay, Func<double> next)
    {
        double level = 1, keep = Math.Exp(-1 / (decay * SampleRate)), rise = attack * SampleRate;
        var start = (int)(at * SampleRate);
        for (var i = 0; start + i < Samples.Length && level > 0.0005; i++)
        {
            level *= i < rise ? 1 : keep;
            Samples[start + i] += (float)(next() * gain * level * Math.Min(1, i / rise));
        }

        return this;
    }
}
