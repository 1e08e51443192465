/*
 * Exercises the general-purpose kits the game is built on: tile fields, weighted draws, rarity
 * sorting, large numbers, a joystick, curve flights, throttling, tag lookup, sprite order and
 * pools. Where an older and a newer kit both exist, some tests pin how their error handling
 * differs. Time passes only when a test calls Frames, so anything that runs over several frames is
 * stepped by hand. The nested classes fill in the abstract parts of the kits with the least
 * behaviour a test needs.
 */
using Mirvane.Gacha;
using Mirvane.TileSystem;
using OldMirvane.FlexNum;
using Node = Gearloft.Engine.Scenes.Node;

namespace Gearloft.Game.Tests.Devtools;

public sealed class KitTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from a reset runtime.
    /// </summary>
    public KitTests() => Runtime.Reset();

    [Fact]
    public void A_tile_pushes_what_gives_way_and_stays_when_its_place_remains_taken()
    {
        var field = new TileSystem(3, 1);
        var (first, second) = (Crate.At(0, field), Crate.At(1, field));

        // The first move pushes the second crate from 1 to 2 and takes its place. After that the
        // second crate stands at the edge and cannot give way, so the first must stay at 1.
        Assert.True(first.Move_Func(DirectionType.Right));
        Assert.False(first.Move_Func(DirectionType.Right));
        Assert.False(first.Move_Func(DirectionType.Right, false, "wall"));

        Assert.Equal((1, 2), (first.GetTilePosX, second.GetTilePosX));
        // Crates now stand at 1 and 2, and the nearer one must be found. The search leaves out its
        // starting cell, so from 2 nothing is found although a crate stands there.
        Assert.True(field.TryGetTile_Func(0, 0, DirectionType.Right, "crate", out Crate? nearest));
        Assert.Same(first, nearest);
        Assert.False(field.TryGetTile_Func(2, 0, DirectionType.Right, "crate", out nearest));
    }

    [Fact]
    public void The_older_field_throws_where_the_newer_one_lets_pass()
    {
        var field = new OldMirvane.TileSystem.TileSystem_Class<int>();
        field.Init_Func(2, 1);
        var tile = new Node().Add<OlderCrate>();
        tile.Init_Tile_Func(0, 0, field);

        // A taken cell and a cell outside the field raise different exceptions; x = 2 is the first
        // column past a width of 2.
        Assert.Throws<InvalidOperationException>(() => new Node().Add<OlderCrate>().Init_Tile_Func(0, 0, field));
        Assert.Throws<ArgumentException>(() => new Node().Add<OlderCrate>().Init_Tile_Func(2, 0, field));
        Assert.True(tile.Move_Func(OldMirvane.TileSystem.DirectionType.Right));
        Assert.Equal(new Vector2(1, 0), tile.Node.Position);
    }

    /// <summary>
    /// The rows cover equal splits, entries of weight zero, which must not be drawn, and a single
    /// entry with a split count larger than the number of entries.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 20, 30, 40)]
    [InlineData(3, 0, 5, 0, 0, 1, 9, 0)]
    [InlineData(5, 7)]
    public void Every_entry_is_drawn_exactly_as_often_as_it_weighs(int splitCount, params int[] weights)
    {
        var gacha = new GachaSystem<int>([.. weights.Select((weight, id) => new GachaResultData<int>(id, weight))], splitCount);
        // Feeds in each possible draw value once instead of drawing at random, so the counts must
        // equal the weights exactly. A lookup returns an empty group for an id that was not drawn,
        // which counts as 0.
        var drawn = Enumerable.Range(1, gacha.TotalFP).ToLookup(value => GachaSystem<int>.GetGachaID_Func(value, gacha.rootNode.childNodeArr));
        Assert.Equal(weights, weights.Select((_, id) => drawn[id].Count()));
    }

    [Fact]
    public void Rarities_sort_best_first_and_only_the_older_sorter_refuses_a_stranger()
    {
        var sorter = new OldMirvane.Trash.RaritySort();
        sorter.Start();
        var grades = sorter.hero_Dic_Info_Item.Select(sorter.GetRarityID_Func).ToArray();

        // The sorted list's own ranks must already be in ascending order.
        Assert.Equal(grades.Order(), grades);
        Assert.Throws<ArgumentException>(() => sorter.GetRarityID_Func(new("Z")));
        Assert.Equal(-1, new Mirvane.Mirvane.Trash.RaritySort().GetRarityID_Func(new("Z")));
    }

    [Fact]
    public void The_flexible_number_carries_borrows_and_multiplies_exactly()
    {
        // Adding the number to itself carries, as 600 + 600 passes 999, and would go wrong if the
        // sum overwrote an operand while still reading it.
        var twice = new FlexNum(1_600);
        FlexNum[] results =
        [
            new FlexNum(999_999) + 1, new FlexNum(1_000_005) - 10, new FlexNum(1_005) - 1_010,
            new FlexNum(1_000) * 2.5f, twice + twice, new FlexNum(5_000) * 0 + 7,
        ];

        Assert.Equal(["1,000,000", "999,995", "0", "2,500", "3,200", "7"], results.Select(number => number.GetValueTotal_Func(true)));
        // The short form keeps only the top group and cuts the rest, so 999,995 is 999A and 2,500
        // is 2A.
        Assert.Equal(["1B", "999A", "0", "2A", "3A", "7"], results.Select(number => (string)number));
        // The product, 1,000,998, comes from a single group, and an exception is expected instead
        // of a wrong number.
        Assert.Throws<OverflowException>(() => new FlexNum(999) * 1002);
    }

    [Fact]
    public void The_joystick_keeps_its_stick_in_reach_and_runs_one_drag_however_often_it_is_shown()
    {
        var node = Node.Create("joystick");
        var joystick = node.Add(new CountingJoystick { radius = 50, bgTrf = Node.Create("back", node), stickTrf = Node.Create("stick", node) });
        joystick.Init_Func();
        joystick.Active_Func(default);
        joystick.Active_Func(new Vector2(100, 100));
        joystick.SetDragStick_Func(new Vector2(220, 100));
        // The pointer is 120 to the right of the centre, so the stick stops at the radius of 50,
        // at x = 150. Pointing right reads as 90 degrees.
        Assert.Equal((new Vector2(150, 100), 90), (joystick.stickTrf.Position, joystick.GetJoyAngle_Func(new Vector2(220, 100))));

        joystick.Deactive_Func();
        // The joystick is already hidden here, so a drag still running from either showing would
        // push the count past 2.
        Frames(5);
        Assert.Equal(2, joystick.Drags);
    }

    [Fact]
    public void A_curve_flight_ends_on_its_target()
    {
        var mover = Node.Create("mover").Add<Mirvane.CurveSystem.CurveSystem_Class>();
        var (flyer, arrivals) = (Node.Create("flyer"), 0);
        mover.Init_Func();
        mover.OnCurve_Func(new(flyer, () => arrivals++, mover), new Vector2(7, 3));
        // Three seconds, enough for the flight to finish; the callback must have run just once by
        // then.
        Frames(30);
        Assert.Equal((new Vector2(7, 3), 1), (flyer.Position, arrivals));
    }

    [Fact]
    public void Reservations_within_an_interval_are_served_once_at_its_end()
    {
        var served = 0;
        var throttle = new Mirvane.ReserveSystem.ReserveSystem(2, () => served++, Node.Create("host").Add<Group>());
        throttle.Activate_Func();
        // Serves at once and starts the interval of 2 seconds. The two reservations that follow,
        // at 0 and 1 second, wait for its end and are served together.
        throttle.OnImmediately_Func();
        throttle.OnReserve_Func();
        Frames(10);
        throttle.OnReserve_Func();
        Assert.Equal(1, served);
        Frames(50);
        Assert.Equal(2, served);
    }

    [Fact]
    public void A_value_is_filed_under_each_of_its_tags()
    {
        // The comparer ignores case, so the keys AB and CD accept the tags ab and cd and the query
        // Cd. A single removal must clear the value from both lists.
        var files = new Mirvane.TagDictionary.TagDictionary<string, Tagged>(StringComparer.OrdinalIgnoreCase, "AB", "CD");
        var value = new Tagged("ab", "cd");
        files.Add_Func(value);
        Assert.True(files.TryGetListValue_Func("Cd", out var filed));
        Assert.Equal([value], filed);
        files.Remove_Func(value);
        Assert.True(files.IsEmpty_Func());
    }

    [Fact]
    public void Sprites_sort_by_row_kind_and_extra()
    {
        var (sorter, sprite) = (new Sorter(), new SpriteRenderer());
        sorter.Init_Func();
        sorter.SetLayerSort_Func(sprite, "Block", 2, 1);
        Assert.Equal(-71, sprite.SortingOrder);
        // Sky is not among the names that Init_LayerType_Func returns, so it has no place in the
        // order.
        Assert.Throws<KeyNotFoundException>(() => sorter.SetLayerSort_Func(sprite, "Sky", 0));
    }

    [Fact]
    public void Templates_are_found_by_key_and_pooled_by_key()
    {
        Assets.Provide("kit/crate", new Template(() => new Node("crate")));
        var paths = new OldMirvane.ResourceFindPath.ResourceFindPath<int>();
        paths.SetPath_Func(1, "kit/crate");
        var pools = Node.Create("pools").Add<OldMirvane.ObjectPool.PoolingSystem_Manager<int>>();
        pools.Generate_ObjectPool_Func(1, paths.GetResource_Func<Template>(1)!, 2);

        Assert.Equal("PoolingSystem_1", pools.GetPoolingObj_Func(1).Parent!.Name);
        // One of the two pooled objects was taken just above, which leaves 1; a key without a pool
        // counts 0 instead of throwing.
        Assert.Equal((1, 0), (pools.GetItemNum_Func(1), pools.GetItemNum_Func(2)));
        Assert.Throws<ArgumentException>(() => paths.SetPath_Func(1, "elsewhere"));
    }

    private static void Frames(int tenths)
    {
        for (var i = 0; i < tenths; i++)
        {
            Runtime.Frame(0.1f);
        }
    }

    /// <summary>
    /// Gives way to whatever pushes it by moving in the same direction, so only the field's edge
    /// can stop a row of crates. It keeps its cell itself, as SetPos_Func is how the kit reports a
    /// new position.
    /// </summary>
    private sealed class Crate : Tile_Class
    {
        private TilePosData cell;

        public override string GetTileGroupType => "crate";

        public override int GetTilePosX => cell.x;

        public override int GetTilePosY => cell.y;

        public static Crate At(int x, TileSystem field)
        {
            var crate = new Node().Add<Crate>();
            crate.Activate_Func(x, 0, field);
            return crate;
        }

        public override void SetPos_Func(int x, int y) => cell = new(x, y);

        public override bool CheckMovable_Func(Tile_Class movingTile) => true;

        public override void MoveFail_Func() { }

        public override void Pushed_Func(Tile_Class pushingTile, DirectionType direction) => Move_Func(direction);
    }

    private sealed class OlderCrate : OldMirvane.TileSystem.Tile_Class<int>
    {
        public override int Init_TileType_Func() => 1;

        public override void MoveFail_Func() { }

        public override void Pushed_Func(OldMirvane.TileSystem.Tile_Class<int> pushingTile, OldMirvane.TileSystem.DirectionType direction) { }
    }

    private sealed class CountingJoystick : Mirvane.Joystick.JoyStickController_Script
    {
        public int Drags { get; private set; }

        public override void OnDragging_Func(Vector2 _stickPos) => Drags++;
    }

    private sealed class Tagged(params string[] tags) : Mirvane.TagDictionary.ITagDic<string>
    {
        public string[] GetTagKey_Func() => tags;
    }

    private sealed class Sorter : OldMirvane.LayerSort.LayerSorting_System<string>
    {
        public override string[] Init_LayerType_Func() => ["Floor", "Block", "Effect"];
    }
}
