/*
 * Holds a callback from whoever opens the popup and invokes it with true once the boost starts.
 * SetUI decides whether the offer is free, and StartBoost changes the text and hides the payment.
 */
namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The offer of a supply boost, which the door that opened it starts.</summary>
public sealed class UI_BoostSupply : BoostOffer<UI_BoostSupply>
{
    private const string BoostPercent = "200";

    private Action<bool>? activateBoost;

    protected override string Placement => "boost_supply";

    public void Show(Action<bool> _activateBoost)
    {
        // Stored before the popup opens, so that StartBoost finds this opener's callback and not
        // the previous one's.
        activateBoost = _activateBoost;
        Show();
    }

    public override void SetUI()
    {
        text_description.Text = Localization.Get("UI/supply_boost_description_detail").Replace("@", BoostPercent).Replace("#", BoostPercent);
        payment.Offer(isFree: AchieveManager.Instance.supply <= 0);
    }

    public override void Close() => Hide();

    protected override void StartBoost()
    {
        text_description.Term = "UI/supply_boost_description";
        payment.Hide();
        activateBoost?.Invoke(true);
    }
}
