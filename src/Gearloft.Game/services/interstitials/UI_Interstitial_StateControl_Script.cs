/*
 * Keeps the one record of the offer's step, which other classes can read but change only through
 * these methods. The methods that set it check nothing themselves: UI_Interstitial_Manager looks
 * at the step before it moves on and asks the Check methods for the other conditions. Texts and
 * pictures are passed on to the view.
 */
using static Gearloft.Game.Services.Interstitials.UI_Interstitial_Manager;

namespace Gearloft.Game.Services.Interstitials;

/// <summary>Where the interstitial offer stands, and the conditions for moving it on.</summary>
public sealed class UI_Interstitial_StateControl_Script : Component
{
    private const int QualifyingLevel = 25;

    public UI_Interstitial_View_Script viewClass = null!;

    public InterstitialStep CurrentStep { get; private set; } = InterstitialStep.None;

    public void Init_Func() => CurrentStep = InterstitialStep.None;

    public void ResetToState_Func() => CurrentStep = InterstitialStep.CalculateToInterval_0;

    public void TimeUpToInterval_Func() => CurrentStep = InterstitialStep.CheckToQualification_1;

    public void VerifiedQualification_Func() => CurrentStep = InterstitialStep.WaitingToPopUp_2;

    public void PrintCharIntroduceDesc_Func(Sprite _character, string _desc)
    {
        // The view opens the popup, so the step is set first and already fits when the popup
        // appears.
        CurrentStep = InterstitialStep.WatingToBtnClick_3;
        viewClass.PrintCharIntroduceDesc_Func(_character, _desc);
    }

    public void ActivateToInterstitial_Func() => CurrentStep = InterstitialStep.WaitingToReceivingReward_4;

    public void FinishInterstitial_Func() => CurrentStep = InterstitialStep.WatingToFinish_5;

    public void SetCloseDesc_Func(UnitS _rewardMoney, string _desc) => viewClass.SetCloseDesc_Func(_rewardMoney, _desc);

    public bool CheckEnableToCalculatingInterval_Func() => !PAdManager.Adapter.Instance.CheckRewardAdsPlaying_Func();

    /// <summary>
    /// One rebirth is enough at any level; without one, the factory must have reached level 25.
    /// </summary>
    public bool CheckQualificationToInterstitial_Func() =>
        AchieveManager.Instance.rebirth > 0 || UserManager.Instance.FactoryLv >= QualifyingLevel;

    public bool CheckWaitingToExternalEventDone_Func() =>
        CurrentStep is InterstitialStep.WaitingToPopUp_2 or InterstitialStep.WatingToBtnClick_3;

    /// <summary>
    /// The gate between waiting and the screen. As the step is tested first, a call while an offer
    /// is already up returns false at once and does not pick a second visitor.
    /// </summary>
    public bool CheckConditionToInterstitial_Func() =>
        CurrentStep == InterstitialStep.WaitingToPopUp_2
        && PAdManager.main.IsReady_Interstitial()
        && !ChallengeMainUI.IsChallengeState
        && CameraSystem_Manager.openTotalPopup <= 0
        && ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.Factory
        && TutoManager.main.IsInterstitialEnable
        && !Loading.IsUp;
}
