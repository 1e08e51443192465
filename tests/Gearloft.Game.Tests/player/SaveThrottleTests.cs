/*
 * Checks when a save request reaches the stored text. Once play is under way, a request outside a
 * window is written at once, one inside it waits for the first frame after the window's end, and
 * an immediate write starts the window anew. The tests move time with Play and read the outcome
 * back through StoredOil.
 */
using System.Text.RegularExpressions;

namespace Gearloft.Game.Tests.Player;

/// <summary>The stores' three-second window, watched through the oil in the stored player text. A frame is an eighth of a second.</summary>
public class SaveThrottleTests : StoreTest
{
    /// <summary>
    /// Null tells a missing entry from a stored 0.
    /// </summary>
    private static int? StoredOil => Regex.Match(PlayerText, "/nowOil;(\\d+)/") is { Success: true } found ? int.Parse(found.Groups[1].Value) : null;

    [Fact]
    public void A_request_in_the_first_frame_is_written_in_the_next()
    {
        User.AddOil(1);
        Assert.Null(StoredOil);

        Play(0.125);
        Assert.Equal(1, StoredOil);
    }

    [Fact]
    public void Requests_within_the_window_share_one_write_in_the_first_frame_after_it()
    {
        Play(10);
        Assert.Equal(10, Time.Now);
        for (var request = 1; request <= 8; request++)
        {
            User.AddOil(1);
            Play(0.125);
        }

        // The first request was written at once at 10, so the window ends at 13; the other seven
        // share the frame at 13.125.
        Assert.Equal(1, StoredOil);
        Play(13 - Time.Now);
        Assert.Equal((13, 1), (Time.Now, StoredOil));
        Play(0.125);
        Assert.Equal(8, StoredOil);

        // The next window runs from that write; a request at its very end still waits.
        Play(16.125 - Time.Now);
        User.AddOil(1);
        Assert.Equal(8, StoredOil);
        Play(0.125);
        Assert.Equal(9, StoredOil);
    }

    [Fact]
    public void An_immediate_write_inside_the_window_moves_it_on()
    {
        Play(10);
        User.AddOil(1);
        Play(1);
        User.AddOil(1, _isSave: false);
        User.Save_Func(_isImmediatelySave: true);
        Assert.Equal(2, StoredOil);

        // The immediate write at 11 puts the window's end at 14, so the request at 13.5 waits
        // although 13 has passed.
        Play(2.5);
        User.AddOil(1);
        Play(0.5);
        Assert.Equal(2, StoredOil);
        Play(0.25);
        Assert.Equal(3, StoredOil);
    }

    [Fact]
    public void A_reserved_write_waits_while_game_time_stands_still()
    {
        Play(10);
        User.AddOil(1);
        User.AddOil(1);
        Time.Scale = 0;
        try
        {
            Play(10);
            Assert.Equal(1, StoredOil);
        }
        finally
        {
            // Time.Scale is static; left at 0 it would stop game time for later tests.
            Time.Scale = 1;
        }

        Play(3.125);
        Assert.Equal(2, StoredOil);
    }
}
