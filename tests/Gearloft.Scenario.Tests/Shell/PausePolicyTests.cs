/*
 * Feeds PausePolicy a written sequence of window events and passing time, and compares the pauses
 * and resumes that it calls for.
 */
using Gearloft.Desktop;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class PausePolicyTests
{
    [Theory]
    [InlineData("blur focus", "")]
    [InlineData("blur minimise restore focus", "PR")]
    [InlineData("link blur focus blur", "PR")]
    [InlineData("link blur minimise restore", "P")]
    [InlineData("link 8 8 blur", "")]
    [InlineData("1 3600 1", "PR")]
    [InlineData("minimise 3600 restore", "PR")]
    public void Only_minimising_sleep_and_a_visit_to_a_link_pause(string events, string expected)
    {
        // Both callbacks write to one string, so their order is checked as well as their number.
        var seen = "";
        var policy = new PausePolicy(() => seen += "P", () => seen += "R");
        foreach (var step in events.Split(' '))
        {
            // A step that names no event is a number of seconds: in "link 8 8 blur" sixteen
            // seconds pass after the link, and the blur no longer pauses.
            Action happen = step switch
            {
                "blur" or "focus" => () => policy.FocusChanged(step == "focus"),
                "minimise" or "restore" => () => policy.MinimisedChanged(step == "minimise"),
                "link" => policy.LinkOpened,
                _ => () => policy.TimePassed(TimeSpan.FromSeconds(int.Parse(step))),
            };
            happen();
        }

        Assert.Equal(expected, seen);
    }
}
