/*
 * Assembles the themed shell, lamps, pillars, shades and belt of one block, and gives their
 * renderers to a BlockBgControl_Script. The strips are made with zero width; the control also
 * receives the table of widths that goes with each open zone. Everything happens in the
 * constructor, where order matters: pillars and lamps enter themselves in a shared list as they
 * are made, and that list is copied to the control at the end.
 */
using Gearloft.Content.Factory.Scenery;
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>A block's building and belt: strips that start at the left wall and are widened as zones open.</summary>
internal sealed class Hall
{
    private const float FirstWidth = FirstRightWall - LeftWall;

    /// <summary>
    /// Filled by Themed as a side effect; the constructor makes five such pieces, three lamps and
    /// two pillars.
    /// </summary>
    private readonly List<BlockBgControl_Script.ThemedFitting> fittings = [];

    public Hall(Material tread)
    {
        Control.bgSpriteGroupArr = [.. Enumerable.Range(0, Theme.All.Length).Select(Shell)];
        Control.lightObjArr = [Lamp(-2), Lamp(6)];
        // The index is the last open zone: entry 2 is FirstWidth plus two zone spacings, the same
        // step by which the right wall moves, so the strips end at the wall.
        Control.zoneUnlock_BgObjectDataArr =
        [
            .. Enumerable.Range(0, Block_Script.ZoneCount)
                .Select(zone => FirstWidth + Block_Script.ZoneSpacing * zone)
                .Select(width => new BlockBgControl_Script.ZoneUnlock_BgObjectData(width, width)),
        ];
        // Left at x 0 and out of Building, since its parent will be the right wall's node; the
        // left pillar is moved to LeftWall instead.
        RightPillar = Pillar();
        Building = new Node("Building").Attach(Control)
            .With(Control.bgSpriteGroupArr.Select(group => group.bgSpriteGroupObj))
            .With(Control.lightObjArr)
            .With(
                Lamp(-6),
                Pillar().At(LeftWall, Floor),
                Props.Strip("factory/shade_top", LeftWall, Ceiling, 0, "Building", 5).Out(out Control.topShadowSRend),
                Props.Strip("factory/shade_bottom", LeftWall, Floor + 1.44f, 0, "Building", 5).Out(out Control.bottomShadowSRend),
                Props.Strip("factory/belt", BeltStart, BeltTop + 0.02f, 0, "Belt").Out(out Control.conveyorBeltBottomSRend),
                Props.Strip("factory/belt_tread", BeltStart, BeltTop + 0.03f, 0, "Belt", 1).Out(out Control.conveyorBeltTopSRend),
                Kit.WorldSprite("factory/belt_cap", "Belt", 2).At(BeltStart, BeltTop - 0.28f).Spinning(-270));
        // Possible only now, as the renderer is assigned while Building is put together.
        Control.conveyorBeltTopSRend.Material = tread;
        // Must follow the last call to Pillar or Lamp: a piece made later would be missing from
        // this copy.
        Control.fittingArr = [.. fittings];
    }

    public BlockBgControl_Script Control { get; } = new();

    public Node Building { get; }

    /// <summary>To be put in the group that moves with the right wall.</summary>
    public Node RightPillar { get; }

    /// <summary>
    /// The strips are built in the first argument, which C# evaluates first, so the three renderers
    /// are set by the time they are passed on.
    /// </summary>
    private static BlockBgControl_Script.BgSpriteGroup Shell(int theme) => new(
        new Node($"Theme{theme}").Hidden().With(
            Props.Strip($"themes/wall_{theme}", LeftWall, Ceiling, 0, "Building").Out(out SpriteRenderer wall),
            Props.Strip($"themes/roof_{theme}", LeftWall, Ceiling + 2.56f, 0, "Building", 20).Out(out SpriteRenderer roof),
            Props.Strip($"themes/floor_{theme}", LeftWall, Floor, 0, "Building", 20).Out(out SpriteRenderer floor)),
        wall, roof, floor);

    private Node Pillar() => Themed("pillar", 30).At(0, Floor);

    private Node Lamp(float x) =>
        Themed("lamp", 11).At(x, Ceiling).Rocking(1, 5).With(Kit.WorldSprite("factory/light_cone", "Building", 10).At(0, -1.4f));

    private Node Themed(string piece, int order)
    {
        var looks = Theme.Looks(piece);
        return Kit.WorldSprite(looks[0], "Building", order).Set<SpriteRenderer>(renderer => fittings.Add(new(renderer, looks)));
    }
}
