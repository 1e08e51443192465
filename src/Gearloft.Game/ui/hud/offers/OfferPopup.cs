namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The buttons that every offer has.</summary>
public interface IOffer
{
    void Btn_AdReward();

    void Btn_Oil();

    void Close();
}

/// <summary>A popup that grants something for one rewarded ad or one oil. The back key acts as its close button.</summary>
public abstract class OfferPopup<T> : UIPopup<T>, IOffer
    where T : OfferPopup<T>, new()
{
    public PaymentRow payment = null!;

    /// <summary>The name under which the ad is requested and reported.</summary>
    protected abstract string Placement { get; }

    public virtual void Btn_AdReward() => Offers.WatchAd(Placement, OnPaid);

    public virtual void Btn_Oil() => Offers.SpendOil(OnPaid);

    public virtual void Close()
    {
        Offers.PlayButtonSound();
        Hide();
    }

    public override void HideForBackKey() => Close();

    protected abstract void OnPaid();
}

/// <summary>An offer that stays open once it is paid, to show what it brought.</summary>
public abstract class UpgradeOffer<T> : OfferPopup<T>
    where T : UpgradeOffer<T>, new()
{
    /// <summary>Its states: "Idle" is the pose of the offer, "Play" celebrates and brings the button that leaves.</summary>
    public Animator rewardAnim = null!;

    public override void SetUI()
    {
        payment.Offer();
        rewardAnim.Play(Hash_Anim.Idle);
    }

    protected abstract void Grant();

    protected sealed override void OnPaid()
    {
        payment.Hide();
        rewardAnim.Play(Hash_Anim.Play);
        Grant();
    }
}

/// <summary>An offer that starts a boost and closes. The first one is free.</summary>
public abstract class BoostOffer<T> : OfferPopup<T>
    where T : BoostOffer<T>, new()
{
    public Label text_description = null!;
    public BoostEffect boostEffect = null!;

    public override void Btn_AdReward()
    {
        Offers.PlayButtonSound();
        base.Btn_AdReward();
    }

    public void Btn_Free()
    {
        Offers.PlayButtonSound();
        OnPaid();
    }

    protected abstract void StartBoost();

    protected sealed override void OnPaid()
    {
        StartBoost();
        boostEffect.Play();
        Hide();
    }
}
