namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Offers an active player money for sitting through an interstitial, a few times a run. Idle until <see cref="Inits"/>.</summary>
public sealed class UI_RAP : UIPopup<UI_RAP>
{
    private const int maxShow = 4;
    private const int factoryLv = 25;
    private const float termTime = 120;
    private const float touchDelay = 10;
    private const float rvAddTime = 30;
    private const int CountdownFrom = 5;
    private const float CountdownStep = 0.95f;

    public Sprite[] characterSpriteArr = [];
    public Image characterImg = null!;
    public Label descriptionTxt = null!;
    public Label secTxt = null!;
    public Label textMoney = null!;
    public Animator speechAnim = null!;

    private int showCount;
    private double lastShowTime;

    public void Inits() => Routines.Restart(WatchActivity(), tag: this, owner: Node);

    public bool IsReadyRAP() =>
        showCount < maxShow
        && UserManager.Instance.FactoryLv >= factoryLv
        && Time.Now >= lastShowTime + termTime
        && PAdManager.main.IsReady_Interstitial();

    public void Show_RAP()
    {
        if (!IsShow && IsReadyRAP())
        {
            Show();
            showCount++;
        }
    }

    // The offer comes on its own clock while the player is busy tapping.
    protected override bool OpensOnSchedule => true;

    public override void SetUI()
    {
        characterImg.Sprite = characterSpriteArr.GetRandItem_Func(out var speaker);
        descriptionTxt.Term = $"Script/ad_open_{speaker}";
        var money = Drone.GetDroneMoney_Func();
        textMoney.Text = $"{money.ToStringLong()}<size=40> {money.ToStringDimen()}</size>";
        ShowSeconds(CountdownFrom);
    }

    public override void ShowCallBack()
    {
        speechAnim.Play(Hash_Anim.Play);
        Routines.Run(CountDown(), owner: Node);
    }

    // The ad comes whether or not the popup is open, so the only way out is with the reward.
    public override void HideForBackKey() { }

    public void GetReward()
    {
        Hide();
        lastShowTime = Time.Now;
        UI_Reward_Manager.main.OnReward_Money_NormalLayout_Func(Drone.GetDroneMoney_Func());
    }

    /// <summary>Keeps the promotion from following hard on a rewarded ad.</summary>
    public void RewardAdsDone_Func()
    {
        if (Time.Now >= lastShowTime + termTime - rvAddTime)
        {
            lastShowTime = Time.Now + rvAddTime;
        }
    }

    private void ShowSeconds(int seconds) => secTxt.Text = Localization.Get("UI/rap_desc").Replace("@", $"{seconds}");

    private Routine WatchActivity()
    {
        while (true)
        {
            if (TouchArea.GetLastEndTouch() < touchDelay)
            {
                Show_RAP();
            }

            yield return Coroutine_C.GetWaitForSeconds_Func(1);
        }
    }

    private Routine CountDown()
    {
        for (var seconds = CountdownFrom; seconds > 0; seconds--)
        {
            ShowSeconds(seconds);
            yield return Wait.Seconds(CountdownStep);
        }

        secTxt.Text = "0";
        PAdManager.main.Show_Interstitial();
    }
}
