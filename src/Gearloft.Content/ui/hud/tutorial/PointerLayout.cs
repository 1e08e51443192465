/*
 * Builds the tutorial's overlay and its mission bar. The overlay darkens the screen with four
 * panels around a hole picture, and puts a ring, a tappable hole with a finger, and a plate of
 * text on top. Overlay only creates these parts, mostly without size, and passes them to
 * UI_TutoHand together with the ring's measures and a delegate that rounds its corners. The
 * mission bar is independent and slides in from the left.
 */
namespace Gearloft.Content.Ui.Hud.Tutorial;

/// <summary>The lessons' pointer and mission bar.</summary>
public static class PointerLayout
{
    /// <summary>
    /// The ink band is 13 wide and the bright band 7, set in by 3, so 3 of ink shows on either
    /// side: 3 + 7 + 3 = 13. A change to one number upsets this.
    /// </summary>
    private const float RingWidth = 13;
    private const float RingInset = 3;
    private const float RingSwell = 1.07f;

    // The word plate's narrower shapes, such as fit between a hole in the top left corner and the money in the top bar.
    private static readonly float[] NarrowPlateWidths = [420, 330, 290];

    /// <summary>
    /// The panels and the hole picture share this tint, so that no seam shows between them.
    /// </summary>
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.62f);

    public static Node Overlay()
    {
        var hand = new UI_TutoHand { handAnim = new Animator { Unscaled = true }, narrowPlateWidths = NarrowPlateWidths };
        // A child of the outer ring, filling it with an inset, so it follows whatever size the
        // ring is given.
        var inner = Kit.Panel(Ring(Palette.Money, 7, 0)).Fill(RingInset).Out(out Image innerFace);
        var ring = Kit.Panel(Ring(Palette.Ink, RingWidth, 0), inner).Sized(0).Out(out Image outerFace);
        (hand.ringWidth, hand.ringSwell, hand.roundRing) = (RingWidth, RingSwell, RoundRing(outerFace, innerFace));
        var finger = Kit.Picture("tutorial/hand").Pivoted(0.4f, 0.95f).Out(out hand.fingerGobj);
        var fade = new Group();
        // The finger drops 16 and shrinks to 0.84 at 0.3 s, like a press, and the ring answers by
        // swelling until 0.5 s. The tracks end on their starting values, so the loop doesn't jump.
        hand.handAnim.Add(new Clip("Play", 0.9f, loop: true)
            .Scale(finger, (0, 1), (0.3f, 0.84f), (0.45f, 1), (0.9f, 1))
            .MoveY(finger, (0, -16), (0.3f, 0), (0.6f, -16), (0.9f, -16))
            .Scale(ring, (0, 1), (0.3f, 1), (0.5f, RingSwell), (0.9f, 1)));

        // The Blocker is a sibling of the Overlay, so it can be shown without the dark panels. The
        // finger hangs under the Hole node, which takes the tap, and so moves along with it.
        return Kit.Holder(nameof(UI_TutoHand),
            Kit.Holder("Blocker").Solid().Hidden().Out(out hand.blockUIGobj),
            Kit.Holder("Overlay",
                Kit.Holder("Content",
                    Dark().Out(out hand.botPanel),
                    Dark().Out(out hand.topPanel),
                    Dark().Out(out hand.leftPanel),
                    Dark().Out(out hand.rightPanel),
                    Kit.Picture(Art.Get("tutorial/hole"), 0).Set<Image>(image => image.PreserveAspect = false).Tinted(Shade).Out(out hand.circleRect),
                    Kit.Holder("Hand", ring.Out(out hand.ringRect), new Node("Hole").OnClick(hand.Btn_Touch).With(finger.Turned(18)).Out(out hand.hansRect))
                        .Out(out hand.handContent),
                    Description(hand))
                    .Attach(fade).Attach(new Animator { Unscaled = true }.Add(new Clip("Appear", 0.18f).Fade(fade, (0, 0), (0.18f, 1)), isDefault: true))
                    .Out(out hand.gobjContent))
                .Solid().Hidden().Out(out hand.innerGobj)).Attach(hand.handAnim).Attach(hand);
    }

    public static Node MissionBar()
    {
        var mission = new UI_TutoMission();
        // Low enough to keep clear of the factory's signs below it, such as the locked BOOST sign, at every window size.
        var bar = Kit.Card(Ramp.Cream,
            Kit.Picture("people/foreman").Sized(58, 64).Dock(Side.BottomLeft, 10, 2),
            Kit.Column(0,
                Kit.Sentence(size: 19).AlignLeft().Sized(346, 44).Out(out mission.text_Desc),
                Kit.Heading(size: 19).Tinted(Palette.Gain).AlignLeft().Sized(346, 22).Out(out mission.text_Mission)).Fill(76, 0, 8, 5))
            .Box(10, 6, 430, 72);
        // The bar's right edge is at 10 + 430 = 440, so a shift of -450 starts it wholly off the
        // screen.
        var slideIn = new Clip("Show", 0.4f).MoveX(bar, (0, -450), (0.4f, 0, Ease.OutBack));
        return Kit.Holder(nameof(UI_TutoMission), bar.Attach(new Animator { Unscaled = true }.Add(slideIn, isDefault: true)).Hidden().Out(out mission.innerGobj))
            .Attach(mission);
    }

    private static PanelSprite Ring(Color color, float width, float radius) => new(Color.Clear, Color.Clear) { Radius = radius, OutlineWidth = width, OutlineColor = color };

    /// <summary>Gives the ring's two bands the corners asked for, keeping one look for each whole radius, since each keeps its own rasters.</summary>
    private static Action<float> RoundRing(Image outer, Image inner)
    {
        // Belongs to the returned delegate and lives as long as it does; looks are added and not
        // removed.
        var looks = new Dictionary<int, (PanelSprite Outer, PanelSprite Inner)>();
        return radius =>
        {
            // Rounding bounds the number of looks: 11.8 and 12.3 both use key 12. Exact halves go
            // to the even number, so 12.5 gives 12 too.
            var key = (int)MathF.Round(radius);
            if (!looks.TryGetValue(key, out var look))
            {
                // The inner radius is smaller by the inset so that the bands stay parallel: 20
                // gives 17. Below 3 it would turn negative, hence the floor of 0.
                looks[key] = look = (Ring(Palette.Ink, RingWidth, key), Ring(Palette.Money, 7, Math.Max(key - RingInset, 0)));
            }

            (outer.Sprite, inner.Sprite) = (look.Outer, look.Inner);
        };
    }

    private static Node Dark() => Kit.Picture(Plates.Square, 0).Tinted(Shade);

    private static Node Portrait() => Kit.Picture("people/foreman").Sized(68, 74).Dock(Side.BottomLeft, 10, 2);

    /// <summary>
    /// The text starts at 90, clear of the portrait, which ends at 10 + 68 = 78.
    /// </summary>
    private static Node Description(UI_TutoHand hand) =>
        Kit.Holder("Description", Kit.Card(Ramp.Cream, Portrait(), Kit.Sentence().AlignLeft().Fill(90, 6, 14, 6).Out(out hand.text_Desc)).Fill(12, 0, 12, 0))
            .Sized(530, 86).Out(out hand.descPlate);
}
