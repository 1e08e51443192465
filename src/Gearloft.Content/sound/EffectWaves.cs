/*
 * Synthesises one-off effects as sample arrays. Each method makes a new Wave of a fixed length in
 * seconds, layers glides, struck tones and noise on it at given times, and ends with Finish, which
 * fades the last 20 ms and scales the loudest sample to its argument. Gains within a method
 * therefore only weigh its layers against each other, and the Finish argument sets the loudness. A
 * layer that runs past the Wave's length is cut.
 */
namespace Gearloft.Content.Sound;

/// <summary>The game's sound effects. Those with a pitch keep to the music's key of C.</summary>
internal static class EffectWaves
{
    public static float[] BrickBreak()
    {
        var wave = new Wave(0.6).Glide(0, 150, 60, 0.04, 0.8, 0.07).Noise(0, 1400, 500, 1.6, 0.07);
        // Five fragments, each quieter than the one before: the bar's gain falls from 0.312 at
        // 0.08 s to 0.138 at 0.37 s. A fragment at 0.5 s or later would turn the noise gain to
        // zero or below.
        foreach (var (at, pitch) in new[] { (0.08, 520), (0.15, 700), (0.21, 440), (0.3, 610), (0.37, 820) })
        {
            wave.Bar(at, pitch, 0.36 - at * 0.6, 0.018).Noise(at, pitch * 2.5, pitch * 2, 0.5 - at, 0.02);
        }

        return wave.Finish(0.42f);
    }

    public static float[] Button() => new Wave(0.12).Glide(0, 520, 784, 0.008, 1, 0.02).Tone(0, 1568, 0.15, 0.008).Finish(0.26f);

    public static float[] Door() => new Wave(0.7)
        .Noise(0, 350, 1100, 0.9, 0.1, attack: 0.16).Hum(0, 80, 110, 0.2, 0.08, attack: 0.2)
        .Glide(0.34, 170, 80, 0.02, 0.8, 0.05).Metal(0.34, 392, 0.2, 0.06).Finish(0.33f);

    public static float[] Install()
    {
        var wave = new Wave(0.85);
        for (var click = 0; click < 4; click++)
        {
            // The clicks come 50 ms apart and climb through 700, 790, 880 and 970 Hz; the last, at
            // 0.15 s, leaves a short gap before the thud at 0.22 s.
            wave.Metal(click * 0.05, 700 + click * 90, 0.3, 0.012).Noise(click * 0.05, 2600, 2200, 0.4, 0.008);
        }

        return wave.Glide(0.22, 180, 65, 0.03, 1, 0.08).Bar(0.24, Wave.Pitch(72), 0.45, 0.12).Bar(0.33, Wave.Pitch(79), 0.5, 0.13)
            .Finish(0.42f);
    }

    public static float[] Manager() => new Wave(0.5)
        .Glide(0, 560, Wave.Pitch(79), 0.03, 0.8, 0.045, attack: 0.03).Glide(0.14, 700, Wave.Pitch(84), 0.04, 1, 0.07, attack: 0.04)
        .Finish(0.26f);

    public static float[] Money() => new Wave(0.6)
        .Metal(0, Wave.Pitch(84), 0.5, 0.04).Metal(0.055, Wave.Pitch(88), 0.5, 0.05).Bar(0.11, Wave.Pitch(91), 0.7, 0.11)
        .Noise(0, 4500, 4000, 0.12, 0.03).Finish(0.22f);

    public static float[] Popup() => new Wave(0.22)
        .Glide(0, 240, 660, 0.04, 1, 0.035, attack: 0.015).Noise(0, 700, 2200, 0.25, 0.03, attack: 0.02).Finish(0.24f);

    public static float[] HammerLoud() => new Wave(0.45)
        .Glide(0, 210, 58, 0.025, 1, 0.08).Metal(0, 392, 0.45, 0.08).Noise(0, 2200, 700, 0.9, 0.03).Finish(0.42f);

    public static float[] HammerQuiet() => new Wave(0.16)
        .Glide(0, 280, 130, 0.012, 1, 0.026).Metal(0, 784, 0.28, 0.024).Noise(0, 1900, 1200, 0.55, 0.01).Finish(0.26f);

    public static float[] Complete()
    {
        var wave = new Wave(1.5);
        int[] run = [67, 72, 76, 79];
        for (var i = 0; i < run.Length; i++)
        {
            wave.Bar(i * 0.085, Wave.Pitch(run[i]), 0.7, 0.12);
        }

        foreach (var note in new[] { 60, 76, 79, 84 })
        {
            // The run's last note starts at 0.255 s, so the chord at 0.38 s comes a little later
            // than the run's 85 ms step would put it.
            wave.Bar(0.38, Wave.Pitch(note), 0.42, 0.27);
        }

        return wave.Metal(0.44, Wave.Pitch(96), 0.08, 0.2).Finish(0.42f);
    }
}
