/*
 * Pins down the behaviour of a library of helpers for formatting, collections, observers,
 * geometry, coroutines and layout, edge cases included. Most tests call the helpers directly and
 * compare results; only the coroutine test needs the engine, which it resets and steps by hand.
 * Callers may rely on these results, so a changed expectation means changed behaviour.
 */
namespace Mirvane.Tests;

public sealed class NewerLibraryTests
{
    /// <summary>
    /// None is declared first but is -1, and enum values are listed in unsigned order, so it comes
    /// last.
    /// </summary>
    private enum Sample { None = -1, A, B }

    [Fact]
    public void Numbers_and_times_read_as_their_formats_say()
    {
        var time = new DateTime(2030, 1, 7, 1, 2, 3, 4);
        string[] texts =
        [
            9.99f.ToString_Second_Func(), 0.456f.ToString_Second_Func(), 0.125f.GetPercentStr_Func(1), 7.ToString_Fill_Func(3),
            StringBuilder_C.GetTensionTime_Func(3.9f), StringBuilder_C.GetTensionTime_Func(0.96f), RichText_C.SetColor_Func("x", Color.Red),
            RichText_C.SetSize_Func("x", 12), time.ToString_MS_Func(true), time.ToString_MS_Func(false, true), time.ToString_HMS_Func(),
            time.ToString_HMS_Func(true, false), TimeSpan.FromHours(25).ToString_HMS_Func(),
        ];

        // Hours fold into minutes when they are not shown (1:02 gives 62) and into seconds in the
        // short form: 3600 + 120 + 3 = 3723. A span of 25 hours drops its whole day and reads
        // 01:00:00.
        Assert.Equal(
            ["10.0", "0.46", "12.5%", "007", "3", "1.0", "<color=#FF0000>x</color>", "<size=12>x</size>", "62:03.04", "3723", "01:02:03", "02:03.04", "01:00:00"],
            texts);
        // 7 January 2030 is itself a Monday, so the next Monday is a full week later. The time of
        // day is dropped.
        Assert.Equal(new DateTime(2030, 1, 14), time.GetNextDayOfWeek_Func(DayOfWeek.Monday));
        Assert.Equal(new DateTime(2030, 1, 8), time.GetNextDayOfWeek_Func(DayOfWeek.Tuesday));
    }

    [Fact]
    public void Broken_contracts_are_let_pass()
    {
        var prices = new Dictionary<string, int> { ["ore"] = 1 };
        prices.Add_Func("ore", 2);
        prices.Remove_Func("gem");

        // Adding an existing key keeps the first value, and a missing key reads as 0 and does not
        // throw.
        Assert.Equal([1, 0], prices.GetValue_Func(["ore", "gem"]));
        Assert.Equal(0, prices.ReplaceValue_Func("gem", 5));
        // Asking for more items than there are gives null, not a shorter pick.
        Assert.Null(new[] { 1, 2 }.GetRandomPick_Func(3));
        Assert.Equal([Sample.A, Sample.B, Sample.None], Enum_C.GetEnumItemAll_Func<Sample>());
    }

    [Fact]
    public void Picked_items_are_distinct_and_end_up_at_the_tail()
    {
        int[] source = [1, 2, 3, 4, 5];
        var picked = source.GetRandomPick_Func(3);
        // The source is read after the call, which reorders it in place: the first pick now sits
        // last, the second before it, and so on.
        Assert.Equal([source[4], source[3], source[2]], picked!);
    }

    [Fact]
    public void Subscribers_are_told_last_first_and_one_may_empty_the_list()
    {
        var (heard, list) = (new List<string>(), new Observer.Observer_Action());
        list.Subscribe_Func(() => heard.Add("a"));
        list.Subscribe_Func(() => heard.Add("b"));
        // Index 0 puts c at the front, so the list is c, a, b and is told from the back.
        list.Subscribe_Func(() => heard.Add("c"), 0);
        list.Notify_Func();
        // This subscriber is the newest and so is told first; it empties the list, and the walk
        // must end without reaching the others or failing.
        list.Subscribe_Func(() => list.UnsubscribeAll_Func());
        list.Notify_Func();

        Assert.Equal(["b", "a", "c"], heard);
    }

    [Fact]
    public void Geometry_runs_clockwise_from_up()
    {
        Assert.Equal([90, 180, 270], new Vector2[] { new(1, 0), new(0, -1), new(-1, 0) }.Select(to => MathF.Round(Math_C.GetAngle_Func(default, to))));
        Assert.Equal(new Vector2(2, 0), Math_C.GetCircumferencePos_Func(default, 2, 90));
        // The result is the lower bound plus the value modulo the count of the range, both ends
        // included. For 7 in 5 to 10 that is 5 + 7 mod 6 = 6, so even a value inside the range can
        // change; -1 in 0 to 4 wraps to 4.
        Assert.Equal([2, 4, 6, 4], [Math_C.Case_Func(7, 0, 4), Math_C.Case_Func(-1, 0, 4), Math_C.Case_Func(7, 5, 10), Math_C.Case_Func(3, 4, 4)]);
    }

    /// <summary>
    /// The square runs from -2 to 2 around the origin. A direction of zero has no exit and must
    /// give the origin back.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(0, -1, 0, -2)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(0, 0, 0, 0)]
    public void A_ray_leaves_the_area_at_its_edge(float x, float y, float exitX, float exitY) =>
        Assert.True(Math_C.GetEdgePosInSquareArea_Func(default, new(x, y), new(-2), new(2), default).CheckClose_Func(new Vector2(exitX, exitY), 1e-4f));

    [Fact]
    public void A_key_stays_with_the_first_routine_and_delayed_calls_keep_to_their_clock()
    {
        // Engine state is shared and this class has no base that resets it, so the test does so
        // before starting routines.
        Runtime.Reset();
        Coroutine_C.CoroutineClass_C.Generate_Func();
        var first = Coroutine_C.StartCoroutine_Func(Coroutine_C.GetWaitForSeconds_Cor(9), "k");
        var second = Coroutine_C.StartCoroutine_Func(Coroutine_C.GetWaitForSeconds_Cor(9), "k");
        Coroutine_C.StopCoroutine_Func("k");
        // The second routine runs but does not take over the key, so stopping by key ends the
        // first only.
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));

        var called = "";
        Time.Scale = 0;
        Coroutine_C.Invoke_Func(() => called += "scaled", 0.1f);
        Coroutine_C.Invoke_Func(() => called += "unscaled", 0.1f, true);
        // One frame of 0.2 s outlasts both delays of 0.1 s, but with the scale at 0 only the
        // unscaled call falls due.
        Runtime.Frame(0.2f);
        Assert.Equal("unscaled", called);
    }

    [Fact]
    public void Stacked_groups_size_their_content()
    {
        Node content = new(), upper = new(), lower = new();
        UGUI_C.SetContentGroupResize_Func(content, 10, 20, 30, new(100, upper), new(50, lower));
        // The upper group starts at the margin of 20, and the lower one at 20 + 100 + 10 = 130.
        // The gap of 10 also follows the last group, so the height is 130 + 50 + 10 + 30 = 220.
        Assert.Equal((-20, -130, 220), (upper.AnchoredPosition.Y, lower.AnchoredPosition.Y, content.SizeDelta.Y));
    }
}
