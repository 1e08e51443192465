/*
 * Wraps the root record of an older player save and converts it to a UserData_C. ToCurrent first
 * copies the single values, then fills the arrays, boxes, blocks, cards, managers and quests of
 * that same record. Serializer compares the root's type name with this class's name, so the class
 * cannot be renamed without losing access to those saves. A member of an unexpected type throws,
 * and OlderSave then gives up the whole save.
 */
namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>The player state of an older save. Blocks and zones that it lacks stay as a new game has them: locked and empty.</summary>
public sealed class SaveData(OlderRecord older) : IOlderRoot<SaveData>
{
    private static readonly string[] BoxArr = ["box_0", "box_1", "box_2", "box_3"];
    /// <summary>
    /// Runs parallel to BoxArr: the same index in both means the same box. The first count has no
    /// digit, so index 1 pairs "box_1" with "boxBuyCount1".
    /// </summary>
    private static readonly string[] BoxBuyCountArr = ["boxBuyCount", "boxBuyCount1", "boxBuyCount2", "boxBuyCount3"];

    public static SaveData From(OlderRecord record) => new(record);

    public UserData_C ToCurrent()
    {
        // Must come first, as it creates the record whose new-game arrays, boxes and blocks the
        // steps below start from.
        var data = ReadPlainValues();
        data.unlockProductIDArr = SaveBuilder_C.Padded(older.Numbers("openMatsLv"), data.unlockProductIDArr);
        data.unlockProductOrderIDArr = SaveBuilder_C.Padded(older.Numbers("openMatsLvHistory"), data.unlockProductOrderIDArr);
        foreach (var (box, freeName, boughtName) in data.myBoxArr.Zip(BoxArr, BoxBuyCountArr))
        {
            (box.freeBoxNum, box.boxBuyCount) = (older.Value<int>(freeName), older.Value<int>(boughtName));
        }

        // Blocks are paired by position, and Zip stops at the shorter list. If the save has two
        // blocks, the third and later ones keep their new-game state.
        foreach (var (block, olderBlock) in data.myBlockList.Zip(older.List("myBlock", MyBlock.From)))
        {
            MyBlock_C.ConverLegacyData_Func(block, olderBlock);
        }

        foreach (var card in older.List("myMachine", MyMachine.From))
        {
            // The converter fills an existing object, so an empty card is added first and then
            // reached as the last element.
            data.myMachineList.Add(new MyMachine_C());
            MyMachine_C.ConverLegacyData_Func(data.myMachineList[^1], card);
        }

        foreach (var manager in older.List("myChar", MyChar.From))
        {
            data.myCharList.Add(new MyChar_C());
            MyChar_C.ConverLegacyData_Func(data.myCharList[^1], manager);
        }

        // Take keeps the slot number within questArr, so surplus old quests are dropped and not
        // written past its end.
        foreach (var (slot, quest) in older.Array("quests", MatQuest.From).Take(data.questArr.Length).Index())
        {
            // Passed by reference, so the converter can work on the array slot itself.
            MatQuest_C.ConverLegacyData_Func(ref data.questArr[slot], quest);
        }

        return data;
    }

    /// <summary>
    /// Several members have other names in the old save, such as "isMute" for isBgmMute and
    /// "dailyReward" for dailyRewardID. A member that is absent still overwrites its field, with
    /// false, zero or the default date, whatever a new UserData_C would start with. The gem count
    /// passes through SecrectInt's setter, which scrambles it at once.
    /// </summary>
    private UserData_C ReadPlainValues() => new()
    {
        isAgree = older.Value<bool>("isAgree"),
        isBgmMute = older.Value<bool>("isMute"),
        isSfxMute = older.Value<bool>("isMuteFx"),
        isNotifi = older.Value<bool>("isNotifi"),
        isIntro = older.Value<bool>("isIntro"),
        isJoinSns_Youtube = older.Value<bool>("sns_YB"),
        isJoinSns_Facebook = older.Value<bool>("sns_FB"),
        isJoinSns_Instagram = older.Value<bool>("sns_IN"),
        lastJoinTime = older.Value<DateTime>("last_join"),
        reviewTime = older.Value<DateTime>("reviewTime"),
        isPackage_RemoveAds_Purchase = older.Value<bool>("isRemoveAds"),
        isPackage_AllAdsSkip_Purchase = older.Value<bool>("isPackage_AllAdsSkip_Purchase"),
        isPackage_Starter_Purchase = older.Value<bool>("isPackage_Starter_Purchase"),
        isPackage_Premium_Purchase = older.Value<bool>("isPackage_Premium_Purchase"),
        isPackage_Starter_Purchase_2 = older.Value<bool>("isPackage_Starter_Purchase_2"),
        isPackage_Starter_Purchase_3 = older.Value<bool>("isPackage_Starter_Purchase_3"),
        isPackage_Factory_Purchase = older.Value<bool>("isPackage_Factory_Purchase"),
        isPackage_Offline_Purchase = older.Value<bool>("isPackage_Offline_Purchase"),
        package_Premium_PurchaseTime = older.Value<DateTime>("package_Premium_PurchaseTime"),
        package_Premium_RewardTime = older.Value<DateTime>("package_Premium_RewardTime"),
        challengeGoldTime = older.Value<DateTime>("challengeGoldTime"),
        dailyRewardTime = older.Value<DateTime>("dailyRewardTime"),
        factoryLv = older.Value<int>("factoryLv"),
        nowTooth = older.Value<int>("nowTooth"),
        nowOil = older.Value<int>("nowOil"),
        challengeGoldDiaCount = older.Value<int>("challengeGoldDiaCount"),
        nowChallegeLv = older.Value<int>("nowChallegeLv"),
        creditQuantity = older.Value<int>("creditRating"),
        dailyRewardID = older.Value<int>("dailyReward"),
        speedBoostTime = older.Value<DateTime>("boost_speed"),
        moneyBoostTime = older.Value<DateTime>("boost_money"),
        nowCoin = older.BigNumber("nowCoin"),
        nowGem_Secret = new SecrectInt { Value = older.Value<int>("nowGem") },
        tutorialStepDic = older.Dictionary<int, bool>("toturials"),
    };
}
