/*
 * Builds a card and the clip that plays its entrance. The flyer, which holds the back and the
 * face, moves from the source to the card's own place, narrows to nothing, swaps sides and widens
 * again, while the outer node stays put as the target. Face fills the fields of the UIOpenBoxItem
 * with the parts that vary from card to card, and the clip reads some of them as it plays. When
 * the clip ends it calls the component's EndAnim.
 */
using Gearloft.Content.Ui.Screens.Machines;

namespace Gearloft.Content.Ui.Hud.Boxes;

/// <summary>A card that flies out of a box and turns face up.</summary>
internal static class BoxCard
{
    public const float Height = 330;

    private const float Width = 240;
    /// <summary>
    /// Seconds from the start of the 0.7 s clip. The three times must keep rising, since flight,
    /// turn and the swap of sides are all keyed to them.
    /// </summary>
    private const float Arrives = 0.3f;
    private const float EdgeOn = 0.4f;
    private const float FaceUp = 0.55f;

    /// <param name="source">Where the card comes from.</param>
    public static Node Build(Node source)
    {
        var card = new UIOpenBoxItem
        {
            spr_mBgs = MachineCard.Frames,
            color_Grades = MachineCard.GradeColors,
            color_parts = Ramp.Steel.Top,
            barColor = [Ramp.Blue.Top, Ramp.Green.Top],
            cGroup = new Group(),
        };
        var face = Face(card);
        var back = Kit.Card(Ramp.Blue, Kit.Panel(Plates.Glass, Kit.Icon("tooth", 120)).Fill(14)).Band(50, 276, 4);
        var sparks = Sparks();
        var flyer = Kit.Holder("Flyer", back, face);
        var node = new Node("Card").Sized(Width, Height).With(new Node("Sparks").Attach(sparks), flyer);

        // Shares of the way from source to node. Both positions are read afresh on each step, so
        // the path follows either if it moves.
        Key[] flight = [(0, 0), (Arrives, 1, Ease.OutCubic)];
        // The card's width as a share of its height: full on arrival, nothing at EdgeOn, full
        // again at FaceUp.
        Key[] turn = [(Arrives, 1), (EdgeOn, 0, Ease.InQuad), (FaceUp, 1, Ease.OutBack)];
        // The turn works on top of the scale track: it takes X from the current Y, not from X
        // itself, so the factor does not build up from step to step. At FaceUp the card is at 1.12
        // and then settles to 1. Back and face change over at EdgeOn, when the width is zero and
        // the swap cannot be seen.
        var play = new Clip("Play", 0.7f)
            .Fade(card.cGroup, (0, 0), (0.06f, 1))
            .Value(share => flyer.Position = Vector2.Lerp(source.Position, node.Position, share), flight)
            .Scale(flyer, (0, 0.2f), (Arrives, 1, Ease.OutCubic), (FaceUp, 1.12f), (0.7f, 1))
            .Value(width => flyer.LocalScale = flyer.LocalScale.WithX(flyer.LocalScale.Y * width), turn)
            .Rotate(flyer, (0, -25), (Arrives, 0, Ease.OutQuad))
            .Show(back, 0, EdgeOn)
            .Show(face, EdgeOn)
            .Event(EdgeOn, () =>
            {
                // Colour, number of sparks and sound are chosen when the event fires, not when the
                // card is built, so they match what the card shows by then. A card with its New
                // badge on gets 36 sparks and the install sound, others 14 and the popup sound.
                sparks.Color = card.img_Title.Color;
                sparks.Emit(card.gobj_New.ActiveSelf ? 36 : 14);
                SFXManager.main.PlaySound_Func(card.gobj_New.ActiveSelf ? SfxType.install : SfxType.popup);
            })
            .AtEnd(card.EndAnim);
        card.thisAnim = new Animator { Unscaled = true }.Add(play);
        return node.Attach(card.cGroup).Attach(card.thisAnim).Attach(card);
    }

    private static Node Face(UIOpenBoxItem card)
    {
        var bar = Kit.Bar(out card.img_Bar, Ramp.White, Kit.Title(size: 22).Out(out card.text_Bar)).Sized(196, 34).Dock(Side.Bottom, 0, 17);
        bar.With(Kit.Title(size: 34).Tinted(Palette.BrightGain).AlignRight().Band(-54, 44, 4).Out(out card.text_Gain));
        // A short pop of the bar, from 1.08 back to its normal size. It is a separate animator, so
        // it can play apart from the card's flight.
        card.barAnim = new Animator { Unscaled = true }.Add(new Clip("Play", 0.1f).Scale(bar, (0, 1.08f), (0.1f, 1)));
        // The bar and the New badge share the bottom edge of the picture and would cover each
        // other if both were shown.
        var machine = Kit.Panel(null,
            Kit.Panel(null).Fill(24, 22, 24, 70).Out(out card.img_Machine),
            bar.Attach(card.barAnim).Out(out card.gobj_Bar),
            Kit.Panel(Ramp.Red.Pill, Kit.Title("Box/New", 26).Fill(12, 0, 12, 0))
                .Sized(150, 42).Dock(Side.Bottom, 0, 13).Pulsing(0.1f, 0.7f).Out(out card.gobj_New));
        // Takes the same band as the machine panel, as the other front a card can have.
        var teeth = Kit.Card(Ramp.Steel, Kit.Panel(Plates.Glass, Kit.Panel(Art.Get("shop/teeth_0")).Scaled(1.25f)).Fill(12, 12, 12, 66));
        // A lesser card is drawn smaller than a new machine's; it shrinks towards its top, so that the cards' titles stay in line.
        return Kit.Holder("Face", Kit.Holder("Inner",
            machine.Band(50, 280).Out(out card.gobj_Machine).Out(out card.img_machineBg),
            teeth.Band(50, 280).Out(out card.gobj_Sub),
            Kit.Panel(Ramp.White.Pill, Kit.Title(size: 25).Fill(12, 0, 12, 0).Out(out card.text_Title)).Band(0, 46).Out(out card.img_Title),
            Kit.Title(size: 40).Band(266, 52, 20).Out(out card.gobj_Nums).Out(out card.text_Nums)).Pivoted(0.5f, 1).Out(out card.innerTrans));
    }

    private static Emitter Sparks() => new()
    {
        Sprites = [Art.Get("boxes/sparkle")],
        Area = new Vector2(160, 220),
        Life = (0.5f, 0.9f),
        Speed = (260, 520),
        Size = (20, 44),
        EndScale = 0.3f,
        Drag = 3,
        Unscaled = true,
    };
}
