/*
 * Tests small helpers whose results depend on timing, shared caches or static state. The
 * constructor resets the runtime and points the static log sink at a collecting list, and Dispose
 * puts a null logger back. Scene tests build nodes, advance frames either directly or through
 * SceneHelperTests.Run, and then compare positions, counts or materials. FixedCurves removes the
 * randomness from flight times where exact step counts are needed.
 */
using Microsoft.Extensions.Logging;
using OldMirvane.CurveSystem;

namespace Gearloft.Game.Tests.Framework;

/// <summary>The small helpers of the framework, each at the edges where it is easy to get wrong.</summary>
public sealed class ToolkitTests : IDisposable
{
    /// <summary>
    /// The logger is itself the list of warning texts, so a test can assert on it directly.
    /// </summary>
    private readonly Warnings warnings = new();

    public ToolkitTests()
    {
        Runtime.Reset();
        Log.Sink = warnings;
    }

    /// <summary>
    /// xUnit calls this after each test case; without it the static sink would go on feeding a
    /// finished test's list.
    /// </summary>
    public void Dispose() => Log.Sink = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

    [Fact]
    public void A_duplicate_goes_in_with_one_warning_and_an_empty_join_is_empty()
    {
        List<string> list = ["a"];
        list.AddNewItem_Func("a");

        Assert.Equal(["a", "a"], list);
        Assert.Single(warnings);
        Assert.Equal("", StringBuilder_C.Append_Func(Array.Empty<string>()));
        var up = Vector2.Zero.GetCircumferencePos_Func(2, 0);
        // X is rounded because the trigonometry may leave a tiny remainder instead of an exact
        // zero.
        Assert.Equal((0, 2), (MathF.Round(up.X, 5), up.Y));
    }

    [Fact]
    public void Waits_are_shared_per_duration_and_a_timed_wait_of_zero_ends_at_once()
    {
        Assert.Same(Coroutine_C.GetWaitForSeconds_Func(0.02f), Coroutine_C.GetWaitForSeconds_Func(0.02f));
        // Durations are told apart exactly, so even a millionth of a second yields a separate wait
        // object.
        Assert.NotSame(Coroutine_C.GetWaitForSeconds_Func(0.02f), Coroutine_C.GetWaitForSeconds_Func(0.020001f));

        var reports = 0;
        var wait = Coroutine_C.GetWaitForSeconds_Cor(0, _ => reports++);
        // An iterator body does not run before MoveNext, so this call is what shows that a zero
        // wait ends without yielding or reporting.
        Assert.False(wait.MoveNext());
        Assert.Equal(0, reports);
    }

    [Fact]
    public void An_empty_ring_cannot_be_taken_from()
    {
        var ring = new CirculateQueue<int>();
        Assert.Throws<ArgumentOutOfRangeException>(() => ring.Dequeue_Func());
    }

    /// <summary>
    /// The count includes the starting position: one second has 50 steps of 0.02, so 51 positions,
    /// and 1.5 seconds have 75 + 1 = 76.
    /// </summary>
    [Theory]
    [InlineData(1, 51)]
    [InlineData(1.5f, 76)]
    [InlineData(2, 101)]
    public void A_flight_moves_every_fiftieth_of_a_second_and_arrives_a_step_after_it_lands(float seconds, int moves)
    {
        var system = Node.Create("Curves").Add(new FixedCurves(seconds));
        system.Init_Func();
        var flyer = Node.Create("Flyer");
        var target = new Vector2(3, 4);
        // The two times start at -1, meaning "not yet"; the loop and the landing check below both
        // rely on that.
        var (positions, arrived, landed) = (new List<Vector2>(), -1.0, -1.0);
        system.OnCurve_Func(new CurvedClass(flyer, () => arrived = Time.Now, system), target);

        // The cap of 1000 frames, five seconds in all, ends the loop if the arrival never comes.
        for (var frame = 0; frame < 1000 && arrived < 0; frame++)
        {
            if (positions.Count == 0 || positions[^1] != flyer.Position)
            {
                positions.Add(flyer.Position);
                // Keeps the time of the first landing only; later passes leave it untouched.
                landed = landed < 0 && flyer.Position == target ? Time.Now : landed;
            }

            // Frames are four times finer than a flight step, so moving once per frame would give
            // far too many positions.
            Runtime.Frame(0.005f);
        }

        Assert.Equal(moves, positions.Count);
        Assert.Equal(seconds, landed, 0.011);
        // The callback is due one 0.02 step after landing. The tolerance of 0.011 allows about two
        // frames of sampling error, yet is too narrow to hide a whole missing step.
        Assert.Equal(seconds + 0.02, arrived, 0.011);
    }

