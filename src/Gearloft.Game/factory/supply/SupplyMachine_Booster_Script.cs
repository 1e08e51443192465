namespace Gearloft.Game.Factory.Supply;

/// <summary>The door on a supply machine behind which its boost is offered, with the boost's countdown and cooldown.</summary>
public sealed class SupplyMachine_Booster_Script : Component
{
    private static readonly Wait Second = Wait.Seconds(1);

    public SupplyMachine_Booster_View_Script viewClass = null!;
    public Node doorlockObj = null!;
    public Node loadingObj = null!;
    public Label doorTimerTMP = null!;
    public Label boostDisplayTMP = null!;
    public Node buttonObj = null!;
    public GUI_Btns boostGuiBtnClass = null!;
    public Animator boostSupplyAnim = null!;

    private SupplyMachine_Script supplyMachineClass = null!;
    private int nextDelayTimeCalc;
    private bool isTimeReady;
    private float remainTime;
    private bool isBoostActiveBeforeAD;
    private float timeRemainBeforeAD;

    /// <summary>The door's check or the boost's countdown: never both.</summary>
    private RoutineHandle? running;

    public bool isBoostActive { get; private set; }

    private static DataBase_Manager.Block Design => DataBase_Manager.Instance.block;

    private static bool IsQualified => AchieveManager.Instance.IsRebirthed || UserManager.Instance.FactoryLv >= Design.UnlockMinLv;

    private TimeSpan Cooldown => supplyMachineClass.GetSupplyBoostReactivateTime_Func();

    public void Init_Func(SupplyMachine_Script machine) => supplyMachineClass = machine;

    public void UnlockBlock_Func(int blockID)
    {
        viewClass.UnlockBlock_Func(blockID);
        nextDelayTimeCalc = Design.NextDelayBase - Design.DelayDown * (BlockSystem_Manager.Instance.BlockNum - 1 - blockID);

        // Only the cooldown's end is saved: whatever lies beyond a whole cooldown is boost time left from the last run.
        remainTime = (float)Cooldown.TotalSeconds - nextDelayTimeCalc;
        boostGuiBtnClass.Enabled = false;
        CheckBoostReady_Func();
    }

    public void CheckBoostReady_Func()
    {
        isTimeReady = false;
        Run(CheckBoostReady_Cor());
    }

    public bool IsReadyBoost() =>
        IsQualified && IsTimeReady() && PAdManager.main.IsReady_RewardVideo() && !ChallengeMainUI.IsChallengeState
        && ElevatorSystem_Manager.Instance.floorType == ElevatorSystem_Manager.FloorType.Factory;

    public bool IsTimeReady() => isTimeReady = isTimeReady || Cooldown < TimeSpan.Zero;

    public bool IsBoostRemain() => remainTime > 0;

    public void OpenDoor_Func()
    {
        doorTimerTMP.Term = "Supply/DoorOpen";
        buttonObj.SetActive(true);

        // A boost that is about to resume must not be bought again meanwhile.
        boostGuiBtnClass.Enabled = !IsBoostRemain();
        boostSupplyAnim.Play(Hash_Anim.Show);
    }

    public void CallBtn_ShowBoostSupplyUI()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_BoostSupply.main.Show(ActivateBoost);
    }

    /// <summary>
    /// The locked door and the sign beside it say at which factory level the boost opens instead of taking a click in
    /// silence; once the boost is on offer the sign opens it as its button does.
    /// </summary>
    public void CallBtn_Sign()
    {
        if (!IsQualified)
        {
            SFXManager.main.PlaySound_Func(SfxType.button);
            UI_Alert.main.Show("UI/UnlockFactoryLv", $"{Design.UnlockMinLv}", Localization.Get("UI/SupplyBoostLocked"));
        }
        else if (buttonObj.ActiveInHierarchy && boostGuiBtnClass.Enabled)
        {
            CallBtn_ShowBoostSupplyUI();
        }
    }

    public void ActivateBoost(bool isReward)
    {
        if (isReward)
        {
            AchieveManager.Instance.supply++;
        }

        ActivateBoost_2(isReward ? Design.SupplyMachineBoostDuration : 0);
    }

    /// <summary>Starts the boost; a duration of 0 resumes it with the time that it has left.</summary>
    public void ActivateBoost_2(int boostDurationTime)
    {
        if (boostDurationTime > 0)
        {
            supplyMachineClass.AddSupplyBoostTime_Func(boostDurationTime + nextDelayTimeCalc);
            remainTime = boostDurationTime;
            if (HammerBoostManager.main.IsReadyHammer(true))
            {
                HammerBoostManager.main.SpawnHammer();
            }
        }

        isBoostActive = true;
        buttonObj.SetActive(false);
        doorlockObj.SetActive(false);
        loadingObj.SetActive(false);
        boostSupplyAnim.Play(Hash_Anim.Idle);
        supplyMachineClass.SwitchBoost(true);
        Run(Activate_Cor());
    }

    public void BoostFinish_Func()
    {
        supplyMachineClass.AddSupplyBoostTime_Func(nextDelayTimeCalc);
        isBoostActive = false;
        supplyMachineClass.SwitchBoost(false);
        boostGuiBtnClass.Enabled = false;
        boostDisplayTMP.Term = "Supply/Overheated";
        boostSupplyAnim.Play(Hash_Anim.Hide);
        CheckBoostReady_Func();
    }

    /// <summary>The door has stopped moving, either way.</summary>
    public void CallAni_HideDoor()
    {
        boostDisplayTMP.Term = "Supply/Boost";
        if (IsBoostRemain())
        {
            ActivateBoost(isReward: false);
        }
    }

    public void SaveBoost() => (isBoostActiveBeforeAD, timeRemainBeforeAD) = (isBoostActive, isBoostActive ? remainTime : 0);

    public void LoadBoost()
    {
        if (isBoostActiveBeforeAD)
        {
            // Through the usual start, or a boost that ended meanwhile would come back without a countdown to end it.
            remainTime = timeRemainBeforeAD;
            ActivateBoost(isReward: false);
        }
    }

    public Node GetBtnTrf_CallTuto_Func() => buttonObj;

    private static string ClockText(TimeSpan span) => span.ToString_Func(true, true);

    private void Run(Routine routine)
    {
        running?.Stop();
        running = Routines.Run(routine, owner: Node);
    }

    private Routine CheckBoostReady_Cor()
    {
        doorTimerTMP.Text = "";
        doorlockObj.SetActive(!IsQualified);
        while (doorlockObj.ActiveSelf && !IsReadyBoost())
        {
            yield return Second;
        }

        doorlockObj.SetActive(false);
        loadingObj.SetActive(true);
        yield return Second;
        loadingObj.SetActive(false);
        while (!IsBoostRemain() && !IsReadyBoost())
        {
            if (!IsTimeReady())
            {
                doorTimerTMP.Text = ClockText(Cooldown);
            }

            yield return Second;
        }

        OpenDoor_Func();
    }

    private Routine Activate_Cor()
    {
        var shownSeconds = -1;
        for (; IsBoostRemain(); remainTime -= Time.Delta)
        {
            if (shownSeconds != (int)remainTime)
            {
                shownSeconds = (int)remainTime;
                boostDisplayTMP.Text = ClockText(TimeSpan.FromSeconds(shownSeconds));
            }

            yield return Wait.Frame;
        }

        BoostFinish_Func();
    }
}
