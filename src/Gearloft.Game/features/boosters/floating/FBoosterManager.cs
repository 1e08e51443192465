/*
 * Runs the floating offers from tap to reward and shows the time left on both boosters. Inits
 * hides everything, reads the boosters still running and starts WatchStatus, which refreshes them
 * about once a second. A tap arrives at CallFBoosterBtn; except for NoAds it goes through
 * TakeForAd, whose callback runs the matching grant. The grants set the cooldowns and daily counts
 * that the rotation of timed offers reads. Until Inits has run, isInits keeps that rotation and
 * the NoAds button off.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;
using Design = Gearloft.Game.Data.Design.DataBase_Manager.FBooster;

namespace Gearloft.Game.Features.Boosters;

/// <summary>The floating offers, each taken for one rewarded ad. This file: the running boosters, the taps and the grants.</summary>
public sealed partial class FBoosterManager : MonoSingleton<FBoosterManager>
{
    private const float StatusInterval = 0.99f;
    private const float AdPauseAfterTap = 60;
    private const int NoAdsTrackingCode = 100001;
    /// <summary>
    /// The second money offer shows only below this: at 3:59 left it is up, at 4:00 it is not.
    /// </summary>
    private static readonly TimeSpan ExtensionWindow = TimeSpan.FromMinutes(4);

    public FBoosterBtn btnMoneyStep1 = null!;
    public FBoosterBtn btnMoneyStep2 = null!;
    public FBoosterBtnLimitTime btnSpd = null!;
    public FBoosterBtnLimitTime btnBox = null!;
    public FBoosterBtnLimitTime btnRoulette = null!;
    public FBoosterBtnLimitTime btnNoAds = null!;
    public Label textMoneyStep1 = null!;
    public Label textMoneyStep2 = null!;
    public Label textSpd = null!;
    public BoostEffect boostEffectMoney = null!;
    public BoostEffect boostEffectSpeed = null!;
    public FBoosterTime MoneyTime = null!;
    public FBoosterTime SpeedTime = null!;

    /// <summary>False for the whole scene when the player has the fixed buttons.</summary>
    public bool isInits { get; private set; }

    public bool isMoneyBooster { get; private set; }

    public bool isSpeedBooster { get; private set; }

    /// <summary>The game time before which no timed offer, direct drone or direct hammer shows.</summary>
    public double adDelay { get; private set; }

    public void Inits()
    {
        isInits = true;
        // Hiding comes first, because the checks below show again whatever is due now.
        Array.ForEach([btnMoneyStep1, btnMoneyStep2, btnSpd, btnBox, btnRoulette, btnNoAds], button => button.Hide());
        MoneyTime.Hide();
        SpeedTime.Hide();
        WriteCaptions();
        CheckingMoneyBooster();
        // A boost carried over from before never passes through StartBoosterSpeed, so the machines
        // are restarted here for it.
        if (CheckingSpeedBooster())
        {
            BoosterSystem_Manager.RestartMachines();
        }

        Routines.Restart(WatchStatus(), tag: this, owner: Node);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>True when the ad pause is over, or there are no floating offers to cause one.</summary>
    public bool IsAdDelay() => !isInits || Time.Now >= adDelay;

    public void ShowBtn_NoAds()
    {
        if (isInits)
        {
            btnNoAds.Show(Design.btnDelay);
        }
    }

    /// <summary>
    /// The button hides itself right after this call, whether or not the ad ends in a grant.
    /// </summary>
    public void CallFBoosterBtn(FBoosterType type)
    {
        switch (type)
        {
            case FBoosterType.MoneyStep1:
                TakeForAd("fMoney_1", StartBoosterMoneyStep1);
                break;
            case FBoosterType.MoneyStep2:
                TakeForAd("fMoney_2", StartBoosterMoneyStep2);
                break;
            case FBoosterType.Speed:
                TakeForAd("fSpeed", StartBoosterSpeed);
                break;
            case FBoosterType.Box:
                TakeForAd("fBox", GetBox);
                break;
            case FBoosterType.Roulette:
                TakeForAd("fRoulette", GetRoulette);
                break;
            case FBoosterType.NoAds:
                OpenNoAdsPackage();
                break;
        }
    }

    // The language may have changed behind the popup that hid the offers.
    protected override void OnEnable() => WriteCaptions();

    private static TimeSpan Remaining(BoosterType type) => UserManager.Instance.GetBoosterRemainTime_Func(type);

    private static string Caption(int minutes) => Localization.Get("UI/for_min").Replace("@", $"{minutes}");

    /// <summary>
    /// Turns the remaining time into the label's state and the booster's flag in one step; zero or
    /// a negative time counts as not running.
    /// </summary>
    private static bool ShowRemaining(FBoosterTime label, TimeSpan remaining)
    {
        if (remaining <= TimeSpan.Zero)
        {
            label.Hide();
            return false;
        }

        label.Show();
        label.SetTime(remaining);
        return true;
    }

    /// <summary>
    /// The seconds count from now and replace the old end time, so a caller that wants to extend
    /// must include what is left.
    /// </summary>
    private static void StartBooster(BoosterType type, int seconds, BoostEffect effect)
    {
        UserManager.Instance.AddBoosterTime_Func(type, seconds);
        AchieveManager.Instance.AddBoosterCount_Func(type);
        effect.Play();
    }

    private static void OpenNoAdsPackage()
    {
        // The tap is logged even when the shop does not open.
        LogManager.main.SetCustom("btn_tracking", "type", NoAdsTrackingCode);
        var shop = UI_Shop_Manager.main;
        if (shop.IsVisionInAppPurchase)
        {
            shop.Show();
            shop.ActivationPurchasePackageUI_Func(UI_Shop_Manager.PackageType.NoAds, false);
        }
    }

    private void WriteCaptions()
    {
        textMoneyStep1.Text = Caption(Design.forMinMoneyStep1);
        textMoneyStep2.Text = Caption(Design.forMinMoneyStep2);
        textSpd.Text = Caption(Design.forMinSpeed);
    }

    private Routine WatchStatus()
    {
        var interval = Wait.Seconds(StatusInterval);
        while (true)
        {
            yield return interval;
            CheckingMoneyBooster();
            CheckingSpeedBooster();
        }
    }

    private void CheckingMoneyBooster()
    {
        var remaining = Remaining(BoosterType.MoneyBonus);
        // Must run before the offers are set: IsPassible reads MoneyTime.IsActive, which this call
        // has just updated.
        isMoneyBooster = ShowRemaining(MoneyTime, remaining);

        // The first offer replaces the end time, so it must never be up while a longer boost runs.
        SetOffered(btnMoneyStep1, IsPassible(FBoosterType.MoneyStep1));
        SetOffered(btnMoneyStep2, isMoneyBooster && remaining < ExtensionWindow);

        static void SetOffered(FBoosterBtn button, bool isOffered)
        {
            if (isOffered)
            {
                button.Show();
            }
            else
            {
                button.Hide();
            }
        }
    }

    private bool CheckingSpeedBooster()
    {
        var wasOn = isSpeedBooster;
        isSpeedBooster = ShowRemaining(SpeedTime, Remaining(BoosterType.Speed));
        // Only the change from running to ended restarts the machines, not each check without a
        // boost.
        if (wasOn && !isSpeedBooster)
        {
            BoosterSystem_Manager.RestartMachines();
        }

        return isSpeedBooster;
    }

    private void TakeForAd(string placement, Action grant)
    {
        // Holds other timed offers back for 60 seconds while the ad is loading or playing. Once
        // the ad pays, the callback replaces this with Design.ad_delay, counted from that moment.
        adDelay = Time.Now + AdPauseAfterTap;
        Offers.WatchAd(placement, () =>
        {
            adDelay = Time.Now + Design.ad_delay;
            grant();
        });
    }

    private void StartBoosterMoneyStep1() => StartBoosterMoney(Design.forMinMoneyStep1 * 60);

    /// <summary>
    /// Adds the time left, since StartBooster would otherwise drop it: with 90 seconds left, a 5
    /// minute offer gives 90 + 300 = 390. The boost may run out during the ad, so a negative rest
    /// counts as 0.
    /// </summary>
    private void StartBoosterMoneyStep2() =>
        StartBoosterMoney(Math.Max(0, (int)Remaining(BoosterType.MoneyBonus).TotalSeconds) + Design.forMinMoneyStep2 * 60);

    private void StartBoosterMoney(int seconds)
    {
        StartBooster(BoosterType.MoneyBonus, seconds, boostEffectMoney);
        // Refreshes label and offers at once instead of up to a second later.
        CheckingMoneyBooster();
    }

    private void StartBoosterSpeed()
    {
        const int seconds = Design.forMinSpeed * 60;
        // The cooldown starts when this boost would end, so the boost's own length is added to the
        // delay.
        etcTermTime_Speed = Time.Now + seconds + Design.delay_Speed;
        StartBooster(BoosterType.Speed, seconds, boostEffectSpeed);
        CheckingSpeedBooster();
        // CheckingSpeedBooster restarts the machines only at the end of a boost, so the start
        // needs its own call.
        BoosterSystem_Manager.RestartMachines();
    }

    private void GetBox()
    {
        etcTermTime_Box = Time.Now + Design.delay_Box;
        // Counted on the grant and not on the tap, so an ad that pays nothing uses up none of the
        // daily limit.
        BoxesTaken.AddOne();
        UI_BoxOpen.main.Show(0, true);
    }

    private void GetRoulette()
    {
        etcTermTime_Roulette = Time.Now + Design.delay_Roulette;
        SpinsTaken.AddOne();
        UI_SimpleRoulette.main.Active_Func();
    }
}
