namespace Gearloft.Game.Player.Records;

/// <summary>The player's saved state. A newly made one is a new game.</summary>
public sealed class UserData_C
{
    public bool isAgree;
    public bool isBgmMute;
    public bool isSfxMute;
    public bool isNotifi = true;
    public bool isIntro;
    public bool isJoinSns_Youtube;
    public bool isJoinSns_Facebook;
    public bool isJoinSns_Instagram;

    /// <summary>The last moment of play, from which an absence is measured.</summary>
    public DateTime lastJoinTime = Calendar.Now;
    public DateTime installTime = Calendar.Now;
    public DateTime reviewTime = Calendar.Now;

    public bool isPackage_RemoveAds_Purchase;
    public bool isPackage_AllAdsSkip_Purchase;
    public bool isPackage_Starter_Purchase;
    public bool isPackage_Premium_Purchase;
    public bool isPackage_Starter_Purchase_2;
    public bool isPackage_Starter_Purchase_3;
    public bool isPackage_Factory_Purchase;
    public bool isPackage_Offline_Purchase;
    public DateTime package_Premium_PurchaseTime;
    public DateTime package_Premium_RewardTime;
    public DateTime adRewardBox_WatchTime;

    public MyBox_C[] myBoxArr = [.. Enum.GetValues<MyBox_C.BoxGradeType>().Where(grade => grade >= 0).Select(grade => new MyBox_C(grade))];
    public int factoryLv = 1;

    /// <summary>Credits not yet invested.</summary>
    public int creditQuantity;

    /// <summary>Credits invested: the base of the money multiplier.</summary>
    public int moneyBonus = 1;
    public UnitS nowCoin = new();
    public SecrectInt nowGem_Secret = new() { Value = 0 };
    public int nowTooth;
    public int nowOil;

    public List<MyBlock_C> myBlockList = [.. Enumerable.Range(0, ConstDatas.max_block_count).Select(id => new MyBlock_C(id))];
    public List<MyMachine_C> myMachineList = [];
    public List<MyChar_C> myCharList = [];

    /// <summary>For each product, the highest stage reached since the last company sale; -1 while it is locked.</summary>
    public int[] unlockProductIDArr = NewProductStages();

    /// <summary>For each product, the highest stage ever reached.</summary>
    public int[] unlockProductOrderIDArr = NewProductStages();
    public UnitS averageEarnMoney = new();

    public DateTime challengeGoldTime = Calendar.Now;
    public int challengeGoldDiaCount;
    public int nowChallegeLv;
    public Dictionary<int, bool> tutorialStepDic = [];
    public int dailyRewardID = -1;
    public DateTime dailyRewardTime = Calendar.Now.AddDays(-3);
    public DateTime speedBoostTime = Calendar.Now;
    public DateTime moneyBoostTime = Calendar.Now;
    public MatQuest_C[] questArr = NewQuestSlots();
    public BgChange_Script.BgType currentBackgroundType = BgChange_Script.BgType.Brickyard;
    public DateTime rouletteTime = Calendar.Now;

    /// <summary>The latest moment the game has seen, below which the calendar never reads again; the earliest date while there is none.</summary>
    public DateTime latestSeenTime;

    public int nowGem => nowGem_Secret.Value;

    /// <summary>Starts the factory over. The sale must already have been counted.</summary>
    public void SetCompanySale(int _creditQuantity, UnitS _startMoney)
    {
        nowCoin.SetValue(_startMoney);
        creditQuantity += _creditQuantity;
        factoryLv = 1;
        if (AchieveManager.Instance.rebirth == 1)
        {
            for (var lesson = 1; lesson < TutoManager.GetClearTutoID_FirstRebirth_Func(); lesson++)
            {
                tutorialStepDic.TryAdd(lesson, true);
            }
        }

        foreach (var (id, block) in myBlockList.Index())
        {
            block.Init_Func(id);
        }

        questArr = NewQuestSlots();
        unlockProductIDArr = NewProductStages();
        myCharList = [.. myCharList.Select(manager => new MyChar_C(manager.charID))];
        averageEarnMoney.Clear();
    }

    private static int[] NewProductStages() => [0, .. Enumerable.Repeat(-1, MatResData.maxConcept - 1)];

    private static MatQuest_C[] NewQuestSlots() => [.. Enumerable.Repeat(MatQuest_C.Null(), ConstDatas.max_quest_count)];
}
