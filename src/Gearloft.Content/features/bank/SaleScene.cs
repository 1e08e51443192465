/*
 * Build puts the whole sale celebration together under one root node and leaves a single timed
 * clip to run it. It first creates the sale script, then lets the cards and the deed store their
 * labels in that script's fields, and lastly builds the clip whose events call back into the
 * script. The helpers below make the parts: Deed the document and its stamp, Prize a card, Thrown
 * an icon for the physics to toss, and Confetti the paper rain. The labels must exist before the
 * clip, since the clip takes its nodes from them.
 */
using Gearloft.Content.Sound;

namespace Gearloft.Content.Features.Bank;

/// <summary>The celebration of a company sale: the deed is stamped, and the money and the credits rain down.</summary>
public static class SaleScene
{
    /// <summary>
    /// These times are the beats of the show, in seconds from the clip's start, and the keys and
    /// events in Build are offsets from them. Moving one therefore moves its animation, sound and
    /// script call together. They have to stay in rising order, with room after the last for the
    /// curtain to close.
    /// </summary>
    private const float StampTime = 1.3f;
    private const float MoneyTime = 2.2f;
    private const float CreditTime = 3.3f;
    private const float Length = 6.6f;

    /// <summary>How far the two prizes stand from the middle, in art units.</summary>
    private const float PrizeX = 430;

    // It is all in the world, not on a canvas, so that the physics can throw the icons in front of the cards.
    public static void Build(Node root)
    {
        // The script comes first because the out arguments below write into its fields and the
        // clip binds its methods. The two particle origins hang from the root and so need world
        // units, while the cards stand in the stage in art units; dividing PrizeX by
        // WorldPixelsPerUnit puts both at the same spot.
        var sale = new Rebirth_Aniamtion_Script
        {
            particleNum = 36,
            pushPower_Min = 0.35f,
            pushPower_Max = 0.85f,
            moneyParticleObjArr = [Thrown("bank/coin", 1.6f), Thrown("bank/bill", 1.9f), Thrown("bank/ingot", 1.5f)],
            creditParticleObjArr = [Thrown("icons/credit", 1.9f), Thrown("icons/credit", 1.4f), Thrown("icons/star", 1.2f)],
            moneyParticleTrf = new Node("Money").At(-PrizeX / Sprite.WorldPixelsPerUnit, 0),
            creditParticleTrf = new Node("Credits").At(PrizeX / Sprite.WorldPixelsPerUnit, 0),
        };
        // The figure goes in without text; the out argument keeps its label in the script, and the
        // returned card is what the clip later scales up.
        var moneyPrize = Prize("Bank/StartMoney", Ramp.Green, "bank/briefcase",
            Kit.Money(size: 40).Named("StartMoney").Out(out sale.startMoneyTxt));
        var creditPrize = Prize("Bank/SaleCredits", Ramp.Purple, "bank/vault",
            Kit.Row(10, Kit.Icon("credit", 60), Kit.Title(size: 52).Named("Credits").Hugging(190).Out(out sale.creditTxt)));

        // The long form of the money ends in the same word, so this label stays out of sight.
        moneyPrize.With(Kit.Money().Out(out sale.startMoneyDimenTxt).Hidden());

        // The stage is one node, so that the stamp's blow can shake the whole picture at once. The
        // out variables hand the clip the parts that also move by themselves.
        var stage = Kit.WorldWidgets("Stage", "Default", 0,
            Kit.Panel(Art.Get("bank/dusk")).Set<Image>(sky => sky.PreserveAspect = false).Fill(-20),
            Kit.Picture(Art.Get("bank/rays"), 1500).Tinted(Color.White.WithAlpha(0.45f)).Spinning(-9),
            Kit.Panel(Plates.Square).Tinted(Color.Hex(0x483E8E)).Sized(1320, 200).At(0, -310),
            Kit.Picture("bossroom/skyline").Tinted(Color.Hex(0x7A55A8)).At(-400, -230),
            Kit.Picture("bossroom/skyline").Tinted(Color.Hex(0x7A55A8)).At(400, -230),
            Kit.Picture("bank/bunting").At(-320, 312),
            Kit.Picture("bank/bunting").At(320, 312),
            Kit.Picture("bank/balloons").At(-570, -420).Rocking(4, 2.3f).Out(out Node leftBalloons),
            Kit.Picture("bank/balloons").At(565, -420).Rocking(4, 1.9f).Out(out Node rightBalloons),
            Deed(sale, out var stamp).At(0, 10).Out(out Node deed),
            moneyPrize.At(-PrizeX, -10),
            creditPrize.At(PrizeX, -10),
            Kit.Money("Bank/Congratulations", 56).Sized(1000, 80).At(0, -290).Out(out Node cheer)).Sized(Screen.Width, Screen.Height);
        // The curtain starts opaque and goes on a canvas of its own, so the stage's shake doesn't
        // move it.
        var curtain = Kit.Dimmer(1);
        var confetti = Confetti();
        var speaker = new SoundSource();

        // The stamp appears at 1.1 at four times its size and lands at 1.3, the moment the stage
        // jolts, the count swells and the confetti starts. The cards begin to grow 0.15 before
        // their beat, so they are already opening when the script and the sound are called. The
        // curtain is shut again at 6.55, just before the end at 6.6, so the script's closing call
        // comes behind a covered screen.
        var clip = new Clip("Sale", Length)
            .Fade(curtain.Get<Image>(), (0, 1), (0.4f, 0), (Length - 0.45f, 0), (Length - 0.05f, 1))
            .MoveY(deed, (0.1f, -720), (0.8f, 0, Ease.OutBack))
            .Rotate(deed, (0.1f, 14), (0.8f, -2))
            .Show(stamp, StampTime - 0.2f)
            .Scale(stamp, (StampTime - 0.2f, 4), (StampTime, 1, Ease.InQuad))
            .MoveY(stage, (StampTime, 0), (StampTime + 0.05f, -0.25f), (StampTime + 0.14f, 0.12f), (StampTime + 0.25f, 0))
            .Scale(sale.rebirthCountTxt.Node, (StampTime, 1), (StampTime + 0.12f, 1.7f), (StampTime + 0.5f, 1))
            .Scale(cheer, (StampTime + 0.1f, 0), (StampTime + 0.5f, 1, Ease.OutBack))
            .Scale(moneyPrize, (MoneyTime - 0.15f, 0), (MoneyTime + 0.25f, 1, Ease.OutBack))
            .Scale(creditPrize, (CreditTime - 0.15f, 0), (CreditTime + 0.25f, 1, Ease.OutBack))
            .MoveY(leftBalloons, (0, -100), (Length, 820))
            .MoveY(rightBalloons, (0.6f, -100), (Length, 760))
            .Event(StampTime, sale.CallAni_OnStamp_Func)
            .Event(StampTime, confetti.Play)
            .Event(StampTime, Sound(Sounds.Install))
            .Event(MoneyTime, sale.CallAni_OnMoney_Func)
            .Event(MoneyTime, Sound(Sounds.Money))
            .Event(CreditTime, sale.CallAni_OnCredit_Func)
            .Event(CreditTime, Sound(Sounds.Complete))
            .AtEnd(sale.CallAni_End_Func);

        // The camera's size is half the screen's height in world units, which makes the stage,
        // sized to the screen, fill the view. The speaker sits on the same node as the script and
        // the animator.
        root.With(
            new Node("Camera").Attach(new Camera { Size = Screen.Height / 2f / Sprite.WorldPixelsPerUnit, Background = Palette.Ink }),
            stage,
            sale.moneyParticleTrf,
            sale.creditParticleTrf,
            new Node("Confetti").Attach(confetti).Sorted("Particle").At(0, 7.6f),
            ScreenCanvas.Create("Canvas").With(curtain),
            new Node("Sale").Attach(sale).Attach(speaker).Attach(new Animator { Unscaled = true }.Add(clip, isDefault: true)));

        // The factory's sound player went with the factory.
        Action Sound(SoundClip sound) => () => speaker.PlayOneShot(UserManager.Instance.GetMuteFx() ? null : sound);
    }

