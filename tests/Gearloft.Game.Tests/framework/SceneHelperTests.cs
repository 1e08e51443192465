/*
 * Exercises the scene helpers, from random picks and angles to clips, pools, tweens, curved
 * flights, held buttons and flashes. The constructor resets the shared runtime before each test
 * case, because xUnit creates a new instance for each. Time passes only when Run steps the
 * runtime, so a test starts an action, advances a chosen number of frames and then inspects nodes
 * or callback counts.
 */
namespace Gearloft.Game.Tests.Framework;

public class SceneHelperTests
{
    public SceneHelperTests() => Runtime.Reset();

    [Fact]
    public void A_random_pick_is_distinct_and_gathers_at_the_tail_of_an_array_but_leaves_a_list_alone()
    {
        int[] arr = [1, 2, 3, 4, 5];
        List<int> list = [.. arr];

        var picked = arr.GetRandomPick_Func(3);
        list.GetRandomPick_Func(3);

        // The picks are random, so only their placement is checked: the first pick ends up in the
        // last slot, the next before it, hence the reversal.
        Assert.Equal(picked.Reverse(), arr[2..]);
        // Sorting the array back to the list's contents proves that elements were only swapped,
        // with none lost or doubled.
        Assert.Equal(list, arr.Order());
        Assert.Equal([1, 2, 3, 4, 5], list);
        // Asking for the full length hands back the array itself, so a caller that changes the
        // result changes the source too.
        Assert.Same(arr, arr.GetRandomPick_Func(5));
        Assert.Throws<ArgumentException>(() => arr.GetRandomPick_Func(6));
    }

    [Fact]
    public void Angles_count_counter_clockwise_from_up()
    {
        // Ninety degrees counter-clockwise from up points left, so radius 2 gives (-2, 0). Looking
        // right is therefore -90.
        Assert.Equal(new Vector2(-2, 0), Vector2.Zero.GetCircumferencePos_Func(2, 90));
        Assert.Equal(-90, Vector2.Zero.GetLookAt_Func(Vector2.UnitX));
        Assert.Equal(0, Vector2.Zero.GetLookAt_Func(Vector2.UnitY));
    }

