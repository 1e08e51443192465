/*
 * Drives one game through rounds of random input until the time is used up. One Random, seeded
 * from the options, draws each round's seed and length and what follows it. A PlayException on the
 * way is thrown again with the monkey's last inputs added.
 */
namespace Gearloft.Playtest.Verbs;

/// <summary>Lets the <see cref="Monkey"/> loose in rounds. After some he must find his way back to the game; after others it is closed or killed.</summary>
internal static class MonkeyVerb
{
    public static void Run(double minutes, PlayOptions options, Report report)
    {
        var dice = new Random(options.Seed);
        var (inputs, restarts) = (0, 0);
        report["stuck"] = false;
        using var play = new Play(options);
        try
        {
            for (var left = minutes * 60; left > 0;)
            {
                // A round lasts 20 to 159 seconds, cut to the time left: with 60 left, a draw of
                // 100 gives 60.
                var (seed, seconds) = (dice.Next(), Math.Min(left, dice.Next(20, 160)));
                left -= seconds;
                report["inputs"] = inputs += play.Inside(() => Monkey.Seed(seed)).Inside(() => Monkey.Romp(seconds));
                // Of the eight values, 0 to 2 check the game, 3 to 5 go straight on, 6 restarts
                // and 7 kills. The last round takes 0, so a run ends with the check.
                var next = left > 0 ? dice.Next(8) : 0;
                if (next < 3 && !play.Inside(() => Monkey.CanPlayOn()))
                {
                    report["stuck"] = true;
                    throw new PlayException($"The game cannot be played on.\n{play.Look()}");
                }

                if (next >= 6)
                {
                    _ = next == 6 ? play.Restart(Monkey.Absence(dice)) : play.Kill(Monkey.Absence(dice));
                    report["restarts"] = ++restarts;
                }
            }
        }
        catch (PlayException error)
        {
            var trail = play.Inside(() => string.Join("\n  ", Monkey.Trail));
            throw new PlayException($"{error.Message}\nlast inputs:\n  {trail}");
        }
    }
}
