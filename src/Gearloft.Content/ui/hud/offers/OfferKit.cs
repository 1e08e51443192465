using Gearloft.Content.Services;

namespace Gearloft.Content.Ui.Hud.OfferScreens;

/// <summary>The pieces that every offer is made of: a picture on the left, the terms on the right, and the ways to pay below.</summary>
public static class OfferKit
{
    private const float FooterTop = 322;

    public static Node Window(string titleTerm, Ramp ramp, Action? onClose, Node picture, Node footer, params Node[] terms) =>
        Kit.Dialog(titleTerm, ramp, 800, 500, onClose,
            Showcase(ramp, picture).Box(24, 22, 310, 280),
            Kit.Card(Ramp.Dark, terms).Box(350, 22, 426, 280),
            footer.Band(FooterTop, 76, 24));

    /// <summary>A coloured card with turning rays behind its picture.</summary>
    public static Node Showcase(Ramp ramp, params Node[] pictures) =>
        Kit.Card(ramp, Kit.Holder("Light", Kit.Rays(440, Color.White.WithAlpha(0.75f))).Fill(5).Attach(new ClipRect())).With(pictures);

    /// <summary>A white sentence for the dark card, on which highlighted figures stand out.</summary>
    public static Node Pitch(string? term = null, float size = 27) => Kit.Title(term, size).Wrapped();

    public static Node Payment(IOffer offer, UIBtn_Ads.RewardType placement, Node adText, out PaymentRow row, Action? onFree = null)
    {
        row = new PaymentRow();
        var buttons = Kit.Holder("Payment",
            AdButton.Create("Ad", adText, placement, offer.Btn_AdReward, out _).Out(out row.gobj_BtnADView),
            Kit.Key("Oil", Ramp.Orange.Key, offer.Btn_Oil, Kit.Row(8, Kit.Icon("oil", 46), Kit.Title("UI/UseOneOil", 27).Hugging(170)))
                .Sized(260, 72).At(-140, 0).Out(out row.gobj_BtnOil)
                .With(Kit.Tag(null, Ramp.Dark).Sized(64, 30).Dock(Side.TopRight, -8, -12).Out(out row.text_OilCount)));
        if (onFree is not null)
        {
            buttons.With(Kit.Button("Free", "Boost/Free", onFree).Sized(280, 72).Pulsing(0.04f).Out(out row.gobj_BtnFree));
        }

        return buttons.Attach(row);
    }

    /// <summary>An offer that stays open when paid: then its prize swells, confetti flies and a button leads out.</summary>
    public static Node Upgrade<T>(T popup, Node window, Node prize, Node leave)
        where T : UpgradeOffer<T>, new()
    {
        window.With(Confetti(out var confetti));
        popup.rewardAnim = new Animator { Unscaled = true }
            .Add(new Clip("Idle", 1).Scale(prize, (0, 1)).Show(leave, float.MaxValue))
            .Add(new Clip("Play", 0.6f)
                .Scale(prize, (0, 1), (0.15f, 1.3f, Ease.OutQuad), (0.6f, 1, Ease.OutBounce))
                .Show(leave, 0.3f)
                .Scale(leave, (0.3f, 0.5f), (0.6f, 1, Ease.OutBack))
                .Event(0, confetti.Play));
        return Kit.Popup(popup, window.Attach(popup.rewardAnim));
    }

    public static Node Confetti(out Emitter emitter) => new Node("Confetti").Attach(emitter = new Emitter
    {
        Sprites = [Art.Get("effects/spark"), Art.Get("effects/dot")],
        Tints = [Ramp.Gold.Top, Ramp.Red.Top, Ramp.Blue.Top, Ramp.Green.Top, Ramp.Purple.Top],
        Burst = 70,
        Unscaled = true,
        Area = new Vector2(240, 40),
        Angle = (20, 160),
        Speed = (300, 850),
        Size = (14, 34),
        Life = (1, 1.8f),
        Spin = (-300, 300),
        Gravity = 900,
        Drag = 0.8f,
    });

    /// <summary>A large amount of money, with its magnitude's name below it.</summary>
    public static Node Amount(out Money money)
    {
        money = new Money();
        return Kit.Holder("Amount",
            Kit.Holder("Lines", Kit.Money(size: 54).Band(0, 66).Out(out money.text_Main), Kit.Money(size: 26).Band(62, 32).Out(out money.text_Sub))
                .Out(out money.innerRect)).Attach(money);
    }
}
