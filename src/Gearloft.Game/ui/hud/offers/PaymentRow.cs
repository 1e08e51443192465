namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The ways to pay for an offer: an ad, one oil beside it for a player who has any, or nothing the first time.</summary>
public sealed class PaymentRow : Component
{
    private const float BesideOil = 140;

    public Node gobj_BtnADView = null!;
    public Node gobj_BtnOil = null!;
    public Node? gobj_BtnFree;
    public Label text_OilCount = null!;

    public void Offer(bool isFree = false)
    {
        var oil = UserManager.Instance.GetOil();
        Node.SetActive(true);
        gobj_BtnFree?.SetActive(isFree);
        gobj_BtnADView.SetActive(!isFree);
        gobj_BtnADView.AnchoredPosition = gobj_BtnADView.AnchoredPosition.WithX(oil > 0 ? BesideOil : 0);
        gobj_BtnOil.SetActive(!isFree && oil > 0);
        text_OilCount.Text = $"x{oil}";
    }

    public void Hide() => Node.SetActive(false);
}
