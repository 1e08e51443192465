/*
 * Shows one challenge level at a time and starts the run for the level the player has reached.
 * Drawing goes through SetLv, which SetUI calls for the reached level and the arrows call through
 * Browse. Levels count from 0 here but are shown from 1. During the wait a countdown runs under
 * WaitTag and ends by calling SetUI, which brings the ordinary start button back. Both ways of
 * starting end in BeginChallenge_Func, which tells ChallengeMainUI whether gems were paid.
 */
namespace Gearloft.Game.Ui.Hud.Challenge;

/// <summary>Browses the challenge levels and starts a run: free the first time, then for an ad after a wait, or for gems during it.</summary>
public sealed class UI_Challenge : UIPopup<UI_Challenge>
{
    private const int WaitTag = 2999910;
    private const int LastLevel = ConstDatas.golden_max_lv - 1;

    public ChallengeMedal img_Golden = null!;
    public Animator goldenAnim = null!;
    public Label text_Golden = null!;
    public Node gobj_LeftArrow = null!;
    public Node gobj_RightArrow = null!;
    public Node gobj_Clear = null!;
    public Node gobj_Lock = null!;
    public Label text_GoalMoney = null!;
    public Label text_LimitTime = null!;
    public Label text_PpM = null!;
    public Label text_Reward_Dia = null!;
    public Label text_DelayTime = null!;
    public Label text_NeedDia = null!;
    public PriceTag retryPrice = null!;
    public Label text_Status = null!;
    public Node gobj_BtnChallenge = null!;
    public Node gobj_BtnDelay = null!;
    public Node gobj_BtnDia = null!;
    public Node challengeTxtObj_FreeDesc = null!;
    public Node challengeTxtObj_ADsIcon = null!;
    public Node gobj_Reward_Desc = null!;
    public Node gobj_Reward_Dia = null!;

    private int currentChallengeLevel;

    private static UserManager User => UserManager.Instance;

    private static bool IsFirstRun => AchieveManager.Instance.challenge <= 0;

    public override void SetUI() => SetLv(User.GetNowChallengeLv(), false);

    /// <summary>
    /// Stops the countdown, whose closing SetUI would otherwise redraw a hidden popup. ShowIV is
    /// left out while a challenge is on.
    /// </summary>
    public override void HideCallBack()
    {
        Routines.Stop(WaitTag);
        if (!ChallengeMainUI.IsChallengeState)
        {
            IV_Manager.main.ShowIV();
        }
    }

    public void Btn_Left() => Browse(-1);

    public void Btn_Right() => Browse(1);

    /// <summary>
    /// The first run starts at once. Later ones start from the ad's callback, and only if the wait
    /// is over when the button is pressed; during the wait the press does nothing.
    /// </summary>
    public void CallBtn_ShowAD_Func()
    {
        if (IsFirstRun)
        {
            BeginChallenge_Func(false);
        }
        else if (User.IsChallengePassible())
        {
            Offers.WatchAd("challenge", () =>
            {
                AchieveManager.Instance.SetLogTraking("reward_ad_challenge", User.GetLastDateAfterInstall());
                BeginChallenge_Func(false);
            });
        }
    }

    public void Btn_ChanllengeDia()
    {
        var price = User.GetChallengeRetryNeedDiamond();
        // The balance is compared first, so Sub_Gem is not tried when the gems fall short. A
        // refusal by either call leads to the same alert and no run.
        if (User.CompareGem_Func(price) && User.Sub_Gem(price, GemType.golden_retry))
        {
            BeginChallenge_Func(true);
        }
        else
        {
            UI_Alert.main.Show("UI/GemLack");
        }
    }

    public void Close()
    {
        Offers.PlayButtonSound();
        Hide();
    }

    private static void BeginChallenge_Func(bool isUsingDiamond) => ChallengeMainUI.main.StartChallenge(isUsingDiamond);

    private void Browse(int step)
    {
        // The pattern tests the new level and names it in one go. From level 0 a step of -1 gives
        // -1, which fails the test and leaves the screen as it is.
        if (currentChallengeLevel + step is >= 0 and <= LastLevel and var level)
        {
            SetLv(level, true);
        }
    }

