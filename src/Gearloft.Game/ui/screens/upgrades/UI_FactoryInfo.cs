/*
 * Sells factory levels in steps of 1, 5 or 25 and shows what the next purchase brings. SetUI
 * rebuilds two figures, nowFigure for the current level and upgFigure for the level after the
 * offer, and the price and the gains come from them. Btn_Upgrade pays that price, raises the
 * level, opens product lines and calls SetUI again, so SetUI must have run before a sale. While
 * shown, the popup listens for money checks through its base class; on hiding it may start a
 * lesson or the daily reward.
 */
namespace Gearloft.Game.Ui.Screens.Upgrades;

/// <summary>Sells factory levels, which strengthen the hammer, raise the money bonus and open the product lines.</summary>
public sealed class UI_FactoryInfo : LevelUpPopup<UI_FactoryInfo>, BgChange_Script.IBgChange
{
    private const int MaxLevel = 1600;
    private const int LevelsPerBonus = 50;
    private const int ChallengesPerMedal = 3;

    public Label text_lv = null!;
    public Label text_lv2 = null!;
    public Label text_how_add_lv = null!;
    public Label text_hammer_power = null!;
    public Label text_how_add_power = null!;
    public Label text_MoneyBonus = null!;
    public Label text_MoneyBonus_Lvup = null!;
    public Label text_new_item_desc = null!;
    public Label text_Bonus_Money_AddDesc = null!;
    public Label text_bonus_desc = null!;
    public Money upgMoney = null!;
    public Image rectLvBar_item = null!;
    public Image rectLvBarUg_item = null!;
    public Node gobj_upgType = null!;
    public Node[] gobj_Medals = [];
    public Animator factoryAnim = null!;
    public Emitter pSystem = null!;
    public Image factoryImg = null!;

    /// <summary>The backdrop of the picture, by theme.</summary>
    public Node[] factoryObjArr = [];

    private readonly FactoryFigure nowFigure = new();
    private readonly FactoryFigure upgFigure = new();
    private TweenRepeat levelPunch = null!;
    private TweenRepeat powerPunch = null!;

    /// <summary>
    /// Read from upgFigure as SetUI_Figures left it, so a change of level or step needs a SetUI
    /// before the price is right.
    /// </summary>
    protected override UnitS Price => upgFigure.Get_TotalUpgPrice();

    private static int Level => UserManager.Instance.FactoryLv;

    public override void Init_Func()
    {
        BlockSystem_Manager.Instance.AddListener_BgChanger_Func(this);
        levelPunch = Punch(text_lv, text_lv2, text_MoneyBonus);
        powerPunch = Punch(text_hammer_power);
    }

    public override void SetUI()
    {
        text_lv.Text = StringMaker.Level(Level);
        text_lv2.Text = StringMaker.Level(Level);
        SetUI_Figures();
        // Integer division gives one medal per three challenge levels, so level 7 lights two. Take
        // stops at the end of the array, and medals are switched on here, never off.
        foreach (var medal in gobj_Medals.Take(UserManager.Instance.GetNowChallengeLv() / ChallengesPerMedal))
        {
            medal.SetActive(true);
        }
    }

    public void Btn_Upgrade()
    {
        // The offer is cut to the levels left: at 1590 the x25 step sells 10, and at 1600 the
        // result is 0 and TryPay is not reached.
        var levels = LevelsOnOffer(Level, MaxLevel);
        if (levels <= 0 || !TryPay())
        {
            return;
        }

        factoryAnim.Play(Hash_Anim.Play);
        AchieveManager.Instance.upgrade += levels;
        SFXManager.main.PlaySound_Func(SfxType.button);
        UserManager.Instance.SetFactoryLv_Func(Level + levels);
        if (HammerManager.main.IsThor)
        {
            HammerManager.main.SyncPowerThorHammer();
        }

        // Needs the level already raised, since it reads Level, and must come before SetUI so that
        // the product bar aims at the next locked line.
        UnlockProducts();
        SetUI();
        UserManager.Instance.SyncToBonusMoney();
        levelPunch.DOPunchScale_Func();
        if (!upgFigure.IsLowerZero_UpgPower(nowFigure))
        {
            powerPunch.DOPunchScale_Func();
        }
    }

