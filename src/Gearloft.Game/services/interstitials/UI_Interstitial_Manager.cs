/*
 * Runs the visitor's offer as a loop over the steps kept in the state control. CheckingAds_Cor
 * counts an interval down, checks that the player qualifies and then waits, until CheckLeaving_Cor
 * or IV_Manager brings the offer up through OnInterstitial_Func. The first press of the button
 * starts the ad, the loop then opens the popup again with the present, and the second press pays
 * it and ends the round. Inits comes before all this, as it creates the interval object and starts
 * both routines.
 */
namespace Gearloft.Game.Services.Interstitials;

/// <summary>Now and then a visitor invites an idle player to watch an interstitial, and leaves a present.</summary>
public sealed class UI_Interstitial_Manager : UIPopup<UI_Interstitial_Manager>
{
    private const float touchDelay = 10;
    private const int PresentMinutes = 6;
    private const double RequalifySeconds = 5;
    private const double GraceAfterRewardedAd = 30;

    public UI_Interstitial_StateControl_Script stateControlClass = null!;
    public Sprite[] characterSpriteArr = [];
    public Node bubbleSpeechRtrf = null!;
    public Node okayObj = null!;

    private RemainIntervalClass remainIntervalClass = null!;
    private int interstitialCount;
    private int charIdx = -1;

    /// <summary>
    /// The order of the values matters: RewardAdsDone_Func takes everything up to WaitingToPopUp_2
    /// as an offer that is not yet on the screen.
    /// </summary>
    public enum InterstitialStep
    {
        None = -1,
        CalculateToInterval_0,
        CheckToQualification_1,
        WaitingToPopUp_2,
        WatingToBtnClick_3,
        WaitingToReceivingReward_4,
        WatingToFinish_5,
    }

    public InterstitialStep CurrentStep => stateControlClass.CurrentStep;

    private static UnitS Present => UserManager.Instance.GetIdleMoney_Func(PresentMinutes, true);

    public void Inits()
    {
        stateControlClass.Init_Func();
        remainIntervalClass = new RemainIntervalClass(stateControlClass);
        Routines.Run(CheckingAds_Cor(), owner: Node);
        Routines.Run(CheckLeaving_Cor(), owner: Node);
    }

    // The visitor drops in on its own clock.
    protected override bool OpensOnSchedule => true;

    public override void SetUI()
    {
        bubbleSpeechRtrf.LocalScale = Vector2.Zero;
        // The button stays hidden until EndSpeech, so the offer cannot be accepted with it while
        // the visitor is still speaking.
        okayObj.SetActive(false);
    }

    public override void ShowCallBack() => animInner!.Play(Hash_Anim.Play);

    public void EndSpeech() => okayObj.SetActive(true);

    public void OnInterstitial_Func()
    {
        if (stateControlClass.CheckConditionToInterstitial_Func())
        {
            interstitialCount++;
            // One index picks the picture and both texts, so each sprite needs its pair of terms:
            // 2 leads to Script/ad_open_2 now and to Script/ad_close_2 with the present.
            charIdx = Rng.Range(0, characterSpriteArr.Length);
            stateControlClass.PrintCharIntroduceDesc_Func(characterSpriteArr[charIdx], Localization.Get($"Script/ad_open_{charIdx}"));
        }
    }

    public void CallBtn_Func()
    {
        okayObj.SetActive(false);
        if (CurrentStep == InterstitialStep.WaitingToReceivingReward_4)
        {
            UserManager.Instance.AddMoney_Func(Present, true, true);
            stateControlClass.FinishInterstitial_Func();
        }
        else if (CurrentStep == InterstitialStep.WatingToBtnClick_3)
        {
            // The step changes even when no ad follows. CheckingAds_Cor watches for it and hands
            // over the present, which is how a player without ads gets one too.
            stateControlClass.ActivateToInterstitial_Func();
            if (!UserManager.Instance.IsRemoveAds)
            {
                PAdManager.main.Show_Interstitial();
            }
        }

        Hide();
    }

    /// <summary>
    /// The close button and the back key: before the ad they send the visitor away, to come again after the usual interval;
    /// after it they hand over the present, as the button does, so that a watched ad is never lost.
    /// </summary>
    public void Decline()
    {
        if (CurrentStep == InterstitialStep.WaitingToReceivingReward_4)
        {
            CallBtn_Func();
            return;
        }

        if (CurrentStep == InterstitialStep.WatingToBtnClick_3)
        {
            stateControlClass.FinishInterstitial_Func();
        }

        okayObj.SetActive(false);
        Hide();
    }

    public override void HideForBackKey() => Decline();

    public void RewardAdsDone_Func()
    {
        // Puts off an offer that is close: 12 seconds left become 30, while 50 stay 50. An offer
        // already waiting has used up its interval, so it goes back to the countdown.
        if (CurrentStep <= InterstitialStep.WaitingToPopUp_2 && remainIntervalClass.RemainInterval <= GraceAfterRewardedAd)
        {
            remainIntervalClass.ResetRemainInterval_Func(GraceAfterRewardedAd);
        }
    }

