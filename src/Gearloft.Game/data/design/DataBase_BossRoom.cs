namespace Gearloft.Game.Data.Design;

/// <summary>The design of the boss floor: its rooms, their prices, and what each kind of furniture benefit gives.</summary>
public sealed class DataBase_BossRoom
{
    private static readonly StuffBenefitType[] MoneyBoosterBenefits =
        [StuffBenefitType.MoneyBoosterBonus_Small, StuffBenefitType.MoneyBoosterBonus_Medium, StuffBenefitType.MoneyBoosterBonus_Large];

    public BenefitTableData_Type[] benefitTableDataArr = [];
    public RoomData[] roomDataArr = [];
    public int stuffMaxLevel;
    public float roomCameraRange;

    /// <summary>In seconds.</summary>
    public int selectionPurchaseStuffListReplaceInterval = 82800;

    /// <summary>In seconds.</summary>
    public int buissnessPointIncreaseInterval = 3600;

    private readonly Dictionary<StuffBenefitType, BenefitTableData_Type> beneficTableDataDic = new(ComparerBenefit.Instance);
    private bool isMoneyBoostDoubled;

    public void Init_Func()
    {
        beneficTableDataDic.Clear();
        foreach (var benefit in benefitTableDataArr)
        {
            beneficTableDataDic.Add_Func(benefit.benefitType, benefit);
        }
    }

    public BenefitTableData_Value GetBenefitTableData_Func(StuffBenefitType _benefitType) =>
        beneficTableDataDic.GetValue_Func(_benefitType).benefitTableData;

    /// <summary>An all-zero record for a room that has none.</summary>
    public RoomData GetRoomData_Func(BossRoomType _roomType) => Array.Find(roomDataArr, room => room.roomType == _roomType);

    /// <summary>The price of a shop offer; 0 when the tables have none.</summary>
    public int GetSelectionPurhcaseStuffCost_Func(BossRoomType _roomType, StuffGrade _grade, bool _isUnlock)
    {
        var prices = Array.Find(GetRoomData_Func(_roomType).gradeTableArr ?? [], table => table.gradeType == _grade);
        return Array.Find(prices.unlockTableArr ?? [], price => price.isUnlock == _isUnlock).cost;
    }

    /// <summary>Under its remote variant, doubles the money-booster benefits: once a run, however often the factory starts.</summary>
    public void ABTestMoneyBoostBonus()
    {
        if (isMoneyBoostDoubled || ConstDatas.GetABTestValueMoneyBoost != 1)
        {
            return;
        }

        isMoneyBoostDoubled = true;
        foreach (var type in MoneyBoosterBenefits)
        {
            ref var benefit = ref beneficTableDataDic.GetValue_Func(type).benefitTableData;
            benefit.defaultValue *= 2;
            benefit.increaseValue *= 2;
        }
    }
}

public sealed class BenefitTableData_Type
{
    public StuffBenefitType benefitType;
    public BenefitTableData_Value benefitTableData;
}

/// <summary>A benefit in percent: at level 1, and for each level above it.</summary>
public struct BenefitTableData_Value
{
    public float defaultValue;
    public float increaseValue;
}

public struct RoomData
{
    public BossRoomType roomType;
    public int freeStuffByBuyCount;
    public int gachaCost;
    public int bpMaxByUnlockRoom;
    public CostTable_Grade[] gradeTableArr;
    public UnlockConditionData unlockConditionData;
}

public struct UnlockConditionData
{
    public int unlockStuffNum;
    public int factoryLevel;
}

public struct CostTable_Grade
{
    public StuffGrade gradeType;
    public CostTable_Unlock[] unlockTableArr;
}

/// <summary>The price of a piece that the player owns already, or does not.</summary>
public struct CostTable_Unlock
{
    public bool isUnlock;
    public int cost;
}
