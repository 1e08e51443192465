/*
 * Checks animator clips, state changes, sequences and tweens against frames of a thirtieth of a
 * second, so 30 calls make one second. Callbacks built with Say put words in Heard, and the tests
 * compare their number or order, or the node's position at a chosen moment.
 */
namespace Gearloft.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// 300 frames last 10 seconds, so a clip of 0.5 s passes 20 times. At 0.01 s more than three
    /// passes fall within one frame, and each must still fire. Playing backwards fires as often as
    /// forwards, and speed 0 not at all.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 20)]
    [InlineData(2f, 0.5f, 40)]
    [InlineData(1f, 0.01f, 1000)]
    [InlineData(-1f, 0.5f, 20)]
    [InlineData(0f, 0.5f, 0)]
    public void A_looping_clip_fires_once_a_pass_however_frames_fall(float speed, float length, int hits)
    {
        var clip = new Clip("Work", length, loop: true).Event(length / 2, Say("hit"));
        var animator = Node.Create("machine").Add(new Animator { Speed = speed }.Add(clip));
        animator.Play("Work");
        Frames(300);
        Assert.Equal(hits, Heard.Count);
    }

    [Fact]
    public void Events_at_both_ends_fire_once_in_a_later_frame_even_when_game_time_stands_still()
    {
        Time.Scale = 0;
        var clip = new Clip("Show", 0.1f).Event(0, Say("start")).AtEnd(Say("end"));
        Node.Create("popup").Add(new Animator { Unscaled = true }.Add(clip)).Play(clip);
        // Play itself fires nothing, not even the event at time 0; that one waits for the next
        // frame.
        Assert.Empty(Heard);
        Frames(30);
        Assert.Equal(["start", "end"], Heard);
    }

    [Fact]
    public void A_parameter_changes_state_at_once_or_at_the_end_of_the_loop()
    {
        var animator = Node.Create("machine").Add(new Animator()
            .Add(new Clip("Idle", 10, loop: true), isDefault: true)
            .Add(new Clip("Work", 1, loop: true))
            .When("Idle", "Work", "Play", true)
            .When("Work", "Idle", "Play", false, atEnd: true));

        animator.SetBool("Play", true);
        Frames(2);
        animator.SetBool("Play", false);
        // Work has now run for 22 frames, about 0.73 s of its 1 s loop, so the change marked atEnd
        // is still waiting. Twelve more frames carry it past the end.
        Frames(20);
        Assert.True(animator.IsIn("Work"));
        Frames(12);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_from_where_the_last_one_ended_and_can_be_restarted()
    {
        var node = Node.Create("coin");
        var sequence = new Sequence(node)
            .Append(node.MoveTo(new Vector2(10, 0), 1).SetEase(Ease.Linear))
            .AppendCallback(Say("turn"))
            .Append(node.MoveTo(new Vector2(10, 10), 1).SetEase(Ease.Linear))
            .OnComplete(Say("done")).Keep();

        Frames(45);
        // After 1.5 s the first move is complete and the second is half done, from (10, 0) towards
        // (10, 10).
        Assert.True(Vector2.Distance(new Vector2(10, 5), node.Position) < 0.01f);
        Frames(30);
        // The sequence finished at 2 s, and Keep lets it be played again. It restarts from the
        // original position, so half a second later the node is at (5, 0), before the second
        // "turn" is due.
        sequence.Restart();
        Frames(15);
        Assert.True(Vector2.Distance(new Vector2(5, 0), node.Position) < 0.01f);
        Assert.Equal(["turn", "done"], Heard);
    }

    [Fact]
    public void A_tween_dies_with_its_node()
    {
        var node = Node.Create("coin");
        var tween = node.ScaleTo(2, 1).OnComplete(Say("done"));
        node.Destroy();
        // Two seconds outlast the one-second tween, so an empty Heard shows that destruction does
        // not count as completion.
        Frames(60);
        Assert.False(tween.IsAlive);
        Assert.Empty(Heard);
    }
}
