/*
 * Fills the speed booster's popup and sends its log events around the shared offer behaviour.
 * SetUI logs the showing, both payment buttons log the same play event, and Close logs the
 * closing, each of the three overrides then handing over to the base class.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The offer of the speed booster, which also reports what the player did with it.</summary>
public sealed class UI_BoostSpeed : BoosterLevelOffer<UI_BoostSpeed>
{
    protected override string Placement => "boost_speed";

    protected override BoosterType Booster => BoosterType.Speed;

    public override void SetUI()
    {
        text_description.Text = Localization.Get("UI/BoostSpeedDesc").Replace("@", Highlight($"{Hub.GetActiveTime_Func(Booster)}"));
        var level = AchieveManager.Instance.GetBoostSpeedNowLv();
        ShowLevel(level, DataBase_Manager.Instance.booster.speed_maxLv, AchieveManager.Instance.GetBoostSpeedLvToNowExp(level));
        payment.Offer(isFree: !TutoManager.IsClear(TutoType.Booster_Speed));
        // Sent from SetUI, so a further call of SetUI logs a further showing.
        LogManager.main.ShowSpdBoostUI();
    }

    public override void Btn_AdReward()
    {
        // Logged ahead of the base call, so the press counts whatever the ad brings.
        LogManager.main.SpdBoostUIAction_Play();
        base.Btn_AdReward();
    }

    public override void Btn_Oil()
    {
        LogManager.main.SpdBoostUIAction_Play();
        base.Btn_Oil();
    }

    public override void Close()
    {
        LogManager.main.SpdBoostUIAction_Close();
        base.Close();
    }
}
