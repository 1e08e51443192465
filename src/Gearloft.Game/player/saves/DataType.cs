/*
 * Gives the writing and reading sides of SaveBuilder_C one shared set of names: Save_Func puts a
 * member's name in front of a value, and the readers ask for the field by the same member. Some
 * members name whole records, others only fields inside an element, such as MyBlock_SupplyLevel
 * inside a block. A new saved value therefore needs a member here and both a writing and a reading
 * call that use it.
 */
namespace OldMirvane.SaveSystem;

/// <summary>The names of the records and fields in a save. The names are what is stored, so none may be respelt.</summary>
public enum DataType
{
    /// <summary>
    /// Fixed at -1 so that the members after it count up from 0, starting with DataVersion.
    /// </summary>
    None = -1,
    DataVersion, isAgree, isBgmMute, isSfxMute, isNotifi, isIntro, isJoinSns_Youtube, isJoinSns_Facebook, isJoinSns_Instagram,
    reviewTime, isPackage_RemoveAds_Purchase, isPackage_Starter_Purchase, isPackage_Premium_Purchase,
    package_Premium_PurchaseTime, package_Premium_RewardTime, isPackage_Starter_Purchase_2, isPackage_Starter_Purchase_3,
    isPackage_Factory_Purchase, isPackage_Offline_Purchase, isPackage_AllAdsSkip_Purchase, AdReward_GetTime, MyBox,
    MyBox_FreeBoxNum, MyBox_BoxBuyCount, factoryLv, creditRating, MoneyBonus, nowCoin, nowGem_Secret, nowTooth, nowOil,
    MyBlockList, Wealth_AverageEarnMoney, challengeGoldTime, challengeGoldDiaCount, nowChallegeLv, toturials, dailyReward,
    dailyRewardTime, speedBoostTime, moneyBoostTime, lastJoinTime, installTime, quests, MyBlock_BlockID, MyBlock_SupplyLevel,
    MyBlock_SupplyProductID, MyBlock_TruckStack, MyBlock_MyZone, MyBlock_SupplyBoostLastActivateTime, MyMachineList,
    CurrentBackgroundType, MyMachine_ID, MyMachine_Level, MyMachine_Exp, myCharList, MyChar_ID, MyChar_AssignBlockID, openMatsLv,
    /// <summary>
    /// The MatStruct and MyZone fields sit one level down, so they are written in square brackets,
    /// while the two UnitS fields use round ones.
    /// </summary>
    openMatsLvHistory, UnitS_nLen, UnitS_vals, MatStruct_ProductID, MatStruct_MaterialOrderID, MyZone_MachineID, MyZone_ZoneLevel,
    MyZone_MachineHaltTime, MatQuest_NeedMat, MatQuest_NeedCount, MatQuest_CollectCount, MatQuest_UnlockTime, Achieve_Tap,
    Achieve_ActionMachine, Achieve_Upgrade, Achieve_QuestClear, Achieve_Sales, Achieve_sMoney, Achieve_playTime, Achieve_hire,
    Achieve_tuning, Achieve_boostSpeed, Achieve_boostMoney, Achieve_drone, Achieve_rebirth, Achieve_adView, Achieve_challenge,
    Achieve_maxFactoryLv, Achieve_shop_oil_0, Achieve_shop_oil_1, Achieve_shop_tooth_0, Achieve_shop_tooth_1, Achieve_shop_money,
    Achieve_inAppPurchaser, Achieve_collectProduct, Achieve_ga_grades, Achieve_sa_Grades, Achieve_ufo, Achieve_boostHammer,
    Achieve_boostSupply, BossRoomData_BuissnessPoint, BossRoomData_BuissnessPointTime, BossRoomData_ReplaceTime,
    BossRoomData_MyBossRoom, MyBossRoom_RoomType, MyBossRoom_IsUnlock, MyBossRoom_GachaCount, MyBossRoom_MyStuff,
    MyBossRoom_MySelectionStuff, MySelectionStuff_IsPurchased, MySelectionStuff_StuffType, MySelectionStuff_PurchaseType,
    MyStuff_StuffType, MyStuff_Level, RouletteTime, Achieve_rouletteCount, Achieve_LogTraking, latestSeenTime,
}
