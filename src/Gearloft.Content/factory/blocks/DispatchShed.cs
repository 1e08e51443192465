/*
 * Builds the selling end of a production line as one node tree and hands back the script that runs
 * it. That script is made before the tree, because the sell button and the vehicle templates need
 * its sell method; building the tree then fills in the view's renderers and the node that is to
 * hold the vehicles. BlockTemplate hangs the result under the right wall's node, so it moves with
 * that wall.
 */
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>The shed at the end of a belt, where pieces sink through a hopper into the transporter. Measured from the right wall.</summary>
internal static class DispatchShed
{
    public static Node Create(Material chute, out Block_Shipment_Script shipment)
    {
        var view = new Block_Shipment_View_Script
        {
            referenceData = new()
            {
                wallSpriteArr = Props.PerBlock("shed_wall"),
                supervisorWindowSpriteArr = Props.PerBlock("shed_window"),
                fanSpriteArr = Props.PerBlock("shed_fan"),
                fanBgSpriteArr = Props.PerBlock("shed_fan_frame"),
            },
        };
        var area = shipment = new Block_Shipment_Script { viewClass = view, pSystem = Coins() };
        // A click on a vehicle's cargo ends in the same method as the sell button, whichever of
        // the four templates the vehicle came from.
        area.referenceData = new() { transporterObjArr = Transporters.All(area.CallBtn_Sell_Func) };

        return new Node("Shipment").Attach(area).Attach(view).With(
            Piece(25).At(0, Floor).Out(out view.wallSRed),
            Piece(26).At(1.35f, -0.3f).Out(out view.supervisorWindowSRed),
            Piece(26).At(3.2f, -0.3f).Out(out view.fanBgSRed),
            Piece(27).At(3.2f, -0.3f).Spinning(-240).Out(out view.fanSRed),
            Kit.WorldTiles("factory/exit_belt", 1.6f, 2.2f, "Building", 26).At(Hopper - 0.8f, -1.22f)
                .Set<SpriteRenderer>(belt => belt.Material = chute),
            Kit.WorldSprite("factory/hopper", "Front", -5).At(Hopper, BeltTop - 0.3f),
            Props.Button("Sell", "factory/button_sell", area.CallBtn_Sell_Func).At(Hopper + 0.1f, 1.05f)
                .With(Props.Readout("Shipment/Sell", 22, 1.7f, 0.6f, "GUI", 1).At(0, 0.05f)).OnLayer("GUI").ShownWhole(),
            new Node("Transporters").At(Hopper, Transporters.Height).Out(out area.transporterGroupTrf),
            new Node("Coins").At(Hopper, -2.8f).Attach(area.pSystem).Attach(new SprayUnderPopups { spray = area.pSystem }).Sorted("Particle"));
    }

    /// <summary>
    /// Made without a picture: the view gets the renderer as well as the per-block sprites to put
    /// on it.
    /// </summary>
    private static Node Piece(int order) => Kit.WorldSprite((Sprite?)null, "Building", order);

    /// <summary>
    /// A fan 30 degrees either side of straight up. At speed 8 against gravity 13 a coin climbs 64
    /// / 26, about 2.5 units, in 0.62 s, so even the shortest life of 0.7 s lets it start to fall.
    /// </summary>
    private static Emitter Coins() => new()
    {
        Sprites = [Art.Icon("coin")],
        Burst = 1,
        Duration = 0.4f,
        Area = new Vector2(2, 0.2f),
        Angle = (60, 120),
        Speed = (5, 8),
        Gravity = 13,
        Life = (0.7f, 1),
        Size = (0.42f, 0.56f),
        Spin = (-200, 200),
    };
}
