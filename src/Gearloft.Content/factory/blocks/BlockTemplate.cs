using Gearloft.Content.Factory.Machines;
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>Puts one production line together.</summary>
internal static class BlockTemplate
{
    private const float LineLength = 32;

    public static Node Create(CBeltManager belts)
    {
        var block = new Block_Script();
        var root = new Node("Block").Attach(block);
        var hall = new Hall(belts.mainTrailMat);
        block.blockBgControlClass = hall.Control;
        block.hallObj = new Node("Hall").With(hall.Building, TapArea());

        // The wall group's steps are counted from its holder.
        var wallHolder = new Node("RightEnd").At(FirstRightWall - Block_Script.FirstWallX, 0).With(
            new Node("RightWall").At(Block_Script.FirstWallX, 0).Out(out block.transRightObjs).With(
                hall.RightPillar.Out(out block.rightPillar),
                new Node("SellPoint").At(SellPoint, 0).Out(out block.transSensor),
                DispatchShed.Create(belts.exitTrailMat, out block.shipmentClass),
                ExpandButton(block)));

        root.With(
            block.hallObj,
            Colliders(),
            SupplyTemplate.Create(out block.supplyMachineClass),
            wallHolder,
            WorkerTemplate.Create(out block.charItem, out block.addCharBtnTrf),
            PlotForSale.Create(out block.blockLock));
        block.productChangeBtnObj = block.supplyMachineClass.supplyBtnTrf;
        block.machineZones = [.. Enumerable.Range(0, Block_Script.ZoneCount).Select(zoneID => Zone(root, zoneID))];
        return root;
    }

    private static MachineZone Zone(Node block, int zoneID)
    {
        var zone = MachineZoneTemplate.Build(block);
        zone.Node.Named($"Zone{zoneID}").At(FirstZone + Block_Script.ZoneSpacing * zoneID, 0);
        return zone;
    }

    private static Node TapArea() =>
        new Node("TapArea").Sized(LineLength, Ceiling - Floor).At(LeftWall + LineLength / 2, (Ceiling + Floor) / 2)
            .Attach(new TouchArea()).Sorted("Building", 100);

    // The belt is solid along the whole block whatever its drawn length, so that nothing can be thrown off its end.
    private static Node Colliders() => new Node("Colliders").With(
        Solid("Belt", LeftWall + LineLength / 2, BeltTop - 1, LineLength, 2),
        Solid("Buffer", BeltStart - 1, BeltTop + 5, 2, 10)).OnLayer("Floor");

    private static Node Solid(string name, float x, float y, float width, float height) =>
        new Node(name).At(x, y).Attach(new Body { Type = BodyType.Static })
            .Attach(new BoxCollider { Size = new(width, height), Friction = 0 });

    private static Node ExpandButton(Block_Script block)
    {
        // Beside the wall, under the sky's row of offers and boosters with room to spare, since either may stand over the other
        // wherever the view is, and over the sell sign; its price stands to its right, level with it, so that it stays clear
        // of the wall and is not read as the sale's; both far enough from the button for a lesson's ring around it to pass between.
        // Drawn a little under its sprite's size: at full size the row above or the sell sign below would crowd that ring.
        // The price wears the coin as every price in cash does, fitted to the figure's height; where the view leaves it no
        // margin from the screen's edge, it gives way and the button stands alone.
        const float ButtonScale = 0.9f;
        var price = new NextZonePrice { block = block };
        var look = new Material();
        var coin = Kit.WorldSprite(Art.Icon("coin"), "GUI", 1).Named("coin").Scaled(PriceCoin / Art.Icon("coin").WorldSize.Y).At(PriceCoin / 2, 0);
        return new Node("Expansion").At(0.85f, 2.57f).Attach(price).Bobbing(0.05f).Out(out block.gobjBreakBtn).With(
            new Node("Face").Scaled(ButtonScale).With(
                // The price rides on the button, so that it hides with it until a lesson reveals the button, but is judged
                // whole on its own.
                Props.Button("Expand", "factory/button_expand", block.Btn_BreakBrick).Out(out block.breakBrickBtnTrf)
                    .Set<SpriteRenderer>(face => face.Material = look)
                    .With(new Node("Price").Scaled(1 / ButtonScale).At(1.45f / ButtonScale, -0.02f).With(
                            coin,
                            Kit.WorldText(null, 22, "GUI", 1).AlignLeft().Tinted(Palette.Money).At(PriceCoin + PriceCoinGap, 0).Out(out price.priceText))
                        .Priced("coin", out price.tag, look, coin).ShownWhole(Placing.ScreenMargin))
                    .ShownWhole())).OnLayer("GUI");
    }

    /// <summary>The knock-through price's coin, in world units: as high as its figure's capitals, and the gap after it.</summary>
    public const float PriceCoin = 0.46f, PriceCoinGap = 0.08f;
}
