namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The offer of the thunder hammer. A free one (the first, or one that an ad has paid for) cannot be turned down.</summary>
public sealed class UI_BoostHammer : BoostOffer<UI_BoostHammer>
{
    public Node gobjCloseBtn = null!;
    public Node gameObjectInfoDPS = null!;
    public Label text_originalHammerDPS = null!;
    public Label text_thorHammerDPS = null!;
    public Label text_differenceHammerDPS = null!;

    private bool isFree;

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

        var costsNothing = isFree || AchieveManager.Instance.hammer <= 0;
        payment.Offer(costsNothing);
        gobjCloseBtn.SetActive(!costsNothing);
        isFree = false;
    }

    public override void Close()
    {
        HammerBoostManager.main.ResumeHammerMove();
        Hide();
    }

    public override void HideForBackKey()
    {
        if (gobjCloseBtn.ActiveSelf)
        {
            Close();
        }
    }

    protected override void StartBoost()
    {
        text_description.Term = "UI/hammer_boost_reward_description";
        payment.Hide();
        gameObjectInfoDPS.SetActive(false);
        HammerBoostManager.main.ActivateBoost(true);
        HammerBoostManager.main.HideHammer(true);
    }
}
