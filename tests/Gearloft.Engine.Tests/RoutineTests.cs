/*
 * Checks when routines resume, and what stops, pauses or replaces them. Most tests start the
 * endless Beat, which writes a word before each wait, so the words in Heard count how often it
 * resumed. Frames last a thirtieth of a second, and Time.Scale is changed to tell the clocks
 * apart.
 */
namespace Gearloft.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Ninety frames are 3 seconds, so a running clock gives beats at 0, 1, 2 and 3 s. A stopped
    /// clock leaves only the beat made by Run itself; real time ignores the scale.
    /// </summary>
    [Theory]
    [InlineData(Phase.Frame, 1, 4)]
    [InlineData(Phase.Frame, 0, 1)]
    [InlineData(Phase.RealTime, 0, 4)]
    [InlineData(Phase.Physics, 0, 1)]
    public void A_routine_runs_at_once_and_then_on_its_phases_clock(Phase phase, float timeScale, int beats)
    {
        Time.Scale = timeScale;
        Routines.Run(Beat("beat", Wait.Seconds(1)), phase: phase);
        Frames(90);
        Assert.Equal(beats, Heard.Count);
    }

    [Fact]
    public void A_routine_may_restart_its_own_tag()
    {
        Routines.Run(First(), tag: 7);
        Frames(3);
        // The first frame gives "first" and, as Restart runs the new routine at once, "second";
        // the next two frames give one each. The replaced routine runs on to its next yield and is
        // not resumed, so "stale" never comes.
        Assert.Equal(["first", "second", "second", "second"], Heard);

        Routine First()
        {
            yield return Wait.Frame;
            Heard.Add("first");
            Routines.Restart(Beat("second", Wait.Frame), 7);
            yield return Wait.Frame;
            Heard.Add("stale");
        }
    }

    [Fact]
    public void The_two_runners_end_on_their_own_terms()
    {
        var node = Node.Create("owner");
        var component = node.Add<Group>();
        var stopped = Routines.Run(Beat("", Wait.Frame));
        var local = component.StartRoutine(Beat("", Wait.Frame));
        Routines.StopAll();
        // StopAll ends only what Routines started; the component's own routine goes on.
        Assert.Equal((false, true), (stopped.IsRunning, local.IsRunning));

        var owned = Routines.Run(Beat("", Wait.Frame), owner: node);
        node.SetActive(false);
        // Deactivating the node ends the component's routine, but one that merely names the node
        // as its owner lasts until the node is destroyed.
        Assert.Equal((true, false), (owned.IsRunning, local.IsRunning));

        node.Destroy();
        Frames(1);
        Assert.False(owned.IsRunning);
    }

    [Fact]
    public void A_paused_routine_keeps_what_was_left_of_its_wait()
    {
        Routines.After(1, Say("done"), tag: "timer");
        Frames(15);
        Routines.Pause("timer");
        Frames(60);
        Routines.Resume("timer");
        // 15 + 14 frames are one short of a second; the 60 paused ones do not count.
        Frames(14);
        Assert.Empty(Heard);
        Frames(1);
        Assert.Single(Heard);
    }

    private Routine Beat(string word, Wait wait)
    {
        while (true)
        {
            Heard.Add(word);
            yield return wait;
        }
    }
}
