/*
 * Fills the money booster's popup from SetUI: the texts from the Hub's values, the level display
 * from AchieveManager's level and experience, and the payment from the tutorial's state.
 * Hub.isMoneyBoostABTest is read once per call, so the next-level text, the ad label and the top
 * level agree on the variant.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The offer of the money booster.</summary>
public sealed class UI_BoostMoney : BoosterLevelOffer<UI_BoostMoney>
{
    // In this variant a level raises the factor by some tenths in place of the duration.
    private const int VariantTenthsPerLevel = 5;

    public Label text_next_level_desc = null!;
    public Label text_ADView = null!;

    protected override string Placement => "boost_money";

    protected override BoosterType Booster => BoosterType.MoneyBonus;

    public override void SetUI()
    {
        var isVariant = Hub.isMoneyBoostABTest;
        var minutes = Hub.GetActiveTime_Func(Booster) / 60;
        var bonus = $"{Hub.GetBoosterValue_Func(Booster, true).ToInt()}%";
        // The second Replace also runs over the inserted bonus, so that text must not contain an
        // "@".
        text_description.Text = Localization.Get("UI/BoostMoneyDesc").Replace("#", Highlight(bonus)).Replace("@", Highlight($"{minutes}"));
        text_next_level_desc.Text = isVariant
            ? Localization.Get("UI/money_booster_next_level").Replace("@", $"{VariantTenthsPerLevel}")
            : Localization.Get("UI/BoostMoneyBonus");
        text_ADView.Text = isVariant ? bonus : "200%";

        var level = AchieveManager.Instance.GetBoostMoneyNowLv();
        // The variant has its own top level; mixing the two tables would show progress against the
        // wrong maximum.
        var topLevel = isVariant ? DataBase_Manager.ABTestBoost.levelMax : DataBase_Manager.Instance.booster.money_maxLv;
        ShowLevel(level, topLevel, AchieveManager.Instance.GetBoostMoneyLvToNowExp(level));
        payment.Offer(isFree: !TutoManager.IsClear(TutoType.Booster_Money));
    }
}
