/*
 * Covers the listener lists, the circular queue and the one-of-many selection. The listener tests
 * record who is reached while the list is being changed from inside its own callbacks, since that
 * is where an index-based walk can skip or repeat an entry. The queue and selection tests compare
 * a recorded order with the expected one. Each test builds its own objects, with Listing filling
 * the string observers.
 */
namespace Gearloft.Game.Tests.Framework;

public class ObserverTests
{
    /// <summary>
    /// Removing "a" while at "c" shifts "d" one place down, so the walk must adjust its position to
    /// still reach it. Removing "c" while at "a" takes effect at once, giving "abd".
    /// </summary>
    [Theory]
    [InlineData("b", "b", "abcd")]
    [InlineData("c", "a", "abcd")]
    [InlineData("a", "c", "abd")]
    public void Removing_a_listener_during_a_walk_skips_nobody_else(string remover, string removed, string expected)
    {
        var observer = Listing("a", "b", "c", "d");
        var reached = "";

        observer.AccessWholeListener_Func(listener =>
        {
            reached += listener;
            if (listener == remover)
            {
                observer.Remove_Func(removed);
            }
        });

        Assert.Equal(expected, reached);
    }

    [Fact]
    public void An_outer_walk_survives_changes_made_by_a_nested_one()
    {
        var observer = Listing("a", "b", "c");
        var reached = "";

        observer.AccessWholeListener_Func(listener =>
        {
            reached += listener;
            if (listener == "b")
            {
                // The nested callback asks to remove "a" on each visit, so removing a listener
                // that is already gone has to be harmless. The outer walk must then still go on to
                // "c".
                observer.AccessWholeListener_Func(_ => observer.Remove_Func("a"));
                // Added in mid-walk, "d" is still visited by the walk in progress.
                observer.AddListener_Func("d");
            }
        });

        Assert.Equal("abcd", reached);
    }

    [Fact]
    public void A_listener_is_listed_twice_only_on_request()
    {
        var observer = new Observer_Action<int>();
        var sum = 0;
        void Add(int value) => sum += value;

        Assert.False(observer.Notify_Func(100));
        // The result tells whether the listener was already listed. Detection rests on delegate
        // equality, as each use of Add may create a new delegate object.
        Assert.False(observer.AddListener_Func(Add));
        Assert.True(observer.AddListener_Func(Add));
        observer.Notify_Func(1);
        observer.AddListener_Func(Add, isEnableOverlap: true);
        observer.Notify_Func(10);

        // One entry receives 1, then two entries receive 10 each: 1 + 20 = 21. A silently listed
        // duplicate would have given 32.
        Assert.Equal(21, sum);
    }

    [Theory]
    [InlineData(false, "bcab")]
    [InlineData(true, "cbac")]
    public void The_ring_moves_its_cursor_before_each_take(bool reverse, string expected)
    {
        var ring = new CirculateQueue<char>();
        ring.Enqueue_Func(['a', 'b', 'c']);

        // Four takes from three elements show that taking leaves the element in the ring. The
        // cursor starts on 'a' and moves first, so forward begins with 'b' and reverse wraps round
        // to 'c'.
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 4).Select(_ => ring.Dequeue_Func(reverse))));
    }

    [Fact]
    public void Selecting_another_element_cancels_the_old_one_first()
    {
        List<string> calls = [];
        Tab a = new("a", calls), b = new("b", calls);
        var group = new WhichOne<Tab>();

        group.Selected_Func(a);
        group.Selected_Func(a);
        group.Selected_Func(b);

        Assert.Equal(["a on", "a again", "a off", "b on"], calls);
    }

    private static Observer_Manager<string> Listing(params string[] listeners)
    {
        var observer = new Observer_Manager<string>();
        Array.ForEach(listeners, listener => observer.AddListener_Func(listener));
        return observer;
    }

    /// <summary>
    /// Both tabs write to the same list, so the order of calls across them can be checked.
    /// </summary>
    private sealed class Tab(string name, List<string> calls) : IWhichOne
    {
        public void Selected_Func(bool repeat) => calls.Add($"{name} {(repeat ? "again" : "on")}");

        public void SelectCancel_Func() => calls.Add($"{name} off");
    }
}