    [Fact]
    public void The_first_flyer_gets_the_second_prepared_record()
    {
        var system = Node.Create("Curves").Add<CurveSystem_Class>();
        system.Init_Func();
        var sameRing = Node.Create("Twin").Add<CurveSystem_Class>();
        Rng.Seed(3);
        // Initialised again after seeding, so the records in use come from a known random
        // sequence. Seeding with 3 once more lets the twin draw the same values in the same order.
        system.Init_Func();
        Rng.Seed(3);
        // ToArray forces both draws now, while the generator is still at the start of the seeded
        // sequence.
        var prepared = Enumerable.Range(0, 2).Select(_ => sameRing.GetDataByManager_Func().CurveTime).ToArray();

        // The ring advances before it takes, so the first flyer receives index 1, not index 0.
        Assert.Equal(prepared[1], new CurvedClass(Node.Create("Flyer"), null, system).CurveData.CurveTime);
    }

    [Fact]
    public void Icons_prices_and_countdowns_keep_their_places_and_forms()
    {
        var icon = Node.Create("Icon").Add(new SetIconText { innerRect = Node.Create("Inner"), textContext = new Label() });
        icon.SetText("7");
        Assert.Equal(0, icon.innerRect.AnchoredPosition.X);
        icon.SetText("1234");
        // One character leaves the inner rect at 0, while four shift it 27 units to the left.
        Assert.Equal(-27, icon.innerRect.AnchoredPosition.X);

        var price = Node.Create("Price").Add(new CoinText { textCoin = new Label() });
        price.SetCoin("1.5K");
        Assert.Equal(new Vector2(150, 50), price.Node.SizeDelta);

        // The whole day is dropped and the hours are zero, so only minutes and seconds remain.
        Assert.Equal("05:00", Utilitys.TimespanToHMS(new TimeSpan(1, 0, 5, 0)));
        Assert.Equal("02:03:04", Utilitys.TimespanToHMS(new TimeSpan(2, 3, 4)));
    }

    [Fact]
    public void A_hold_released_early_fires_nothing_and_one_whose_release_is_lost_stops_with_the_focus()
    {
        var fired = 0;
        var canvas = ScreenCanvas.Create("Canvas");
        canvas.SetParent(null);
        // The button needs a size and a HitArea, because the second half presses it through the
        // pointer at the screen's centre instead of calling its handler.
        var node = new Node("Hold") { SizeDelta = new Vector2(200, 200) };
        node.SetParent(canvas);
        node.Add<HitArea>();
        var button = node.Add(new HoldButton { onHold = () => fired++ });

        button.OnPointerDown();
        SceneHelperTests.Run(0.4f);
        button.OnPointerUp();
        SceneHelperTests.Run(1);
        // Released after 0.4 seconds, before the first repeat was due; the extra second shows that
        // no pending call survives the release.
        Assert.Equal(0, fired);

        Pointer.Move(Screen.Size / 2);
        Pointer.Press();
        SceneHelperTests.Run(0.6f);
        Assert.Equal(1, fired);
        // The press is never released, so without the focus loss the following two seconds would
        // bring further calls.
        Runtime.LoseFocus();
        SceneHelperTests.Run(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void An_outline_is_written_only_when_its_sprite_changes()
    {
        var renderer = Node.Create("Ore").Add(new SpriteRenderer { Sprite = new PanelSprite(Color.Red, Color.Red) });
        renderer.Node.Add<SpriteOutliner>();
        SceneHelperTests.Run(0.1f);
        var material = renderer.Material!;
        // A marker value: it survives as long as the outliner writes nothing and disappears once
        // it does.
        material.OutlineWidth = -1;

        SceneHelperTests.Run(0.1f);
        Assert.Equal(-1, material.OutlineWidth);
        renderer.Sprite = new PanelSprite(Color.White, Color.White);
        SceneHelperTests.Run(0.1f);
        // Read from the material captured earlier, so the new sprite's outline has to be written
        // to that same object.
        Assert.NotEqual(-1, material.OutlineWidth);
    }

    [Fact]
    public void Screen_points_convert_to_canvas_units_from_the_first_frame()
    {
        var canvas = Node.Create("Canvas");
        canvas.SizeDelta = Screen.Size / 2;
        canvas.Add<CanvasSize>().Init_Func(0);

        // The canvas is half the screen's size, so each coordinate is halved. No frame has run, so
        // Init_Func alone must make the static conversion ready.
        Assert.Equal(new Vector2(50, 100), CanvasSize.GetUIPos(new Vector2(100, 200)));
    }

    /// <summary>
    /// Equal lower and upper bounds leave the random flight time a single possible value.
    /// </summary>
    private sealed class FixedCurves(float seconds) : CurveSystem_Class
    {
        public override float CurveTime_min => seconds;

        public override float CurveTime_max => seconds;
    }

    private sealed class Warnings : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Other levels are dropped, so that a count of entries is a count of warnings.
            if (logLevel == LogLevel.Warning)
            {
                Add(formatter(state, exception));
            }
        }
    }
}