    /// <summary>
    /// At speed 2, 0.2 seconds cover 0.4 of the one-second clip: forward reaches 0.4, rewinding
    /// from the end reaches 1 - 0.4 = 0.6.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.4f)]
    [InlineData(true, false, 0.6f)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    public void A_clip_plays_either_way_or_jumps_to_that_way_s_end(bool rewind, bool atOnce, float expected)
    {
        // Starts outside the clip's 0 to 1 range, so a pose that was never driven cannot pass.
        var pose = -1f;
        var animator = Node.Create("Door").Add(new Animator().Add(new Clip("Open", 1).Drive(time => pose = time)));

        animator.Play_Func("Open", rewind, atOnce, speed: 2);
        Run(0.2f);

        Assert.Equal(expected, pose, 0.001f);
    }

    [Fact]
    public void A_pool_hands_out_in_order_grows_under_its_holder_and_refuses_a_double_return()
    {
        var holder = Node.Create("Pool");
        var pool = new PoolingSystem<Shot>();
        pool.Init_Func(holder, new Template(() => new Node("Shot").Add<Shot>().Node), 2, isSetParentTrf: false);

        Shot[] shots = [pool.GetComponent_Func(), pool.GetComponent_Func(), pool.GetComponent_Func()];
        // Two shots were prepared outside the holder because isSetParentTrf is false. The third
        // take exceeds that stock, and the shot made for it sits under the holder.
        Assert.Equal(["Shot_0", "Shot_1", "Pool/Shot"], shots.Select(shot => shot.Node.Path));

        pool.Return_Func(shots[1]);
        // The same shot is returned again, this time by its node. Accepting it would let two
        // callers later hold one object, so the count must stay at 1.
        pool.Return_Func(shots[1].Node);
        Assert.Equal(1, pool.HaveNum);
        Assert.Same(shots[1], pool.GetComponent_Func());
        // Set-up belongs to creation, not to taking: shots[1] was taken twice and still counts
        // one.
        Assert.All(shots, shot => Assert.Equal(1, shot.SetUps));
    }

    [Fact]
    public void A_punch_replayed_in_mid_swell_still_settles_at_its_rest_scale()
    {
        var node = Node.Create("Button");
        var punch = TweenRepeat.Init_Func(new Vector2(0.5f), 1, 2, 1, node);
        Run(0.2f);
        // Init_Func only prepares the punch; nothing moves until DOPunchScale_Func is called.
        Assert.Equal(Vector2.One, node.LocalScale);

        punch.DOPunchScale_Func();
        Run(0.2f);
        var swell = node.LocalScale;
        punch.DOPunchScale_Func();
        Run(0.2f);
        Assert.True(swell.X > 1.2f);
        // The replay must restart from the rest scale. Taking the swollen scale as its base would
        // give a larger value here and leave the button enlarged at the end.
        Assert.Equal(swell, node.LocalScale);

        Run(1);
        Assert.Equal(Vector2.One, node.LocalScale);
    }

    [Fact]
    public void A_curved_flight_reports_its_arrival_once_and_a_destroyed_flyer_never()
    {
        var system = Node.Create("Curves").Add<CurveSystem_Class>();
        system.Init_Func();
        Node flyer = Node.Create("Flyer"), doomed = Node.Create("Doomed");
        List<Vector2> arrivals = [];

        system.OnCurve_Func(new CurvedClass(flyer, () => arrivals.Add(flyer.Position), system), new Vector2(3, 4));
        system.OnCurve_Func(new CurvedClass(doomed, () => arrivals.Add(doomed.Position), system), Vector2.One);
        Run(0.9f);
        Assert.Empty(arrivals);
        // Destroyed in mid-flight, before its callback could run; the flight must end without
        // reporting.
        doomed.Destroy();
        Run(2);

        Assert.Equal([new Vector2(3, 4)], arrivals);
    }

    [Fact]
    public void A_held_button_speeds_up_and_stops_when_it_is_switched_off()
    {
        var fired = 0;
        var button = Node.Create("Hold").Add(new HoldButton { isExecuteClick = true, onHold = () => fired++ });

        button.OnPointerDown();
        Run(0.4f);
        // With isExecuteClick a call comes within the first 0.4 seconds, which a plain hold does
        // not give.
        Assert.Equal(1, fired);
        Run(0.9f);
        Assert.Equal(4, fired);

        // No pointer release follows, so deactivation alone has to end the repeating.
        button.Node.SetActive(false);
        Run(2);
        Assert.Equal(4, fired);
    }

    [Fact]
    public void A_stopped_flash_restores_its_sprite_and_can_play_again()
    {
        var sprite = Node.Create("Ore").Add<SpriteRenderer>();
        var flash = sprite.Node.Add<DealAnimation>().SetSpriteRenderer(sprite);

        flash.PlayAnimation();
        flash.StopAnimation();
        Assert.Equal((false, Color.White), (flash.isPlaying, sprite.Color));

        // Red is expected before any frame has run, so playing must colour the sprite immediately.
        flash.PlayAnimation();
        Assert.Equal(Color.Red, sprite.Color);
        Run(0.1f);
        Assert.Equal((false, Color.White), (flash.isPlaying, sprite.Color));
    }

    /// <summary>Frames of a fiftieth of a second.</summary>
    internal static void Run(float seconds)
    {
        const float Frame = 0.02f;
        // Rounding keeps a float quotient just below a whole number from costing a frame; 0.2
        // seconds make 10 frames.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Runtime.Frame(Frame);
        }
    }

    private sealed class Shot : Component, IGeneratedByPoolingSystem
    {
        public int SetUps { get; private set; }

        public void CallI_GenerateByPoolingSystem_Func() => SetUps++;
    }
}
