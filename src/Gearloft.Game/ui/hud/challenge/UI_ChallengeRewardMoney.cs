/*
 * Shows a run's earnings and, when Grant is called, adds the same amount again; the button only
 * passes on to Btn_AdReward of the base class.
 */
namespace Gearloft.Game.Ui.Hud.Challenge;

/// <summary>A run's earnings, with the offer to have them once more.</summary>
public sealed class UI_ChallengeRewardMoney : UpgradeOffer<UI_ChallengeRewardMoney>
{
    public Money idleMoney = null!;
    public ChallengeMedal img_Goldens = null!;

    protected override string Placement => "golden_double_money";

    private static UnitS Earnings => new UnitS().SetValue(ChallengeMainUI.main.CurrentEarnTotalMoney);

    public void Show_Func() => Show();

    public override void SetUI()
    {
        base.SetUI();
        idleMoney.SetMoney(Earnings);
        img_Goldens.Show(ChallengeMainUI.nowConcept);
    }

    public void Btn_DoubleReward() => Btn_AdReward();

    protected override void Grant()
    {
        AchieveManager.Instance.SetLogTraking("reward_ad_golden_double_money", UserManager.Instance.GetLastDateAfterInstall());
        // The run has paid its earnings already, so only one more share is added while the label
        // shows both: 500 earned adds 500 and reads 1000.
        UserManager.Instance.AddMoney_Func(Earnings);
        idleMoney.SetMoney(Earnings.C_Mul(2));
    }
}