    /// <summary>Remote values read 0 until the service is ready, and intervals of 0 would make the offers endless.</summary>
    private static (int FirstOffers, double FirstInterval, double RepeatInterval) ReadPacing() =>
        PlatformAdapter_Inagme_Manager.Adapter.Instance.IsReadyAllSDK()
            ? (ConstDatas.GetIvConCnt_Func(), ConstDatas.GetIvInterval_1_Func(), ConstDatas.GetIvInterval_2_Func())
            : ((int)RemoteKeys.Defaults[RemoteKeys.AdFirstCount], RemoteKeys.Defaults[RemoteKeys.AdFirstInterval],
                RemoteKeys.Defaults[RemoteKeys.AdRepeatInterval]);

    private Routine CheckingAds_Cor()
    {
        yield return Wait.Seconds(1);
        // Read once, so values that become ready later do not change the pace of this loop.
        var (firstOffers, firstInterval, repeatInterval) = ReadPacing();
        // A case that does not yield has to move to a step that does, or the loop would spin
        // without ever giving control back.
        while (true)
        {
            switch (CurrentStep)
            {
                case InterstitialStep.CalculateToInterval_0:
                    yield return Wait.For(CountDown_Cor());
                    break;
                case InterstitialStep.CheckToQualification_1 when stateControlClass.CheckQualificationToInterstitial_Func():
                    stateControlClass.VerifiedQualification_Func();
                    break;
                case InterstitialStep.CheckToQualification_1:
                    // A player who does not qualify goes through a short countdown and is then
                    // checked again.
                    remainIntervalClass.ResetRemainInterval_Func(RequalifySeconds);
                    break;
                case InterstitialStep.WaitingToPopUp_2 or InterstitialStep.WatingToBtnClick_3:
                    yield return Coroutine_C.GetWaitForSeconds_Func(0.5f);
                    break;
                case InterstitialStep.WaitingToReceivingReward_4:
                    yield return Wait.For(HandOverPresent_Cor());
                    break;
                default:
                    // Reached from None and WatingToFinish_5. With three first offers, counts 0, 1
                    // and 2 take the first interval and count 3 the repeat interval. A declined
                    // offer counts too, since the count rises when the visitor appears.
                    remainIntervalClass.ResetRemainInterval_Func(interstitialCount < firstOffers ? firstInterval : repeatInterval);
                    break;
            }
        }
    }

    /// <summary>Counts on the calendar, so that time in the background counts too.</summary>
    private Routine CountDown_Cor()
    {
        do
        {
            var before = Calendar.Now;
            yield return Coroutine_C.GetWaitForSeconds_Func(1);
            // A pass that ends while a rewarded ad is playing takes nothing off the interval.
            if (stateControlClass.CheckEnableToCalculatingInterval_Func())
            {
                remainIntervalClass.RemainInterval -= (Calendar.Now - before).TotalSeconds;
            }
        }
        while (remainIntervalClass.RemainInterval > 0);
        stateControlClass.TimeUpToInterval_Func();
    }

    private Routine HandOverPresent_Cor()
    {
        var isAdFree = UserManager.Instance.IsRemoveAds;
        if (!isAdFree)
        {
            yield return Wait.Seconds(0.5f);
        }

        stateControlClass.SetCloseDesc_Func(Present, Localization.Get(isAdFree ? "Script/noads_open" : $"Script/ad_close_{charIdx}"));
        Show();
        // Holds the loop until the present is taken; otherwise it would meet the same step again
        // and reopen the popup over and over.
        yield return Wait.Until(() => CurrentStep != InterstitialStep.WaitingToReceivingReward_4);
    }

    private Routine CheckLeaving_Cor()
    {
        while (true)
        {
            yield return Coroutine_C.GetWaitForSeconds_Func(1);
            if (TouchArea.GetLastEndTouch() >= touchDelay && CameraSystem_Manager.openTotalPopup <= 0)
            {
                OnInterstitial_Func();
                // With the second at the top of the loop, attempts are at least five seconds
                // apart, whether or not the last one brought up an offer.
                yield return Coroutine_C.GetWaitForSeconds_Func(4);
            }
        }
    }

    /// <summary>The seconds until the next offer, which run down only while the offer's state is the countdown.</summary>
    public sealed class RemainIntervalClass(UI_Interstitial_StateControl_Script stateControl)
    {
        public double RemainInterval
        {
            get;
            // A write in any other step is dropped and the old value kept.
            set => field = stateControl.CurrentStep == InterstitialStep.CalculateToInterval_0 ? value : field;
        }

        public void ResetRemainInterval_Func(double _value)
        {
            // The step goes back to the countdown first, because the setter would otherwise drop
            // the new value.
            stateControl.ResetToState_Func();
            RemainInterval = _value;
        }
    }
}
