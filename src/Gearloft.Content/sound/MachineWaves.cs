/*
 * Renders each machine's hit as a short Wave, built from layers and closed by Finish. Short knocks
 * end at Peak and most sustained sounds at HeldPeak, so a change to either constant shifts a whole
 * group while the gains inside a method only alter its character.
 */
namespace Gearloft.Content.Sound;

/// <summary>The machines at work, kept low because twenty of them may strike at once.</summary>
internal static class MachineWaves
{
    /// <summary>
    /// Ten hits whose peaks fell on the same sample would add up to 1.0; at HeldPeak it would take
    /// about eighteen.
    /// </summary>
    private const float Peak = 0.1f;

    // A sound that is held seems much louder than a knock with the same peak.
    private const float HeldPeak = 0.055f;

    public static float[] Press() => new Wave(0.3)
        .Glide(0, 170, 62, 0.02, 1, 0.05).Noise(0, 900, 400, 0.9, 0.025).Noise(0.07, 3200, 2400, 0.1, 0.05, attack: 0.02).Finish(Peak);

    public static float[] Hammer() => new Wave(0.28).Metal(0, 523, 0.6, 0.05).Glide(0, 220, 110, 0.012, 1, 0.03).Finish(Peak);

    public static float[] Punch() => new Wave(0.18).Glide(0, 300, 95, 0.018, 1, 0.035).Noise(0, 1300, 600, 1, 0.015).Finish(Peak);

    public static float[] Saw() => new Wave(0.34).Hum(0, 330, 262, 0.5, 0.07, 0.04).Noise(0, 2800, 1800, 0.7, 0.06, 0.03).Finish(HeldPeak);

    public static float[] Drill()
    {
        var wave = new Wave(0.3).Hum(0, 147, 196, 0.3, 0.06, 0.08);
        for (var beat = 0; beat < 6; beat++)
        {
            // The bursts are 36 ms apart with a decay of 7 ms, so each has all but died before the
            // next and the ear hears separate beats.
            wave.Noise(beat * 0.036, 1500, 1100, 1.2, 0.007);
        }

        return wave.Finish(HeldPeak);
    }

    /// <summary>
    /// The second glide runs slightly sharp of the first, so the two beat against each other, about
    /// 20 times a second at the start and slowing towards 6.
    /// </summary>
    public static float[] Laser() => new Wave(0.28).Glide(0, 1400, 392, 0.05, 1, 0.055, 0.008).Glide(0, 1420, 398, 0.05, 0.5, 0.055, 0.008)
        .Finish(HeldPeak);

    public static float[] Flame() => new Wave(0.5).Noise(0, 300, 800, 1, 0.09, 0.08).Noise(0.03, 1800, 1200, 0.12, 0.07, 0.06).Finish(Peak);

    public static float[] Shot() => new Wave(0.22).Glide(0, 620, 140, 0.02, 1, 0.035).Noise(0, 1700, 500, 0.7, 0.03).Finish(Peak);

    public static float[] Blast() => new Wave(0.55).Glide(0, 120, 45, 0.05, 0.7, 0.1).Noise(0, 900, 150, 2.4, 0.11).Finish(Peak);

    public static float[] Spark()
    {
        var wave = new Wave(0.26).Hum(0, 98, 98, 0.3, 0.05, 0.01);
        foreach (var at in new[] { 0, 0.03, 0.045, 0.09, 0.13 })
        {
            // Later crackles are weaker: the gain is 0.9 at the start and 0.38 at 0.13 s. It would
            // reach zero at 0.225 s, so a crackle must come before that.
            wave.Noise(at, 3600, 2400, 0.9 - at * 4, 0.007);
        }

        return wave.Finish(HeldPeak);
    }

    public static float[] Spray() => new Wave(0.4).Noise(0, 2400, 4200, 1, 0.07, 0.05).Finish(HeldPeak);

    public static float[] Lift() => new Wave(0.45).Glide(0, 196, 523, 0.12, 1, 0.07, 0.12).Hum(0, 98, 131, 0.2, 0.07, 0.1).Finish(HeldPeak);
}
