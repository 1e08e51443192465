namespace Gearloft.Game.Features.Tutorial;

// The steps in which the player plays freely until something is achieved.
public sealed partial class TutoManager
{
    private const float SecondMachinePatience = 48;

    private readonly UnitS goalMoney = new();
    private bool isMoneyMission;
    private bool isTruckMission;

    // The lesson's truck sold while the lesson still spoke of it, before its mission began.
    private bool hasTruckSold;
    private RoutineHandle? patience;

    public bool isNewMachineMission { get; private set; }

    private static bool HasSecondMachine => FirstBlock.GetMachineZoneClass_Func(1)!.IsInstalledMachine;

    public void StartMission()
    {
        switch (GetNowTutoType())
        {
            case TutoType.Mission_FullTruck when hasTruckSold:
                // The sale that the mission waits for is made: the next line thanks the player for it at once.
                AfterPopups(CompleteMission);
                break;
            case TutoType.Mission_FullTruck:
                isTruckMission = true;
                // The player can only wait here, so the card says that the truck leaves of its own accord.
                ShowBanner("Tutorial/1", Localization.Get("Tutorial/TruckWait"));
                break;
            case TutoType.Mission_Mechin_Buy:
                StartMoneyMission(15);
                break;
            case TutoType.Mission_Expansion_Zone:
                StartMoneyMission(30);
                break;
            case TutoType.Mission_Upgrade_Supply:
                StartMoneyMission(SupplyLessonGift);
                break;
            case TutoType.Next_Machine_Install:
                StartMachineMission();
                break;
        }
    }

    public void Checking_MoneyMission()
    {
        if (isMoneyMission && UserManager.Instance.CompareHaveMoney_Func(goalMoney))
        {
            AfterPopups(CompleteMoneyMission);
        }
    }

    public void Checking_TruckFull()
    {
        if (isTruckMission)
        {
            AfterPopups(CompleteMission);
        }
        else if (GetNowTutoType() == TutoType.Mission_FullTruck)
        {
            // The truck filled while the lesson showed it: that was the first sale, so the step that waits beside the truck
            // ends with it, as a click would end it, and the mission that follows finds it made.
            hasTruckSold = true;
            if (CurrentStep?.GetActionType() == TutoActionType.Point_Obj)
            {
                AfterPopups(UI_TutoHand.main.EndPointing);
            }
        }
    }

    public void Checking_Machine()
    {
        if (isNewMachineMission)
        {
            AfterPopups(CompleteMachineMission);
        }
    }

    /// <summary>Takes a player who has not fitted the second machine by the hand: to the shop first, if the box is still missing.</summary>
    public void ChekcingNextMachineInstall()
    {
        if (NeedsHelpWithSecondMachine())
        {
            AfterPopups(HelpWithSecondMachine);
        }
    }

    private static void ShowBanner(string term, string detail)
    {
        UI_TutoMission.main.Show(term);
        UI_TutoMission.main.SetMission(detail);
    }

    private void StartMoneyMission(int goal)
    {
        goalMoney.SetValue(new UnitS(goal));
        isMoneyMission = true;
        ShowBanner("Tutorial/2", $"{Localization.Get("Tutorial/3")} :  ${goalMoney}");
        Checking_MoneyMission();
    }

    private void StartMachineMission()
    {
        isNewMachineMission = true;
        ShowBanner("Tutorial/4", "");
        patience = Routines.After(SecondMachinePatience, ChekcingNextMachineInstall, owner: Node);

        // The game may have been closed between fitting the machine and leaving its popup.
        if (HasSecondMachine)
        {
            Checking_Machine();
        }
    }

    private void CompleteMoneyMission()
    {
        // The money may have been spent again in the popup that this waited for.
        if (UserManager.Instance.CompareHaveMoney_Func(goalMoney))
        {
            CompleteMission();
        }
    }

    private void CompleteMachineMission()
    {
        SetNowTutorialClear();
        CompleteMission();
    }

    private void CompleteMission()
    {
        EndMission();
        ShowNextStep();
    }

    private void EndMission()
    {
        isMoneyMission = isTruckMission = isNewMachineMission = hasTruckSold = false;
        patience?.Stop();
        UI_TutoMission.main.Hide();
    }

    private bool NeedsHelpWithSecondMachine() => !IsClear(TutoType.Next_Machine_Install) && !HasSecondMachine
        && GetNowTutoType() is TutoType.None or TutoType.Next_Machine_Install
            or TutoType.Next_Machine_Install_Compulsion or TutoType.Next_Machine_Install_Compulsion2;

    private void HelpWithSecondMachine()
    {
        if (!NeedsHelpWithSecondMachine())
        {
            return;
        }

        Drop();
        if (UserManager.Instance.GetBoxBuyCount_Func(0) <= 1)
        {
            Give(new UnitS().SetValue(DataManager.main.GetNormalBoxCostByBuyCount_Func(1)));
            TryStartTutorial(TutoType.Next_Machine_Install_Compulsion);
        }
        else
        {
            TryStartTutorial(TutoType.Next_Machine_Install_Compulsion2);
        }
    }
}
