using System.Globalization;

namespace Gearloft.Game.Features.Challenge;

/// <summary>A golden challenge run: for a short time every hit earns money towards a goal, in place of wearing the ore down.</summary>
public sealed class ChallengeMainUI : MonoSingleton<ChallengeMainUI>
{
    private const int LiftRoutineTag = 49910209;
    private const float TickSeconds = 0.1f;

    public Node gobj_Inner = null!;

    /// <summary>The start countdown, whose clip must end in <see cref="EndCount"/>.</summary>
    public Node gobj_Counter = null!;

    public Image innerBar = null!;
    public Label nowMoneyMain = null!;
    public Label nowMoneySub = null!;
    public Label secCount = null!;

    private readonly UnitS hitMoney = new();
    private int nowChallengeLv;
    private float multiple_PPM;

    public static bool IsChallengeState { get; private set; }

    /// <summary>The golden product and medal of the latest run.</summary>
    public static int nowConcept { get; private set; }

    public UnitS GoalMoney { get; } = new();

    /// <summary>After the run: the amount that was credited, furniture bonus included.</summary>
    public UnitS CurrentEarnTotalMoney { get; } = new();

    /// <summary>Earnings over goal, from 0 to 1.</summary>
    public float Ratio => GoalMoney.GetRatio(CurrentEarnTotalMoney);

    private static UserManager User => UserManager.Instance;

    public void StartChallenge(bool isUsingDiamond)
    {
        HammerBoosterDirect.main.HideHammer(true);
        User.StartChallenge(isUsingDiamond);
        CameraSystem_Manager.Instance.SetCull_GUI();

        nowChallengeLv = User.GetNowChallengeLv();
        nowConcept = nowChallengeLv / ConstDatas.max_golden_type_lv_gap;
        GoalMoney.SetValue(DataManager.main.GoldenLvToGoalMoney(nowChallengeLv));
        multiple_PPM = DataManager.main.GoldenLvToPPM(nowChallengeLv);
        CurrentEarnTotalMoney.Clear();
        ShowEarnings();
        gobj_Inner.SetActive(false);
        gobj_Counter.SetActive(true);

        SupplyMachine_Script.IsStopping = true;
        IsChallengeState = true;
        EmptyBelts();
        UI_Challenge.main.Hide();
        UI_TopSystem_Manager.Instance.Hide();
        UI_BottomSystem_Manager.Instance.Hide();
    }

    public void EndCount()
    {
        gobj_Inner.SetActive(true);
        gobj_Counter.SetActive(false);
        SupplyMachine_Script.IsStopping = false;
        BlockSystem_Manager.Instance.SetGoldenTime();
        MaterialSystem_Manager.Instance.SetMaterialFlowSpeed_Func(true);
        Routines.Run(CountDown(User.GetChallengeLimitTime()), owner: Node);
    }

    public void GetMoney(UnitS addMoney)
    {
        CurrentEarnTotalMoney.C_Add(hitMoney.SetValue(addMoney).C_Mul(multiple_PPM));
        ShowEarnings();
    }

    // The try is spent, so what it has earned so far is paid before the game closes.
    protected override void OnQuit()
    {
        if (IsChallengeState)
        {
            IsChallengeState = false;
            PayOut();
        }
    }

    // Both flags are static, and the next scene's ore would never sell if a run left them set.
    protected override void OnDestroy()
    {
        if (IsChallengeState)
        {
            IsChallengeState = false;
            SupplyMachine_Script.IsStopping = false;
        }
    }

    private static void EmptyBelts()
    {
        Routines.Stop(LiftRoutineTag);
        MaterialSystem_Manager.Instance.AllHide();
    }

    private void ShowEarnings()
    {
        nowMoneyMain.Text = CurrentEarnTotalMoney.ToStringLong();
        nowMoneySub.Text = CurrentEarnTotalMoney.ToStringDimen();
        innerBar.FillAmount = Ratio;
    }

    private Routine CountDown(float seconds)
    {
        var end = Time.Now + seconds;
        while (Time.Now < end)
        {
            secCount.Text = (end - Time.Now).ToString("#.##", CultureInfo.InvariantCulture);
            yield return Coroutine_C.GetWaitForSeconds_Func(TickSeconds);
        }

        secCount.Text = "00.00";
        EndChallenge();
    }

    private void EndChallenge()
    {
        IsChallengeState = false;
        UI_TopSystem_Manager.Instance.Show();
        gobj_Inner.SetActive(false);
        CameraSystem_Manager.Instance.SetCull_All();
        EmptyBelts();
        MaterialSystem_Manager.Instance.SetMaterialFlowSpeed_Func(false);
        BlockSystem_Manager.Instance.EndGoldenTime();
        PayOut();
        UI_ChallengeResult.main.Show();
    }

    private void PayOut()
    {
        var furniture = BossRoomSystem_Manager.Instance.GetBenefitValue_Func(StuffBenefitType.ChallangeRewardIncrease, true);
        if (furniture > 1)
        {
            CurrentEarnTotalMoney.C_Mul(furniture);
        }

        // The result shows the earnings and offers them once more: both are the figure the player reads.
        CurrentEarnTotalMoney.SetRoundShown();
        User.AddMoney_Func(CurrentEarnTotalMoney);
        if (Ratio < 1 || User.GetRealChallengeLv() >= ConstDatas.golden_max_lv)
        {
            return;
        }

        if (ConstDatas.GetChallengeLvToReward(nowChallengeLv) is >= 0 and var gems)
        {
            User.Add_Gem(gems);
        }

        User.SetClearChallenge();
        User.SyncToBonusMoney();
    }
}
