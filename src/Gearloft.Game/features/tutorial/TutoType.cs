namespace Gearloft.Game.Features.Tutorial;

/// <summary>The lessons. Saved keys derive from these values, so their order is fixed.</summary>
public enum TutoType
{
    None,
    Test,
    GreetingAndTap,
    DiscoveryNewItem,
    Mission_FullTruck,
    Factory_Lv_Up,
    Mission_Mechin_Buy,
    Machine_Action,
    Mission_Expansion_Zone,
    Hire_Manager,
    Mission_Upgrade_Supply,
    Upgrade_Machine,
    Booster_Money,
    Booster_Speed,
    Mission_Machine_Install,
    Quest_First,
    New_Product,
    Next_Machine_Install,
    Company_Sale,
    Next_Machine_Install_Compulsion,
    Next_Machine_Install_Compulsion2,
    Use_Credit,
    BossRoom_Elevator,
    BossRoom_UnlockNormalRoom,
    BossRoom_FirstStuff,
    BossRoom_SecondStuff,
    BossRoom_IntroduceOtherRoom,
    Booster_Supply,
    New_Block_Train,
    New_Block_Ship,
    New_Block_Plane,
}

/// <summary>What a step of a lesson does.</summary>
public enum TutoActionType { None, Speech, Point_Obj, Point_UI, Mission }
