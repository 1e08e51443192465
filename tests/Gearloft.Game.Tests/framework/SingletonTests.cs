/*
 * Checks how scene singletons are found, set up and removed in bulk. Probe counts its Init calls,
 * which reveals the route by which an instance was bound: found in the scene, asked for early, or
 * made on demand. Tests call RemoveAll and then run a frame before looking at which nodes are
 * still live. Kept stands for the other kind, which is bound explicitly and outlives the bulk
 * removal.
 */
using OldMirvane.Singleton;

namespace Gearloft.Game.Tests.Framework;

public class SingletonTests
{
    public SingletonTests()
    {
        // Both are static state, so nodes or registrations left by one test would otherwise be
        // found by the next.
        Runtime.Reset();
        SingletonManager.RemoveAll();
    }

    [Fact]
    public void Of_two_in_a_scene_the_first_is_bound_set_up_once_and_alone_removed()
    {
        var (first, second) = (Node.Create("First").Add<Probe>(), Node.Create("Second").Add<Probe>());

        Assert.Same(first, Probe.main);
        Assert.Equal((1, 0), (first.Inits, second.Inits));

        SingletonManager.RemoveAll();
        Runtime.Frame(0.1f);
        Assert.Equal((false, true), (first.Node.IsLive(), second.Node.IsLive()));
        // With the first gone, the next read searches again and binds the second, which only now
        // gets its Init.
        Assert.Same(second, Probe.main);
        Assert.Equal(1, second.Inits);
    }

    [Fact]
    public void One_found_before_its_own_creation_step_is_not_registered_for_removal()
    {
        var node = new Node("Early");
        // Component order matters: AsksForProbe goes first, so its OnCreate reads Probe.main
        // before Probe's own creation step. Entering the scene through SetParent(null) sets these
        // steps off.
        node.Add<AsksForProbe>();
        var probe = node.Add<Probe>();
        node.SetParent(null);

        Assert.Equal(1, probe.Inits);
        SingletonManager.RemoveAll();
        SingletonManager.RemoveAll();
        Runtime.Frame(0.1f);
        Assert.Same(probe, Probe.main);
    }

    [Fact]
    public void One_made_on_demand_is_named_after_its_type_set_up_twice_and_removable()
    {
        var made = Probe.main;

        // Creation on demand runs Init twice, so an Init override must tolerate being repeated.
        Assert.Equal(($"Temp Instance of {typeof(Probe).FullName}", 2), (made.Node.Name, made.Inits));
        SingletonManager.RemoveAll();
        Runtime.Frame(0.1f);
        Assert.False(made.Node.IsLive());
    }

    [Fact]
    public void A_kept_singleton_is_bound_to_the_component_given_and_survives_a_bulk_removal()
    {
        var (earlier, later) = (Node.Create("Earlier").Add<Kept>(), Node.Create("Later").Add<Kept>());
        Kept.Generate_Func(earlier);
        // The latest call wins, replacing the earlier binding.
        Kept.Generate_Func(later);
        SingletonManager.RemoveAll();
        Runtime.Frame(0.1f);

        Assert.Same(later, Kept.Instance);
        Assert.True(later.Node.IsLive());
    }

    private sealed class Probe : MonoSingleton<Probe>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    private sealed class AsksForProbe : Component
    {
        protected override void OnCreate() => _ = Probe.main;
    }

    private sealed class Kept : Singleton_C<Kept>;
}
