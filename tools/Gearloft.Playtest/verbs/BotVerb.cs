/*
 * Lets a bot play one game minute by minute, enrolling first when GetIntro yields false. Begin
 * must come before the loop, which reads SteadyPlayer.Current through play.Inside. The report
 * fields are overwritten every minute, so they end up holding the last minute's values.
 */
using Gearloft.Playtest.Bot;
using Gearloft.Playtest.Pacing;

namespace Gearloft.Playtest.Verbs;

/// <summary>Lets the bot play, prints its course and reports its pace.</summary>
internal static class BotVerb
{
    private const int MinutesBetweenLines = 5;

    public static void Run(int minutes, Neglect neglect, PlayOptions options, Report report)
    {
        using var play = new Play(options);
        if (!play.Inside(() => UserManager.Instance.GetIntro()))
        {
            play.Enrol();
        }

        play.Inside(() => SteadyPlayer.Begin(neglect));
        for (var minute = 1; minute <= minutes; minute++)
        {
            var course = play.Inside(() => SteadyPlayer.Current.PlayMinute());
            report["minutes_to"] = play.Inside(() => SteadyPlayer.Current.MinutesTo);
            report["longest_wait_s"] = Math.Round(play.Inside(() => SteadyPlayer.Current.LongestWait));
            // Minutes 5, 10, 15 and so on print; a run of four minutes prints no course.
            if (minute % MinutesBetweenLines == 0)
            {
                Console.WriteLine(course);
            }

            // Checked after the report is updated, so the figures stand when the exception ends
            // the run.
            if (play.Inside(() => SteadyPlayer.Current.IsStuck))
            {
                throw new PlayException($"The bot is stuck.\n{course}\n{play.Look()}");
            }
        }
    }
}
