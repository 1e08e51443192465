namespace Gearloft.Game.Features.Tutorial;

// Which lesson is due.
public sealed partial class TutoManager
{
    /// <summary>The second product is taught after exactly this many quests; a player with more has found it alone.</summary>
    public const int QuestsBeforeSecondProduct = 3;

    private static readonly TutoType[] Opening =
    [
        TutoType.GreetingAndTap, TutoType.Mission_FullTruck, TutoType.Factory_Lv_Up, TutoType.Mission_Mechin_Buy,
        TutoType.Mission_Machine_Install, TutoType.Mission_Expansion_Zone, TutoType.Next_Machine_Install,
        TutoType.Mission_Upgrade_Supply, TutoType.Upgrade_Machine, TutoType.Booster_Money, TutoType.Booster_Speed, TutoType.Hire_Manager,
    ];

    /// <summary>The order lesson speaks of an order just placed, so it waits for one that is still being filled.</summary>
    private static bool HasFirstQuest => UserManager.Instance.GetQuest(0).IsQuestProgressing();

    private static bool HasSecondProduct => UserManager.Instance.FactoryLv >= FactoryFigure.GetProductUnlockFactoryLevel_Func(1);

    /// <summary>Starts the first lesson that is due, from its beginning even if it was running. True when a lesson runs.</summary>
    public bool TryStartTutorial_Func()
    {
        // Only the elevator starts the boss-room lessons, and no other lesson's targets are up there.
        if (IsBossRoomLesson(GetNowTutoType()) || ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.BossRoom)
        {
            return IsCurrentTutoHave;
        }

        Drop();
        if (HasSecondProduct)
        {
            FirstBlock.SetVisibleProductChangeBtn_Func(true);
        }

        foreach (var type in Opening)
        {
            if (!IsClear(type))
            {
                return TryStartTutorial(type);
            }
        }

        if (IsClear(TutoType.Quest_First) ? TryStartNewProduct() : TryStartTutorial(TutoType.Quest_First))
        {
            return true;
        }

        var level = UserManager.Instance.FactoryLv;
        if (!IsClear(TutoType.Booster_Supply) && level >= DataBase_Manager.Instance.block.UnlockMinLv)
        {
            return CameraSystem_Manager.openTotalPopup <= 0 && TryStartTutorial(TutoType.Booster_Supply);
        }

        return !IsClear(TutoType.Company_Sale) && level >= DataBase_Manager.Instance.rebirth.UnlockConditionLv
            ? TryStartTutorial(TutoType.Company_Sale)
            : Temp_CheckAfterRebirth_StartTotu();
    }

    /// <summary>Starts the lesson on the second product if it is due, and marks it clear for a player who is past it.</summary>
    public bool TryStartNewProduct()
    {
        var quests = AchieveManager.Instance.questClear;
        if (quests > QuestsBeforeSecondProduct && !IsClear(TutoType.New_Product))
        {
            SetClear(TutoType.New_Product);
            FirstBlock.SetVisibleProductChangeBtn_Func(true);
        }

        return quests == QuestsBeforeSecondProduct && HasSecondProduct && FirstBlock.GetMachineSupply_Func().SupplyProductID == 0
            && TryStartTutorial(TutoType.New_Product);
    }

    public void Checking_QuestFirst_Tuto() => TryStartTutorial(TutoType.Quest_First);

    public bool Temp_CheckAfterRebirth_StartTotu()
    {
        if (!AchieveManager.Instance.IsRebirthed || UI_DailyReward.main.IsShow)
        {
            return false;
        }

        return IsClear(TutoType.Use_Credit)
            ? TryStartTutorial(TutoType.BossRoom_Elevator)
            : UserManager.Instance.GetCredit_Func() > 0 && TryStartTutorial(TutoType.Use_Credit);
    }
}