    public void SetBgChange_Func(int _bgID)
    {
        for (var theme = 0; theme < factoryObjArr.Length; theme++)
        {
            factoryObjArr[theme].SetActive(theme == _bgID);
        }

        factoryImg.Sprite = BlockSystem_Manager.Instance.referenceData.factoryIconSpriteArr[_bgID];
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    public override void ShowCallBack()
    {
        pSystem.Play();
        base.ShowCallBack();
    }

    public override void HideCallBack()
    {
        pSystem.Stop(clear: true);
        StartDueLesson();
        UI_BottomSystem_Manager.Instance.SyncAlert_Bank_Func();
        if (UserManager.Instance.GetDailyRewardID_Func() == -1)
        {
            UI_DailyReward.main.OnDailyReward_Func();
        }

        base.HideCallBack();
    }

    private static int UnlockLevel(int product) => FactoryFigure.GetProductUnlockFactoryLevel_Func(product);

    /// <summary>A jump over several unlock levels opens them all and announces only the last.</summary>
    private static void UnlockProducts()
    {
        // Last picks the highest line whose unlock level is reached and throws if there is none,
        // so at least one line must be open at the lowest factory level.
        var product = Enumerable.Range(0, MatResData.main.GetCount()).Last(line => UnlockLevel(line) <= Level);
        if (product > UserManager.Instance.GetUnlockLastProductOrderID_Func())
        {
            UserManager.Instance.UnlockProduct_Func(product);
            UI_NewProduct.main.Show(product);
        }
    }

    /// <summary>
    /// A new-product lesson goes first, if no lesson is current. Failing that, the booster lesson
    /// comes before the company sale, each when its level is reached and it is not yet cleared, and
    /// ShowIV is called just when neither is due.
    /// </summary>
    private static void StartDueLesson()
    {
        var tutorial = TutoManager.main;
        if (!tutorial.IsCurrentTutoHave && tutorial.TryStartNewProduct())
        {
            return;
        }

        var design = DataBase_Manager.Instance;
        if (!TutoManager.IsClear(TutoType.Booster_Supply) && Level >= design.block.UnlockMinLv)
        {
            tutorial.TryStartTutorial(TutoType.Booster_Supply);
        }
        else if (!TutoManager.IsClear(TutoType.Company_Sale) && Level >= design.rebirth.UnlockConditionLv)
        {
            tutorial.TryStartTutorial(TutoType.Company_Sale);
        }
        else
        {
            IV_Manager.main.ShowIV();
        }
    }

    private void SetUI_Figures()
    {
        // Both figures are reloaded before AddLevel moves upgFigure ahead; ShowOffer comes after
        // that because it reads Price.
        nowFigure.SetInfo();
        upgFigure.SetInfo();
        var levels = LevelsOnOffer(Level, MaxLevel);
        text_hammer_power.Text = nowFigure.GetStr_NowPower();
        text_MoneyBonus.Text = nowFigure.GetStr_NowMoneyBonus();
        gobj_upgType.SetActive(levels > 0);
        btn_Upg.Node.SetActive(levels > 0);
        if (levels > 0)
        {
            upgFigure.AddLevel(levels);
            text_how_add_lv.Text = $"+{levels}";
            text_how_add_power.Text = upgFigure.IsLowerZero_UpgPower(nowFigure) ? "" : upgFigure.GetStr_UpgPower(nowFigure);
            text_MoneyBonus_Lvup.Text = upgFigure.GetStr_MoneyBonus_LvUp(nowFigure);
            text_bonus_desc.Text = nowFigure.GetStr_BonusText();
            ShowOffer(upgMoney);
        }
        else
        {
            text_how_add_lv.Text = text_bonus_desc.Text = "";
            text_how_add_power.Text = text_MoneyBonus_Lvup.Text = "MAX";
        }

        // At level 1230 with 25 on offer the bar stands at 30/50 and the paler one is capped at
        // 50/50; at the maximum level, with 0 on offer, both are full.
        ShowBonusBar(Level, levels, LevelsPerBonus);
        ShowNextProduct(levels);
    }

    private void ShowNextProduct(int addedLevels)
    {
        var next = UserManager.Instance.GetUnlockLastProductOrderID_Func() + 1;
        if (next >= MatResData.main.GetCount())
        {
            rectLvBar_item.FillAmount = rectLvBarUg_item.FillAmount = 1;
            text_new_item_desc.Text = Localization.Get("UI/AllLinesOpen");
            text_Bonus_Money_AddDesc.Text = "";
            return;
        }

        // Progress runs from the last opened line's unlock level to the next one's. If these were
        // 100 and 150, level 120 with 25 on offer would give 0.4 and 0.9.
        var (from, goal) = (UnlockLevel(next - 1), UnlockLevel(next));
        rectLvBar_item.FillAmount = (float)(Level - from) / (goal - from);
        rectLvBarUg_item.FillAmount = Math.Min((float)(Level - from + addedLevels) / (goal - from), 1);
        text_new_item_desc.Text = Localization.Get("UI/NewItemDesc").Replace("@", $"{goal}");
        // The bonus shown grows with the square of the line's index: index 3 gives 900.
        text_Bonus_Money_AddDesc.Text = Localization.Get("UI/MoneyBonusAdd").Replace("@", $"{goal}").Replace("#", $"{100 * next * next:#,##0}");
    }
}
