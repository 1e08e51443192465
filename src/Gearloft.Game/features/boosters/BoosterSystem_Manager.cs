namespace Gearloft.Game.Features.Boosters;

/// <summary>The owner of the money and speed boosters. A booster's whole state is its saved end time, whichever offer started it.</summary>
public sealed class BoosterSystem_Manager : Component
{
    public const float boosterMoneyBonus = 2;
    private const float RecommendSeconds = 5;

    public UI_Booster_Script[] boosterUiClassArr = [];
    public Node gobj_LegacyBooster = null!;
    public FBoosterManager FBooster = null!;

    private readonly Dictionary<BoosterType, UI_Booster_Script> boosterDic = [];

    public enum BoosterType
    {
        None = -1,
        MoneyBonus = 0,
        Speed = 1,
    }

    public static BoosterSystem_Manager Instance { get; private set; } = null!;

    /// <summary>Whether recommend bubbles are allowed.</summary>
    public bool IsSystemActivating { get; private set; }

    public bool isMoneyBoostABTest { get; private set; }

    public bool IsBoosterOn_Money => ButtonOf(BoosterType.MoneyBonus).isBoosterOn || FBooster.isMoneyBooster;

    public bool IsBoosterOn_Speed => ButtonOf(BoosterType.Speed).isBoosterOn || FBooster.isSpeedBooster;

    public BoosterRecommend_Script RecommendClass_Money => ButtonOf(BoosterType.MoneyBonus).recommendClass;

    public BoosterRecommend_Script RecommendClass_Speed => ButtonOf(BoosterType.Speed).recommendClass;

    /// <summary>Gives every machine a fresh work burst at the speed that now holds.</summary>
    public static void RestartMachines()
    {
        BlockSystem_Manager.Instance.AllMachineAction_Func();
        BlockSystem_Manager.Instance.SyncAllMachineSpd();
    }

    public void Init_Func(int layer)
    {
        if (layer != 0)
        {
            return;
        }

        IsSystemActivating = PlatformAdapter_Inagme_Manager.Adapter.Instance.GetBoosterRecommned_SystemActivating_Func();
        isMoneyBoostABTest = ConstDatas.GetABTestValueMoneyBoost == 1;
        Array.ForEach(boosterUiClassArr, button => button.Init_Func());
        gobj_LegacyBooster.SetActive(!Offers.AreFloating);
        if (Offers.AreFloating)
        {
            FBooster.Inits();
        }
        else
        {
            FBooster.Hide();
        }

        SyncBooster_Func();
        if (IsSystemActivating && ConstDatas.GetABTestValueBoostDisplay == 0)
        {
            Routines.Run(Recommend(), owner: Node);
        }

        SetBoosterEnable_Func(false);
    }

    /// <summary>The money booster's factor, or with <paramref name="isCalcForUI"/> the same in percent.</summary>
    public float GetBoosterValue_Func(BoosterType type, bool isCalcForUI = false)
    {
        if (type != BoosterType.MoneyBonus)
        {
            return 0;
        }

        var furniture = BossRoomSystem_Manager.Instance.GetBenefitValue_Func(StuffBenefitType.MoneyBoosterBonus, true);
        var factor = isMoneyBoostABTest
            ? furniture + DataBase_Manager.ABTestBoost.money_boost_bonus_base
                + DataBase_Manager.ABTestBoost.money_boost_bonus_additional * AchieveManager.Instance.GetBoostMoneyNowLv()
            : furniture * boosterMoneyBonus;
        return isCalcForUI ? factor * 100 : factor;
    }

    /// <summary>The seconds that a booster from an offer popup lasts at the player's booster level.</summary>
    public int GetActiveTime_Func(BoosterType type)
    {
        var design = DataBase_Manager.Instance.booster;
        return type switch
        {
            BoosterType.Speed => design.speed_baseTime + design.speed_addTime * (AchieveManager.Instance.GetBoostSpeedNowLv() - 1),
            BoosterType.MoneyBonus when isMoneyBoostABTest => design.money_baseTime,
            BoosterType.MoneyBonus => design.money_baseTime + design.money_addTime * (AchieveManager.Instance.GetBoostMoneyNowLv() - 1),
            _ => 0,
        };
    }

    /// <param name="type">The booster to start.</param>
    /// <param name="isRemainedTime">Only shows the booster running, up to the end time that is saved already.</param>
    /// <param name="isAddCount">Counts the use towards the booster's level.</param>
    public void ActivatingBooster_Func(BoosterType type, bool isRemainedTime, bool isAddCount)
    {
        if (isRemainedTime)
        {
            ButtonOf(type).Activate_Func();
            return;
        }

        var activeTime = GetActiveTime_Func(type);
        if (isAddCount)
        {
            AchieveManager.Instance.AddBoosterCount_Func(type);
        }

        ActivatingBooster_Func(type, activeTime);
    }

    /// <summary>The booster ends that many seconds from now, whatever it had left.</summary>
    public void ActivatingBooster_Func(BoosterType type, int activeTime)
    {
        UserManager.Instance.AddBoosterTime_Func(type, activeTime);
        ButtonOf(type).Activate_Func();
    }

    /// <summary>Restores the boosters that still have saved time.</summary>
    public void SyncBooster_Func()
    {
        foreach (var type in (ReadOnlySpan<BoosterType>)[BoosterType.MoneyBonus, BoosterType.Speed])
        {
            if (UserManager.Instance.GetBoosterRemainTime_Func(type) > TimeSpan.Zero && !CheckBoosterActivating_Func(type))
            {
                ActivatingBooster_Func(type, isRemainedTime: true, isAddCount: false);
            }
        }
    }

    public bool CheckBoosterActivating_Func(BoosterType type) => type switch
    {
        BoosterType.MoneyBonus => IsBoosterOn_Money,
        BoosterType.Speed => IsBoosterOn_Speed,
        _ => false,
    };

    public void SetBoosterEnable_Func(bool isOn)
    {
        SetBoosterEnable_Func(BoosterType.MoneyBonus, isOn);
        SetBoosterEnable_Func(BoosterType.Speed, isOn);
    }

    public void SetBoosterEnable_Func(BoosterType type, bool isOn) => ButtonOf(type).SetActive_Func(isOn);

    public bool CheckRecommnedDeactive_Func() => !RecommendClass_Money.IsActive && !RecommendClass_Speed.IsActive;

    public void SetRecommendDeactive_Func()
    {
        RecommendClass_Money.Deactivation_Func();
        RecommendClass_Speed.Deactivation_Func();
    }

    public void SetPlayEndAni_Func(BoosterType type) => ButtonOf(type).recommendClass.PlayEndAni_Func();

    // The blocks start up before the hub does, and their machines already ask whether a booster is on.
    protected override void OnCreate()
    {
        Instance = this;
        Array.ForEach(boosterUiClassArr, button => boosterDic.Add_Func(button.boosterType, button));
    }

    private UI_Booster_Script ButtonOf(BoosterType type) => boosterDic.GetValue_Func(type);

    private Routine Recommend()
    {
        while (true)
        {
            yield return Wait.Seconds(DataBase_Manager.Instance.booster.recommendInterval);
            if (CheckRecommnedDeactive_Func())
            {
                (!IsBoosterOn_Money ? RecommendClass_Money : !IsBoosterOn_Speed ? RecommendClass_Speed : null)?.Activation_Func();
            }

            yield return Wait.Seconds(RecommendSeconds);
            SetPlayEndAni_Func(BoosterType.MoneyBonus);
            SetPlayEndAni_Func(BoosterType.Speed);
        }
    }
}
