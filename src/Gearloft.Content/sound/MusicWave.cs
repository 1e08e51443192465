/*
 * Renders the whole tune into one buffer. Render walks the bars of Score and, for each, adds
 * melody, harmony and drums to the shared loop; TimeOf turns a bar and an eighth into seconds.
 * Notes go through Play, which renders each pitch of an instrument once and reuses it, while drum
 * hits are mixed in directly. Sounds that ring past the last bar wrap round to the first, and only
 * the finished mix is scaled to its peak.
 */
namespace Gearloft.Content.Sound;

/// <summary>Plays the <see cref="Score"/> on marimba, bells, keys, bass and a small drum kit into one seamless loop.</summary>
internal sealed class MusicWave
{
    /// <summary>
    /// Seconds per beat: 100 beats a minute, 2.4 s a bar and 76.8 s for thirty-two bars.
    /// </summary>
    private const double Beat = 0.6;
    /// <summary>
    /// Where in the beat the off-beat eighth falls. An even eighth would be 0.5; here it comes
    /// 0.348 s into the beat instead of 0.3 s.
    /// </summary>
    private const double Swing = 0.58;
    private const float Peak = 0.26f;

    private readonly Wave loop = new(Score.Bars.Length * 4 * Beat);
    /// <summary>
    /// The key works because delegates made from the same static method compare equal. The arrays
    /// are shared by all repeats of a note, so they must not be changed after they are stored.
    /// </summary>
    private readonly Dictionary<(Func<double, Wave>, int), float[]> notes = [];
    private readonly float[] kick = new Wave(0.25).Glide(0, 120, 52, 0.02, 1, 0.06).Finish(1);
    private readonly float[] block = new Wave(0.1).Bar(0, 880, 1, 0.014).Noise(0, 2000, 1600, 0.8, 0.012).Finish(1);
    private readonly float[] shaker = new Wave(0.12).Noise(0, 5200, 6000, 1, 0.018, attack: 0.012).Finish(1);

    public static float[] Render()
    {
        var music = new MusicWave();
        for (var bar = 0; bar < Score.Bars.Length; bar++)
        {
            music.PlayMelody(bar);
            music.PlayHarmony(bar);
            music.PlayDrums(bar);
        }

        // Scale and not Finish: a fade at the end would be heard as a dip each time the loop comes
        // round.
        return music.loop.Scale(Peak);
    }

    private static Wave Marimba(double pitch) => new Wave(1.2).Bar(0, pitch, 1, 0.24);

    private static Wave Bell(double pitch) => new Wave(2.4).Tone(0, pitch, 1, 0.55, 0.006).Tone(0, pitch * 3, 0.1, 0.2, 0.004);

    private static Wave Keys(double pitch) =>
        new Wave(1.3).Tone(0, pitch, 1, 0.28, 0.012).Tone(0, pitch * 1.004, 0.4, 0.28, 0.012).Tone(0, pitch * 2, 0.3, 0.16, 0.01);

    private static Wave Bass(double pitch) =>
        new Wave(0.9).Tone(0, pitch, 1, 0.24, 0.008).Tone(0, pitch * 2, 0.45, 0.16, 0.008).Tone(0, pitch * 3, 0.16, 0.08, 0.008);

    /// <summary>
    /// The integer division picks the beat and the remainder adds the swing. Bar 1, eighth 3 gives
    /// (4 + 1 + 0.58) * 0.6 = 3.348 s.
    /// </summary>
    private static double TimeOf(int bar, int eighth) => (bar * 4 + eighth / 2 + eighth % 2 * Swing) * Beat;

    private void PlayMelody(int bar)
    {
        Func<double, Wave> lead = Score.IsBridge(bar) ? Bell : Marimba;
        // A step's place in the text is its eighth, so the rests are dropped only after numbering.
        // Steps must be parted by exactly one space, or the later notes shift.
        foreach (var (eighth, name) in Score.Bars[bar].Melody.Split(' ').Index().Where(step => step.Item != "."))
        {
            var gain = (eighth % 2 == 0 ? 0.5f : 0.4f) * (Score.IsBridge(bar) ? 0.7f : 1);
            Play(lead, Score.Note(name), TimeOf(bar, eighth), gain);

            // A faint echo gives the tune a room to sound in.
            Play(lead, Score.Note(name), TimeOf(bar, eighth) + Beat, gain * 0.14f);
        }
    }

    private void PlayHarmony(int bar)
    {
        var (root, voicing) = Score.Chords[Score.Bars[bar].Chord];
        Play(Bass, root, TimeOf(bar, 0), 0.55f);
        // The chord's fifth on the third beat, taken below a high root and above a low one: C goes
        // from 48 down to 43, Am from 45 up to 52.
        Play(Bass, root + (root > 45 ? -5 : 7), TimeOf(bar, 4), 0.42f);
        if (Score.IsBridge(bar))
        {
            for (var eighth = 0; eighth < 8; eighth++)
            {
                // The index runs 0, 1, 2, 1 and repeats, so the chord is broken upwards and back.
                // It needs voicings of at least three notes.
                Play(Keys, voicing[Math.Abs((eighth + 2) % 4 - 2)], TimeOf(bar, eighth), 0.17f);
            }

            return;
        }

        Play(Bass, root, TimeOf(bar, 7), 0.2f);
        foreach (var (strum, note) in voicing.Index())
        {
            Play(Keys, note, TimeOf(bar, 2) + strum * 0.012, 0.13f);
            // The second chord falls on eighth 6 in even bars and on the off-beat 5 in odd ones.
            // The strum delays each further note by 12 ms.
            Play(Keys, note, TimeOf(bar, bar % 2 == 0 ? 6 : 5) + strum * 0.012, 0.11f);
        }
    }

    private void PlayDrums(int bar)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            loop.MixLooped(TimeOf(bar, eighth), shaker, eighth % 2 == 0 ? 0.04f : 0.07f);
            if (!Score.IsBridge(bar) && eighth % 2 == 0)
            {
                // Kick on beats one and three, block on two and four; the bridge keeps only the
                // shaker.
                loop.MixLooped(TimeOf(bar, eighth), eighth % 4 == 0 ? kick : block, eighth % 4 == 0 ? 0.3f : 0.12f);
            }
        }

        // An extra block on the last off-beat leads out of each eight-bar section, the bridge
        // included.
        if (bar % 8 == 7)
        {
            loop.MixLooped(TimeOf(bar, 7), block, 0.1f);
        }
    }

    private void Play(Func<double, Wave> instrument, int note, double at, float gain)
    {
        if (!notes.TryGetValue((instrument, note), out var sound))
        {
            // Each note is brought to a peak of 1 first, so that gain means the same for all
            // instruments and pitches.
            notes[(instrument, note)] = sound = instrument(Wave.Pitch(note)).Finish(1);
        }

        loop.MixLooped(at, sound, gain);
    }
}
