using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>What stands on a block before it is bought: a fenced building site and its sign.</summary>
internal static class PlotForSale
{
    /// <summary>Where the block arrows bring the camera.</summary>
    private const float Middle = 1.5f;

    /// <summary>
    /// The billboard's middle. Its legs are short enough that its ribbon stays under the top bar's money rate when the
    /// camera is zoomed in on the block.
    /// </summary>
    private const float BoardY = Floor + 3.19f;

    private static readonly string[] Vehicles = ["truck", "train", "ship", "plane"];

    public static Node Create(out BlockLock sign)
    {
        sign = new BlockLock { transporterSpriteArr = [.. Vehicles.Select(name => Art.Get($"factory/{name}"))] };
        var fade = new Group();
        var site = new Node("Site").Attach(fade).With(
            Kit.WorldSprite("factory/crane", "Building", 40).At(-10.6f, Floor),
            Props.Strip("factory/fence", LeftWall - Middle, Floor + 2.2f, 28, "Building", 41),
            Kit.WorldSprite("factory/site_pile", "Building", 42).At(7.5f, Floor));
        sign.thisAnim = new Animator { Enabled = false }
            .Add(new Clip("Show", 0.6f).Fade(fade, (0, 1), (0.6f, 0)).AtEnd(sign.CallAni_UnlockDone_Func));

        // The widgets are measured on the billboard's picture, from its top left.
        var board = Kit.WorldWidgets("Sign", "Front", 0, Kit.Picture("factory/billboard").Named("ForSaleSign").Attach(new GUI_Btns { invokeMethod = sign.Btn_Sign }).With(
            Kit.Title("Plot/ForSale", 36).Box(90, 12, 260, 52),
            Kit.Row(8, Kit.Icon("lock", 36), Kit.Caption("Plot/NotYet").Wrapped().Sized(300, 60)).Box(32, 200, 376, 66),
            Kit.Key("BuyBlock", Ramp.Green.Key, sign.Btn_UnlockBlock, Kit.CoinFigure(32, out sign.priceText, out var coin, 300).Fill(12, 2, 12, 2).Priced("coin", out sign.price, icon: coin))
                .Box(32, 196, 376, 76).Out(out sign.btnsGobj))).At(0, BoardY);
        return new Node("Plot").At(Middle, 0).Attach(sign.thisAnim).Attach(sign).With(
            site,
            new Node("Billboard").Out(out sign.innerGobj).With(
                board,
                Kit.WorldSprite((Sprite?)null, "Front", 1).At(-0.9f, BoardY - 0.34f).Scaled(0.85f).Out(out sign.transporterSRend)));
    }
}
