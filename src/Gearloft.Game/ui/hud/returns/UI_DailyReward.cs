namespace Gearloft.Game.Ui.Hud.Returns;

/// <summary>The seven-day calendar: one reward a day, doubled by an ad. A missed day does not break the cycle.</summary>
public sealed class UI_DailyReward : UIPopup<UI_DailyReward>
{
    public const int Days = 7;
    public const int UnlockLevel = 25;

    private const float CellSeconds = 0.15f;

    public DailyItem[] items = [];
    public Node gobj_Close = null!;
    public Node gobj_AdsBtn = null!;
    public Node gobj_OkayBtn = null!;

    private int dailyRewardID;

    /// <summary>The day of the cycle, from 0, whose reward the player collects next.</summary>
    public static int NextDay => (UserManager.Instance.GetDailyRewardID_Func() + 1) % Days;

    private int rewardDay => dailyRewardID % Days;

    /// <summary>The daily check: the calendar when a reward is due, else the premium pass's turn.</summary>
    public void OnDailyReward_Func()
    {
        if (IsShow)
        {
            return;
        }

        var player = UserManager.Instance;
        if (Calendar.Now.Date == player.DailyRewardTime.Date || player.FactoryLv < UnlockLevel)
        {
            UI_PremiumDirection_Script.main.Activation_Func(false);
            return;
        }

        dailyRewardID = player.GetDailyRewardID_Func() + 1;
        Show();
    }

    // The calendar greets the player on the day's first visit and when the factory reaches its level, not at a click.
    protected override bool OpensOnSchedule => true;

    public override void SetUI()
    {
        foreach (var (day, cell) in items.Index())
        {
            Action look = day < rewardDay ? cell.SetOn : day == rewardDay ? cell.SetToday : cell.SetOff;
            look();
            cell.SetCount(ConstDatas.daily_reward_count[day]);
        }

        ShowButtons(false);
    }

    public override void ShowCallBack() => Routines.Restart(ShowDays_Cor(), tag: this, Phase.RealTime, Node);

    public override void HideCallBack()
    {
        UI_PremiumDirection_Script.main.Activation_Func(false);
        Tolvern.CrossMarketing.CrossMarketing_Manager.Instance.Activate(false);
    }

    public void CallBtn_ShowAD_Func() => PAdManager.main.Show_RewardVideo(ShowAD_Done_Func, "daily_double");

    public void ShowAD_Done_Func(eResult result)
    {
        if (result == eResult.Success)
        {
            // The answer comes a moment after the ad. A player who collected meanwhile is owed only the second half.
            Reward_Func(UserManager.Instance.GetDailyRewardID_Func() != dailyRewardID);
            Hide();
        }
    }

    public void CallBtn_Close_Func()
    {
        Reward_Func(false);
        if (UICrossPromotion.IsAvailable)
        {
            UICrossPromotion.main.Show();
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    private void Reward_Func(bool _isShowAD)
    {
        var amount = ConstDatas.daily_reward_count[rewardDay] * (_isShowAD ? 2 : 1);
        var popup = UI_Reward_Manager.main;
        Action<int> offer = rewardDay switch
        {
            1 or 5 => popup.OnReward_Tooth_NormalLayout_Func,
            2 => boxes => popup.OnReward_Box_NormalLayout_Func(MachineGrade.Advanced, boxes),
            4 => popup.OnReward_Oil_NormalLayout_Func,
            6 => boxes => popup.OnReward_Box_NormalLayout_Func(MachineGrade.Legendary, boxes),
            _ => popup.OnReward_Gem_NormalLayout_Func,
        };
        offer(amount);
        UserManager.Instance.SetDailyReward_Func(dailyRewardID);
    }

    private void ShowButtons(bool shown)
    {
        var isLastDay = rewardDay == Days - 1;
        isBackKeyPossbile = shown;
        gobj_Close.SetActive(shown);
        gobj_OkayBtn.SetActive(shown && isLastDay);
        gobj_AdsBtn.SetActive(shown && !isLastDay);
    }

    private Routine ShowDays_Cor()
    {
        foreach (var cell in items)
        {
            cell.Show();
            yield return Wait.Seconds(CellSeconds);
        }

        ShowButtons(true);
    }
}
