/*
 * Builds the display of a challenge run, and the medal picture that the chooser and the results
 * use too. Create makes one ChallengeMainUI and gives it two layers, the run's figures and the
 * countdown, both hidden at first. When the countdown's clip ends it calls EndCount on that same
 * object.
 */
namespace Gearloft.Content.Ui.Hud.Challenge;

/// <summary>What a run shows: the start countdown, and then the earnings, the bar towards the goal and the clock.</summary>
public static class ChallengeHud
{
    private const float BeatSeconds = 0.8f;

    public static Node Create()
    {
        var run = new ChallengeMainUI();
        return Kit.Holder(nameof(ChallengeMainUI),
            Kit.Holder("Run",
                Kit.Card(Ramp.Dark,
                    Kit.Icon("challenge", 84).Dock(Side.Left, 14),
                    Kit.Row(10,
                        Kit.Money(size: 46).Hugging(290).Named("Earned").Out(out run.nowMoneyMain),
                        Kit.Money(size: 24).Hugging(170).Out(out run.nowMoneySub)).Box(104, 8, 470, 60),
                    Kit.Bar(out run.innerBar, Ramp.Gold).Box(108, 72, 440, 28),
                    Kit.Icon("trophy", 42).Box(534, 62, 42, 42),
                    Kit.Icon("clock", 50).Box(596, 31, 50, 50),
                    Kit.Title(size: 38).AlignLeft().Box(652, 28, 116, 56).Named("Seconds").Out(out run.secCount))
                    .Sized(776, 106).Dock(Side.Top, 0, 4),
                Kit.Money("Challenge/TapHint", 36).Sized(700, 56).Dock(Side.Bottom, 0, 36).Pulsing(0.08f, 0.7f)).Hidden().Out(out run.gobj_Inner),
            Countdown(run)).Attach(run);
    }

    /// <summary>A medal of 240 units, whose middle is that of its frame's picture.</summary>
    public static Node Medal(out ChallengeMedal medal)
    {
        // One frame is loaded for each number from 0 to max_golden_type - 1, so raising that
        // constant calls for another medal picture. Both pictures start empty and are handed to
        // the ChallengeMedal to fill.
        medal = new ChallengeMedal { frames = [.. Enumerable.Range(0, ConstDatas.max_golden_type).Select(i => Art.Get($"events/medal_{i}"))] };
        return Kit.Picture(null, 240).Named("Medal").Out(out medal.frame).Attach(medal).With(Kit.Picture(null, 92).At(0, 10).Out(out medal.product));
    }

    private static Node Countdown(ChallengeMainUI run)
    {
        Node[] beats = [.. new[] { "3", "2", "1" }.Select(digit => Kit.Title(size: 180).Says(digit)), Kit.Money("Challenge/Go", 150)];
        // The length follows from the number of beats: four of 0.8 seconds make 3.2, and EndCount
        // is called then.
        var clip = new Clip("Show", beats.Length * BeatSeconds).AtEnd(run.EndCount);
        foreach (var (index, beat) in beats.Index())
        {
            // Each beat takes over as the last one goes. The digit 1, at index 2, shows from 1.6
            // to 2.4 seconds and has shrunk from 1.8 to its own size by 1.9.
            var start = index * BeatSeconds;
            clip.Show(beat.Sized(900, 240), start, start + BeatSeconds).Scale(beat, (start, 1.8f), (start + 0.3f, 1, Ease.OutBack));
        }

        return Kit.Holder("Countdown", Kit.Dimmer(0.45f), Kit.Rays(620), Kit.Money("Challenge/Title", 54).Band(80, 80, 60))
            .With(beats).Attach(new Animator().Add(clip, isDefault: true)).Hidden().Out(out run.gobj_Counter);
    }
}
