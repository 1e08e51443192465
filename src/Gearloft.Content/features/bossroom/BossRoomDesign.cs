/*
 * Fill writes the boss floor's numbers into the design object it is given: time intervals in
 * seconds, what the furniture's benefits are worth, and each room's costs and conditions. Benefit,
 * Room and Prices only turn short argument lists into the data types.
 */
using static BossRoom.StuffBenefitType;

namespace Gearloft.Content.Features.Bossroom;

/// <summary>The boss floor's balance.</summary>
public static class BossRoomDesign
{
    public static void Fill(DataBase_BossRoom design)
    {
        design.stuffMaxLevel = 10;
        design.roomCameraRange = 3;

        // A draw in the first room every ten minutes, and fresh offers a few times a day.
        design.buissnessPointIncreaseInterval = 5 * 60;
        design.selectionPurchaseStuffListReplaceInterval = 4 * 60 * 60;

        // With every piece at its highest level, each kind of upgrade costs a little over half its price.
        design.benefitTableDataArr =
        [
            Benefit(CreditIncrease_Small, 2, 0.5f),
            Benefit(CreditIncrease_Medium, 3, 1),
            Benefit(CreditIncrease_Large, 6, 2),
            Benefit(MoneyBoosterBonus_Small, 2, 0.5f),
            Benefit(MoneyBoosterBonus_Medium, 3, 1),
            Benefit(MoneyBoosterBonus_Large, 6, 2),
            Benefit(ChallangeRewardIncrease, 5, 2),
            Benefit(UpgradeCostDecrease_SupplyMachine, 2, 0.4f),
            Benefit(UpgradeCostDecrease_Factory, 2, 0.3f),
            Benefit(UpgradeCostDecrease_ManufactureMachine, 1.5f, 0.3f),
        ];

        // Each point cap pays for six draws: 12 / 2, 18 / 3 and 24 / 4. Keep that ratio in mind
        // when changing a draw's cost.
        design.roomDataArr =
        [
            Room(BossRoomType.Normal, drawCost: 2, pointCap: 12, newPieceEvery: 2, gems: 20, piecesBefore: 0, factoryLevel: 1),
            Room(BossRoomType.Modern, drawCost: 3, pointCap: 18, newPieceEvery: 3, gems: 30, piecesBefore: 12, factoryLevel: 150),
            Room(BossRoomType.Antique, drawCost: 4, pointCap: 24, newPieceEvery: 3, gems: 40, piecesBefore: 14, factoryLevel: 250),
        ];
    }

    /// <summary>
    /// Counting the first value plus nine further levels, a factory piece reaches 2 + 9 * 0.3 =
    /// 4.7, and the catalogue's nine such pieces 42.3 together. Adding or removing pieces there
    /// shifts this balance as well.
    /// </summary>
    private static BenefitTableData_Type Benefit(StuffBenefitType type, float first, float perLevel) =>
        new() { benefitType = type, benefitTableData = new() { defaultValue = first, increaseValue = perLevel } };

    /// <summary>
    /// Special costs twice and Unique five times the Normal price, so 20 gems become 40 and 100.
    /// Prices halves them as whole numbers, so an odd price would lose its half gem.
    /// </summary>
    private static RoomData Room(
        BossRoomType type, int drawCost, int pointCap, int newPieceEvery, int gems, int piecesBefore, int factoryLevel) => new()
        {
            roomType = type,
            gachaCost = drawCost,
            bpMaxByUnlockRoom = pointCap,
            freeStuffByBuyCount = newPieceEvery,
            gradeTableArr = [Prices(StuffGrade.Normal, gems), Prices(StuffGrade.Special, gems * 2), Prices(StuffGrade.Unique, gems * 5)],
            unlockConditionData = new() { unlockStuffNum = piecesBefore, factoryLevel = factoryLevel },
        };

    /// <summary>A further level costs half as much as a new piece.</summary>
    private static CostTable_Grade Prices(StuffGrade grade, int gems) =>
        new() { gradeType = grade, unlockTableArr = [new() { isUnlock = false, cost = gems }, new() { isUnlock = true, cost = gems / 2 }] };
}
