/*
 * Builds the popup in which a box is opened, for whichever popup type is passed in. Build lays out
 * the box, its rays and a row of card slots, and hands the parts to the popup through its fields.
 * It then writes one clip against four time marks, so that movement, sound, sparks and the popup's
 * callbacks keep to one clock. The clip calls ShowItems at the Deals mark and ShowEndCallback at
 * its end.
 */
namespace Gearloft.Content.Ui.Hud.Boxes;

/// <summary>The opening of a box: it drops in, strains, throws its lid off in a blaze, and deals its cards.</summary>
internal static class BoxOpening
{
    /// <summary>
    /// The marks are seconds into the clip and must keep rising, because the keys in Build mix them
    /// with fixed times. The squash after landing, for one, ends at Lands + 0.06, or 0.31, and has
    /// to stay ahead of the fixed key at 0.45.
    /// </summary>
    private const float Lands = 0.25f;
    private const float Bursts = 0.85f;
    private const float Deals = 1.1f;
    private const float Length = 1.45f;

    public static Node Build<T>(T popup) where T : BoxOpenPopup<T>, new()
    {
        // The counters stay in sight above the reveal wherever it opens from, the shop or the factory, so that the cogs it
        // deals are seen to land in theirs.
        popup.isUsingTopBar = true;
        (popup.spr_Top, popup.spr_Bot) = (BoxLooks.Lids, BoxLooks.Bases);
        // The pivot lies close to the bottom edge, so the squash and the rocking work from the
        // base and not from the middle.
        var box = BoxLooks.Box(out popup.img_Bot, out popup.img_Top, out popup.img_Top_RibbonObj).Pivoted(0.5f, 0.05f).At(0, 0);
        var rays = Kit.Picture(Art.Get("boxes/rays"), 900).Tinted(Palette.Money.WithAlpha(0.7f)).At(0, 90).Spinning(-14);
        var burst = Burst();
        // The mouth hangs on the stand and so follows its drop and its shrinking; the cards are
        // given it as well as the sparks.
        var mouth = new Node("Mouth").At(0, 90).Attach(burst);
        var stand = new Node("Box").At(0, -130).With(rays, box, mouth);

        // One slot more than maxCount is built, so a maxCount of 4 gives five cards; popup.items
        // keeps them in the order of the row.
        Node[] cards = [.. Enumerable.Range(0, BoxOpenPopup<T>.maxCount + 1).Select(_ => BoxCard.Build(mouth))];
        popup.items = [.. cards.Select(card => card.Get<UIOpenBoxItem>())];
        var window = Kit.Holder("Opening",
            stand,
            Kit.Row(26, cards).Band(116, BoxCard.Height),
            Kit.Button("Close", "Return/Collect", popup.Close).Sized(280, 78).Dock(Side.Bottom, 0, 24).Pulsing(0.04f).Out(out popup.gobj_Close));

        var root = Kit.Popup(popup, window, dim: 0.92f);
        var lid = popup.img_Top.Node;
        // Drive sets the width to one over the root of the height that ScaleY has reached:
        // squashed to 0.78, the box is about 1.13 wide.
        popup.ac_ShowClip = new Clip("Show", Length)
            .Scale(window, (0, 1))
            .Fade(popup.gobjInner.Get<Group>(), (0, 0), (0.15f, 1))
            .MoveY(stand, (0, 560), (Lands, 0, Ease.InQuad), (Bursts, 0), (Deals + 0.15f, -108))
            .Scale(stand, (0, 1.6f), (Bursts, 1.6f), (Deals + 0.15f, 1.05f))
            .ScaleY(box, (Lands - 0.03f, 1.1f), (Lands + 0.06f, 0.78f), (0.45f, 1, Ease.OutBack), (Bursts - 0.04f, 0.84f),
                (Bursts + 0.06f, 1.16f), (Deals, 1))
            .Drive(_ => box.LocalScale = box.LocalScale.WithX(1 / MathF.Sqrt(box.LocalScale.Y)))
            .Rotate(box, (0.42f, 0), (0.49f, 4), (0.56f, -5), (0.63f, 7), (0.7f, -8), (0.77f, 8), (Bursts, 0))
            .MoveX(lid, (Bursts, 0), (Length, 196, Ease.OutQuad))
            .MoveY(lid, (0.55f, 0), (0.63f, 7), (0.7f, 0), (0.77f, 11), (Bursts, 0), (Deals, 140, Ease.OutQuad), (Length, -70, Ease.InQuad))
            .Rotate(lid, (Bursts, 0), (Length, -368, Ease.OutQuad))
            .Scale(rays, (Bursts, 0), (Deals, 1, Ease.OutBack))
            .Event(Lands, () => SFXManager.main.PlaySound_Func(SfxType.hammer_loud))
            .Event(Bursts, () => SFXManager.main.PlaySound_Func(SfxType.complete))
            .Event(Bursts, burst.Play)
            .Event(Deals, popup.ShowItems)
            .AtEnd(popup.ShowEndCallback);
        return root;
    }

    /// <summary>
    /// Sixty sparks leave at one time, up to 60 degrees to either side of 90; the clip sets them
    /// off through Play at the Bursts mark.
    /// </summary>
    private static Emitter Burst() => new()
    {
        Sprites = [Art.Get("boxes/sparkle")],
        Tints = [Ramp.Gold.Top, Ramp.Gold.Bottom, Ramp.Teal.Top, Ramp.Red.Top, Color.White],
        Burst = 60,
        Area = new Vector2(100, 10),
        Life = (0.8f, 1.5f),
        Speed = (350, 900),
        Angle = (30, 150),
        Size = (14, 36),
        Spin = (-300, 300),
        Gravity = 900,
        Drag = 1,
        Unscaled = true,
    };
}
