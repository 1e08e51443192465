/*
 * Shows the outcome of a run in two stages. SetUI reads the run from ChallengeMainUI, keeps its
 * ratio of earnings to goal and lays out the result with an empty bar; ShowCallBack then fills the
 * bar and plays the verdict. Btn_Okay leads a cleared run to the prize panel and any other
 * straight on, and Btn_Okay2 leaves for UI_ChallengeRewardMoney. The stored ratio decides the
 * verdict, the particles and the way out, so SetUI must come first.
 */
namespace Gearloft.Game.Ui.Hud.Challenge;

/// <summary>How a run went against its goal, and then the prize of a cleared level. Everything shown has been paid already.</summary>
public sealed class UI_ChallengeResult : UIPopup<UI_ChallengeResult>
{
    private const float barSpeed = 2;
    private const int MedalBonusPercent = 10;
    private const float PlainHeight = 280;
    private const float HeightWithBonus = 390;

    /// <summary>Its states: "Show" is the pose while the bar fills, "Play" reveals the verdict, "Hide" leads to the prize.</summary>
    public Animator resultAnim = null!;

    public Node gobj_Panel_Result = null!;
    public Node gobj_Panel_Reward = null!;
    public Label text_Percent = null!;
    public Image bar = null!;
    public Label text_targetGoal = null!;
    public Label text_nowMoney = null!;
    public Label bonusTxt = null!;
    public Label hitsTxt = null!;
    public Node extraResultTxtGroupObj = null!;
    public Node resultBgImgRTrf = null!;
    public Node gobj_Succ = null!;
    public Node gobj_Failed = null!;
    public Emitter pSystem = null!;
    public ChallengeMedal img_Golden = null!;
    public Node gobj_Reward_Gem = null!;
    public Node gobj_Reward_Golden = null!;
    public Label text_Reward_Gem = null!;
    public Label text_Reward_Golden = null!;
    public ChallengeMedal img_Reward_Golden = null!;

    private float ratio;

    public override void SetUI()
    {
        var run = ChallengeMainUI.main;
        ratio = run.Ratio;
        gobj_Panel_Result.SetActive(true);
        gobj_Panel_Reward.SetActive(false);
        resultAnim.Play(Hash_Anim.Show);
        img_Golden.Show(ChallengeMainUI.nowConcept);
        text_targetGoal.Text = run.GoalMoney.ToStringLongAll();
        text_nowMoney.Text = run.CurrentEarnTotalMoney.ToStringLongAll();
        ShowFurnitureShare(run.CurrentEarnTotalMoney);
        ShowProgress(0);
        pSystem.Stop(clear: true);
        gobj_Succ.SetActive(ratio >= 1);
        gobj_Failed.SetActive(ratio < 1);
    }

    public override void ShowCallBack() => Routines.Run(_AnimBar(), owner: Node);

    // There is no close button: leaving early would skip the offer to double the earnings.
    public override void HideForBackKey() { }

    public void AnimResult()
    {
        if (ratio >= 1)
        {
            pSystem.Play();
        }
    }

    public void Btn_Okay()
    {
        // A failed run, or a real level that has reached golden_max_lv, skips the prize panel and
        // goes straight to the earnings.
        if (ratio < 1 || UserManager.Instance.GetRealChallengeLv() >= ConstDatas.golden_max_lv)
        {
            Btn_Okay2();
            return;
        }

        // The cleared level is taken as the one before the player's current level, hence the - 1.
        // As in UI_Challenge, a negative amount means no gems, and here the golden reward is shown
        // in their place.
        var gems = ConstDatas.GetChallengeLvToReward(UserManager.Instance.GetNowChallengeLv() - 1);
        gobj_Panel_Reward.SetActive(true);
        gobj_Reward_Gem.SetActive(gems >= 0);
        gobj_Reward_Golden.SetActive(gems < 0);
        text_Reward_Gem.Text = $"x{gems}";
        text_Reward_Golden.Text = Localization.Get("UI/GoldenReward").Replace("@", $"{MedalBonusPercent}");
        img_Reward_Golden.Show(ChallengeMainUI.nowConcept);
        resultAnim.Play(Hash_Anim.Hide);
    }

    public void Btn_Okay2()
    {
        Offers.PlayButtonSound();
        UI_ChallengeRewardMoney.main.Show_Func();
        Hide();
    }

    /// <summary>
    /// Splits the total into what the run earned and what the furniture added. The total already
    /// includes the bonus, so the shares are taken out of 100 + percent: at 25 percent, 500 splits
    /// into 400 and 100. Without a bonus the extra group is hidden and the background shrinks to
    /// match.
    /// </summary>
    private void ShowFurnitureShare(UnitS paid)
    {
        var percent = BossRoomSystem_Manager.Instance.GetBenefitValue_Func(StuffBenefitType.ChallangeRewardIncrease, false);
        extraResultTxtGroupObj.SetActive(percent > 0);
        resultBgImgRTrf.SizeDelta = resultBgImgRTrf.SizeDelta.WithY(percent > 0 ? HeightWithBonus : PlainHeight);
        hitsTxt.Text = new UnitS().SetValue(paid).C_Mul(100 / (100 + percent)).ToStringLongAll();
        bonusTxt.Text = new UnitS().SetValue(paid).C_Mul(percent / (100 + percent)).ToStringLongAll();
    }

    private void ShowProgress(float share)
    {
        // The cast cuts off the fraction, so a share of 0.999 reads 99% and a run just short of
        // its goal is not shown as complete.
        text_Percent.Text = $"{(int)(100 * share)}%";
        bar.FillAmount = share;
    }

    private Routine _AnimBar()
    {
        // The time grows with the ratio: half the goal takes one second, the whole goal two. A
        // ratio of 0 skips the loop, and with it the division by duration.
        var duration = ratio * barSpeed;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            ShowProgress(ratio * Maths.SmoothStep(elapsed / duration));
            yield return Wait.Frame;
        }

        // The loop ends before drawing the full share, so the exact value is set here before the
        // verdict plays.
        ShowProgress(ratio);
        resultAnim.Play(Hash_Anim.Play);
    }
}