    private void SetLv(int level, bool isAnim)
    {
        currentChallengeLevel = level;
        gobj_LeftArrow.SetActive(level > 0);
        gobj_RightArrow.SetActive(level < LastLevel);
        ShowMedal(level);
        ShowTerms(level);
        ShowStartButtons(level == User.GetNowChallengeLv());
        if (isAnim)
        {
            goldenAnim.Play(Hash_Anim.Show);
        }
    }

    private void ShowMedal(int level)
    {
        // Whole-number division gives each block of max_golden_type_lv_gap levels the same medal.
        var medal = level / ConstDatas.max_golden_type_lv_gap;
        var isLocked = level > User.GetNowChallengeLv();
        img_Golden.Node.SetActive(!isLocked);
        img_Golden.Show(medal);
        gobj_Lock.SetActive(isLocked);
        gobj_Clear.SetActive(level < User.GetNowChallengeLv());
        text_Status.Node.SetActive(level != User.GetNowChallengeLv());
        text_Status.Term = isLocked ? "Challenge/LockedHint" : "Challenge/ClearedHint";
        text_Golden.Text = isLocked ? "???" : $"{StringMaker.Level(level + 1)} {Localization.Get($"mat/Gold_{medal}")}";
    }

    private void ShowTerms(int level)
    {
        text_GoalMoney.Text = DataManager.main.GoldenLvToGoalMoney(level).ToStringLongAll();
        text_LimitTime.Text = $"{User.GetChallengeLimitTime()}{Localization.Get("UI/sec")}";
        var rate = DataManager.main.GoldenLvToPPM(level);
        // Below 1000 the rate keeps up to two decimals, so 12.5 reads $12.5; from 1000 on UnitS
        // formats it.
        text_PpM.Text = rate < 1000 ? $"${rate:0.##}" : $"${UnitS.From(rate)}";

        // A negative amount marks a level that pays no gems, and the description takes the place
        // of the gem count. Zero still counts as gems.
        var gems = ConstDatas.GetChallengeLvToReward(level);
        gobj_Reward_Desc.SetActive(gems < 0);
        gobj_Reward_Dia.SetActive(gems >= 0);
        text_Reward_Dia.SetText_Func(gems);
    }

    /// <summary>
    /// Only the reached level can be started: for any other, isWaiting is false too and all three
    /// buttons are hidden. On the reached level either the ordinary button shows or the delay and
    /// gem buttons do.
    /// </summary>
    private void ShowStartButtons(bool isCurrentLevel)
    {
        var isWaiting = isCurrentLevel && !User.IsChallengePassible();
        gobj_BtnChallenge.SetActive(isCurrentLevel && !isWaiting);
        challengeTxtObj_FreeDesc.SetActive(IsFirstRun);
        challengeTxtObj_ADsIcon.SetActive(!IsFirstRun);
        gobj_BtnDelay.SetActive(isWaiting);
        gobj_BtnDia.SetActive(isWaiting);
        text_NeedDia.SetText_Func(User.GetChallengeRetryNeedDiamond());
        retryPrice.Ask(User.GetChallengeRetryNeedDiamond());

        // The old countdown is stopped even when no new one follows. Left running while the player
        // browses, it would throw the screen back to the reached level when it ended, and each
        // redraw would add another.
        Routines.Stop(WaitTag);
        if (isWaiting)
        {
            Routines.Run(CountDownWait(), WaitTag, owner: Node);
        }
    }

    private Routine CountDownWait()
    {
        // Writing the time before the first pause keeps the label from showing an old value for a
        // second.
        do
        {
            text_DelayTime.Text = Utilitys.TimespanToHMS(User.GetChallengeRetryTime());
            yield return Coroutine_C.GetWaitForSeconds_Func(1);
        }
        while (!User.IsChallengePassible());

        // This has to stay the last step, since SetUI leads to ShowStartButtons, which stops the
        // tag this routine runs under.
        SetUI();
    }
}
