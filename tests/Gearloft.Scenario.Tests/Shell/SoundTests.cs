/*
 * Checks the samples of the game's sounds directly, without starting a play: loudness, silent
 * ends, the order of the effects and the seam where the music repeats.
 */
using Gearloft.Content.Sound;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_and_soft_and_starts_and_ends_without_a_click()
    {
        // The cast and the null target demand that each public field of MachineSounds is static
        // and holds a SoundClip.
        var machines = typeof(MachineSounds).GetFields().Select(field => (SoundClip)field.GetValue(null)!);
        Assert.All(Sounds.Effects.Concat(machines), clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.04f, 0.5f);
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.001f);
        });
    }

    /// <summary>
    /// Negative ids are left out. An id written big_hit would match a clip named BigHit, as
    /// underscores are dropped and the clip's name is lowered.
    /// </summary>
    [Fact]
    public void Effects_are_listed_in_the_order_of_their_ids() => Assert.Equal(
        Enum.GetValues<SfxType>().Where(id => id >= 0).Select(id => id.ToString().Replace("_", "")),
        Sounds.Effects.Select(clip => clip.Name.ToLowerInvariant()));

    [Fact]
    public void The_music_lasts_a_minute_and_its_seam_is_no_steeper_than_what_leads_up_to_it()
    {
        var samples = Sounds.Music.Samples;
        var ending = samples[^1000..];

        Assert.True(samples.Length >= 60 * Mixer.SampleRate);
        Assert.InRange(ending.Max(MathF.Abs), 0.005f, 0.5f);
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, ending.Zip(ending[1..], (a, b) => MathF.Abs(b - a)).Max());
    }
}
