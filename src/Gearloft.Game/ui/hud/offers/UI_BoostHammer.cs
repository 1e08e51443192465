namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>
/// The offer of the thunder hammer. The first one is free and may be turned down; one that an ad has already paid for starts
/// when it is closed, so that the watched ad is not lost.
/// </summary>
public sealed class UI_BoostHammer : BoostOffer<UI_BoostHammer>
{
    public Node gameObjectInfoDPS = null!;
    public Label text_originalHammerDPS = null!;
    public Label text_thorHammerDPS = null!;
    public Label text_differenceHammerDPS = null!;

    private bool isFree;
    private bool isPaid;

    protected override string Placement => "boost_hammer";

    public void Show(bool _isFree)
    {
        isFree = _isFree;
        Show();
    }

    public override void SetUI()
    {
        var tap = GameSystem_Manager.touchHammerPower;
        var thunder = new UnitS().SetValue(HammerManager.main.GetPowerThorHammer());
        gameObjectInfoDPS.SetActive(true);
        text_originalHammerDPS.Text = tap.ToStringDecimal(1);
        text_thorHammerDPS.Text = thunder.ToStringDecimal(1);

        // The big numbers' own division keeps whole units only, and would show a doubled power as x1.0.
        var ratio = tap.IsZero() ? 0 : thunder.ToDouble() / tap.ToDouble();
        text_differenceHammerDPS.Text = $"x{UnitS.From(ratio).ToStringDecimal(1)}";

        var duration = $"{HammerBoostManager.boostDuration}{Localization.Get("UI/sec")}";
        text_description.Text = Localization.Get("UI/hammer_boost_description").Replace("@", duration);

        isPaid = isFree;
        payment.Offer(isFree || AchieveManager.Instance.hammer <= 0);
        isFree = false;
    }

    public override void Close()
    {
        if (isPaid)
        {
            Btn_Free();
            return;
        }

        HammerBoostManager.main.ResumeHammerMove();
        Hide();
    }

    protected override void StartBoost()
    {
        isPaid = false;
        text_description.Term = "UI/hammer_boost_reward_description";
        payment.Hide();
        gameObjectInfoDPS.SetActive(false);
        HammerBoostManager.main.ActivateBoost(true);
        HammerBoostManager.main.HideHammer(true);
    }
}
