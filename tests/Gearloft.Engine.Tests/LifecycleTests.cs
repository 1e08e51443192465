/*
 * Checks when component callbacks run and what a scene load or a destroyed node does to them. Each
 * test builds nodes or registers a scene, lets time pass with Frames, and compares the words
 * gathered in Heard. The private Probe writes to Heard when it is created, started and destroyed,
 * and runs an optional delegate in its physics, update and late update callbacks, so an expected
 * list fixes both which callbacks ran and their order.
 */
namespace Gearloft.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_created_in_authored_order_before_anything_starts_and_hidden_objects_wait()
    {
        Node hidden = null!;
        Stage.Register("Scene", scene =>
        {
            Child(scene, "a").Add(new Probe(Heard));
            Child(scene, "b").Add(new Probe(Heard) { Order = -1 });
            hidden = Child(scene, "c");
            hidden.SetActive(false);
            hidden.Add(new Probe(Heard));
        });

        // The scene was registered as "Scene", so the lookup ignores case. Loading only takes
        // effect in the next frame, which is why Heard is still empty below.
        Stage.Load("scene");
        Assert.Empty(Heard);
        Frames(1);
        // Order -1 puts b before a in both rounds, and both creations come before the first start.
        // The inactive c appears in neither round, nor in the count of probes below.
        Assert.Equal(["create b", "create a", "start b", "start a"], Heard);
        Assert.Equal(2, Stage.FindAll<Probe>().Count());

        // Activation creates the waiting component at once: no frame runs before the check.
        hidden.SetActive(true);
        Assert.Equal("create c", Heard[^1]);
    }

    [Fact]
    public void Hiding_and_showing_a_branch_allocates_nothing()
    {
        var branch = Node.Create("branch").Add(new Probe(Heard)).Node;
        Child(branch, "leaf").Add(new Probe(Heard));
        // The probes must be created and started before measuring, because those callbacks build
        // strings and would count as allocations.
        Frames(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            branch.SetActive(false);
            branch.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_load_spares_only_kept_objects()
    {
        var (doomed, kept, plain) = (Node.Create("doomed"), Node.Create("kept"), Node.Create("plain"));
        var probe = Child(doomed, "child").Add(new Probe(Heard));
        kept.KeepAcrossScenes();

        doomed.Destroy();
        // Destroy leaves the whole branch live until the frame ends; the child then goes with its
        // parent.
        Assert.True(probe.IsLive());
        Frames(1);
        Assert.False(probe.IsLive());
        Assert.Equal("destroy child", Heard[^1]);

        Stage.Register("Empty", _ => { });
        Stage.Load("Empty");
        Frames(1);
        Assert.Equal((true, false), (kept.IsLive(), plain.IsLive()));
    }

    [Fact]
    public void A_scene_that_is_being_left_plays_no_further_in_that_frame()
    {
        Stage.Register("Next", _ => { });
        var kept = Node.Create("kept");
        kept.KeepAcrossScenes();
        kept.Add(new Probe(Heard) { Update = Say("kept update") });
        Node.Create("leaving").Add(new Probe(Heard)
        {
            PhysicsStep = () =>
            {
                Heard.Add("step");
                Stage.Load("Next");
            },
            Update = Say("update"),
            LateUpdate = Say("late update"),
        });
        // A frame of zero length gets creation out of the way, so that Clear leaves only what the
        // next frame does.
        Frames(1, 0);
        Heard.Clear();

        // The frame is long enough for three physics steps, but the load in the first cancels the
        // other two and every later update, even that of the kept node.
        Frames(1, 3 * Time.PhysicsStep + 0.001f);
        Assert.Equal(["step", "destroy leaving"], Heard);

        Frames(1);
        Assert.Equal("kept update", Heard[^1]);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_others_still_update()
    {
        Node.Create("bad").Add(new Probe(Heard) { Update = () => throw new InvalidOperationException("broken") });
        Node.Create("good").Add(new Probe(Heard) { Update = Say("update") });

        Frames(1);

        Assert.Contains("broken", Errors.Dequeue());
        Assert.Contains("update", Heard);
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        var parent = Child(Canvas(), "parent", 400, 200);
        var strip = Child(parent);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), new(-20, 50));
        // The strip hangs from the parent's top edge: 400 - 20 = 380 wide and 50 high, centred on
        // x 640 with its top at 360 + 100 = 460.
        Assert.Equal(new Rect(new(450, 410), new(830, 460)), strip.WorldRect);

        (parent.SizeDelta, parent.LocalScale) = (new(200, 100), new(2));
        // Scale applies after the anchors: (200 - 20) * 2 = 360 wide and 50 * 2 = 100 high, with
        // the top at 360 + 50 * 2 = 460.
        Assert.Equal(new Rect(new(460, 360), new(820, 460)), strip.WorldRect);
    }

    private sealed class Probe(List<string> heard) : Component
    {
        public Action? PhysicsStep { get; init; }

        public Action? Update { get; init; }

        public Action? LateUpdate { get; init; }

        protected override void OnCreate() => heard.Add($"create {Node.Name}");

        protected override void OnStart() => heard.Add($"start {Node.Name}");

        protected override void OnPhysicsStep() => PhysicsStep?.Invoke();

        protected override void OnUpdate() => Update?.Invoke();

        protected override void OnLateUpdate() => LateUpdate?.Invoke();

        protected override void OnDestroy() => heard.Add($"destroy {Node.Name}");
    }
}