    /// <summary>
    /// The stamp is assigned in the middle of the child list, so the same node is both placed on
    /// the deed and handed out for the clip. The count's label is stored in the script here, and
    /// Build reads its node afterwards.
    /// </summary>
    private static Node Deed(Rebirth_Aniamtion_Script sale, out Node stamp) =>
        Kit.Picture("bank/deed").With(
            Kit.Heading("Bank/Deed", 38).Box(48, 34, 330, 50),
            Kit.Picture(Art.Get("bank/works"), 0).Box(113, 82, 200, 160),
            Kit.Caption("Bank/CompaniesSold", 24).Box(48, 248, 330, 32),
            Kit.Heading(size: 58).Named("SaleCount").Box(113, 276, 200, 66).Out(out sale.rebirthCountTxt),
            stamp = Kit.Picture("bank/stamp").Box(24, 352, 240, 100).Turned(8)
                .With(Kit.Heading("Bank/Sold", 56).Tinted(Palette.Alert).Fill(26, 14, 26, 14)));

    /// <summary>
    /// The bands run down the card from its top: title 12 to 56, picture 62 to 242, figure 248 to
    /// 340, which leaves 10 below in a height of 350. A taller band needs the ones under it moved
    /// too.
    /// </summary>
    private static Node Prize(string term, Ramp ramp, string art, Node figure) =>
        Kit.Card(ramp,
            Kit.Title(term, 30).Band(12, 44, 14),
            Kit.Panel(Plates.Glass, Kit.Picture(Art.Get(art), 0).Fill(10)).Band(62, 180, 14),
            figure.Band(248, 92, 14)).Sized(320, 350);

    /// <summary>
    /// The spin is drawn inside the lambda, so every run of it draws a new one. The body is on the
    /// outer node and the size and spin are on the sprite within, which keeps the turning picture
    /// apart from the node that the physics moves.
    /// </summary>
    private static Template Thrown(string art, float size) => new(() =>
        new Node("Icon").Attach(new Body { GravityScale = 1.5f }).With(
            Kit.WorldSprite(art, "Particle").Scaled(size).Spinning(Rng.Range(-360f, 360f))));

    /// <summary>
    /// The angles lie 20 degrees to either side of 270, so the pieces drift down in a narrow fan
    /// from a strip 26 wide.
    /// </summary>
    private static Emitter Confetti() => new()
    {
        Sprites = [Plates.Square, Art.Get("effects/spark")],
        Tints = [Ramp.Red.Top, Ramp.Gold.Top, Ramp.Teal.Top, Ramp.Green.Top, Ramp.Blue.Top, Color.White],
        Burst = 40,
        Rate = 36,
        Area = new(26, 0.5f),
        Life = (2.5f, 4),
        Speed = (2, 5),
        Angle = (250, 290),
        Size = (0.16f, 0.32f),
        Spin = (-300, 300),
    };
}
