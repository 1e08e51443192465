/*
 * Holds one piece's state and carries out its purchases. Init_Func ties it to its room and saved
 * record, then shows it if owned and hides it if not. OnPurchase_Func unlocks an unowned piece and
 * levels an owned one, and either way starts a flash that waits for DoPunch_Func. Level is read
 * from MyStuff, so the title and benefit texts follow the record.
 */
using static BossRoom.StuffBenefitType;

namespace Gearloft.Game.Features.Bossroom;

/// <summary>A piece of furniture in its room: hidden until owned, then levelled by buying it again.</summary>
public sealed partial class Stuff_Script : Component
{
    public StuffType stuffType;
    public StuffGrade gradeType;
    public StuffBenefitType benefitType;
    public Sprite stuffSprite = null!;

    private BossRoom_Script bossRoomClass = null!;

    /// <summary>Absent until the piece is first bought.</summary>
    public MyStuff? MyStuff { get; private set; }

    /// <summary>
    /// Without a record the level is -1. IsUnlock asks for more than 0, so a record at level 0
    /// counts as not owned too.
    /// </summary>
    public int Level => MyStuff?.level ?? -1;

    public bool IsUnlock => Level > 0;

    public bool IsMaxLevel => Level >= Design.stuffMaxLevel;

    public BossRoomType BossRoomType => bossRoomClass.bossRoomType;

    public Vector2 ThisPos => Node.Position;

    public StuffType StuffType => stuffType;

    public StuffGrade GradeType => gradeType;

    public int GradeTypeID => (int)gradeType;

    public StuffBenefitType BenefitType => benefitType;

    public Sprite StuffSprite => stuffSprite;

    public string StuffName => GetName_Func(stuffType);

    public string Title => GetTitleAt(Level);

    /// <summary>
    /// An unowned piece is described at level 1, since its own level of -1 would take the formula
    /// below the default.
    /// </summary>
    public string CurrentBenefitDesc => GetBenefitDesc_Func(benefitType, Math.Max(Level, 1));

    public string AfterBenefitDesc => GetBenefitDesc_Func(benefitType, Math.Max(Level, 1) + 1);

    /// <summary>The price in gems; the lesson's offer is free.</summary>
    public int SelectionPurchaseCost => TutoManager.IsClear(TutoType.BossRoom_SecondStuff)
        ? Design.GetSelectionPurhcaseStuffCost_Func(BossRoomType, gradeType, IsUnlock)
        : 0;

    private static DataBase_BossRoom Design => DataBase_Manager.Instance.bossRoom;

    public static string GetName_Func(StuffType type) => Localization.Get($"Furniture/{type}");

    public static float GetBenefitPercent(StuffBenefitType benefit, int level)
    {
        var table = Design.GetBenefitTableData_Func(benefit);
        // Level 1 gives the default and each further level adds the same step: with 5 and 2, level
        // 3 gives 5 + 2 * 2 = 9.
        return table.defaultValue + table.increaseValue * (level - 1);
    }

    public static string GetBenefitDesc_Func(StuffBenefitType benefit, int level) =>
        Localization.Get(BenefitTerm(benefit)).Replace("@", $"{GetBenefitPercent(benefit, level):N1}");

    public string GetTitleAt(int level) => level > 0 ? $"{StringMaker.Level(level)} {StuffName}" : StuffName;

    public void Init_Func(BossRoom_Script room, MyStuff? record)
    {
        // Set first, because Unlock_Func below reports to the room.
        bossRoomClass = room;
        MyStuff = record;
        tweenRepeat = TweenRepeat.Init_Func(new Vector2(0.5f), 0.5f, Node);
        BossRoomSystem_Manager.Instance.Init_Stuff_Func(this);
        if (IsUnlock)
        {
            Unlock_Func(true);
        }
        else
        {
            Node.SetActive(false);
        }
    }

    public void OnPurchase_Func(bool isGacha)
    {
        if (IsUnlock)
        {
            LevelUp_Func();
        }
        else
        {
            Unlock_Func(false);
        }
    }

    public void Unlock_Func(bool isInit)
    {
        Node.SetActive(true);
        // A piece restored from the save already has its record, so it is only shown and counted.
        if (!isInit)
        {
            UserData_BossRoom_Manager.Instance.UnlockSutff_Func(BossRoomType, stuffType, out var record);
            MyStuff = record;
            BossRoomSystem_Manager.Instance.SetStuffBenefit_Func(this, StuffUpgradeType.Unlock);
            Animate(Flash_Cor(AwaitedAlpha));
        }

        // Comes last: after a purchase the room checks its grades through IsUnlock, which needs
        // the new record in MyStuff.
        bossRoomClass.OnNotify_UnlockStuff_Func(isInit);
    }

    public void LevelUp_Func()
    {
        var before = Level;
        MyStuff?.LevelUp_Func();
        // A record that stays at its level adds nothing to the benefit sums, though the flash
        // still plays.
        if (Level > before)
        {
            BossRoomSystem_Manager.Instance.SetStuffBenefit_Func(this, StuffUpgradeType.LevelUp);
        }

        Animate(Flash_Cor(1));
    }

    /// <summary>
    /// The sizes of a benefit share one text and differ only in the percentage. The totals
    /// CreditIncrease and MoneyBoosterBonus have no text here and throw.
    /// </summary>
    private static string BenefitTerm(StuffBenefitType benefit) => benefit switch
    {
        CreditIncrease_Small or CreditIncrease_Medium or CreditIncrease_Large => "UI/ft_opt_credit",
        MoneyBoosterBonus_Small or MoneyBoosterBonus_Medium or MoneyBoosterBonus_Large => "UI/ft_opt_mnybst",
        ChallangeRewardIncrease => "UI/ft_opt_challenge",
        UpgradeCostDecrease_SupplyMachine => "UI/ft_opt_reduce_supply",
        UpgradeCostDecrease_Factory => "UI/ft_opt_reduce_factory",
        UpgradeCostDecrease_ManufactureMachine => "UI/ft_opt_reduce_machine",
        _ => throw new ArgumentOutOfRangeException(nameof(benefit), benefit, "No piece of furniture carries this benefit."),
    };
}
