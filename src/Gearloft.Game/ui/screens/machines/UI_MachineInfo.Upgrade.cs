namespace Gearloft.Game.Ui.Screens.Machines;

// The info view: the machine's figures now and after the chosen step, and the purchase.
public sealed partial class UI_MachineInfo
{
    private const float lvBarSize = 1f / MachineFigure.bonus_power_interval;

    private static readonly Wait GaugeDelay = Wait.Seconds(0.35f);
    private static readonly Wait GaugeStep = Wait.Seconds(0.05f);

    public MachineCardView card = null!;
    public MachineGauges gauges = null!;
    public Label text_lv = null!;
    public Label text_DPM = null!;
    public Label text_power = null!;
    public Label text_power_Ug = null!;
    public Label text_BonusPower = null!;
    public Label text_ugBonus = null!;
    public Label text_AddLv = null!;
    public Money upgMoney = null!;
    public Image rectLvBar = null!;
    public Image rectLvBarUg = null!;
    public Button btn_Upg = null!;

    /// <summary>The buttons of the steps of 1, 5 and 25 levels.</summary>
    public Image[] img_upgTypes = [];

    /// <summary>A step button's look when it is the chosen one, and when it is not.</summary>
    public Sprite[] upg_onoff = [];

    private readonly MachineFigure upgradeFigureClass = new();
    private readonly UnitS price = new();
    private UpgradeScale upgradeScale = UpgradeScale.mul_1;
    private RoutineHandle? gaugeFill;

    public int UpgradeScaleLevel => upgradeScale.Levels();

    private int LevelsOnOffer => Math.Min(UpgradeScaleLevel, MachineFigure.machin_max_lv - currentFigureClass.GetLevel());

    public int GetUpgradeScale_Func() => UpgradeScaleLevel;

    public void Btn_ChangeUpgType(int _type)
    {
        if (upgradeScale != (UpgradeScale)_type)
        {
            Click();
            upgradeScale = (UpgradeScale)_type;
            SetInfoUI();
        }
    }

    public void Btn_Upgrade()
    {
        var levels = LevelsOnOffer;
        if (type != UIInfoType.Info || levels <= 0 || !UserManager.Instance.Sub_Coin(price, false, true))
        {
            return;
        }

        currentFigureClass.AddLevel(levels);
        myZoneClass.SetUpgrade(currentFigureClass.GetLevel());
        AchieveManager.Instance.upgrade += levels;
        machineZoneClass.SyncMachineFigure_Func();
        Click();
        SetInfoUI();
        SyncEfficiency_Func(true);
    }

    public bool TryCheckMoney_Func(out UnitS _checkerMoney)
    {
        _checkerMoney = price;
        return true;
    }

    public void MoneyCompareResult_Func(bool _isResultEnoghMoney) => btn_Upg.Interactable = _isResultEnoghMoney;

    private void SetInfoUI()
    {
        var now = currentFigureClass;
        card.Show(now.machineInfo);
        text_lv.Text = $"{Localization.Get("UI/Level")}. {now.GetLevel()}";
        text_DPM.Text = now.GetStr_MinPower();
        text_power.Text = now.GetStr_NowPower();
        text_BonusPower.Text = now.GetStr_BonusPower();
        for (var step = 0; step < img_upgTypes.Length; step++)
        {
            img_upgTypes[step].Sprite = upg_onoff[step == (int)upgradeScale ? 0 : 1];
        }

        var levels = Math.Max(0, LevelsOnOffer);
        var sinceBonus = now.GetLevel() % MachineFigure.bonus_power_interval;
        rectLvBar.FillAmount = lvBarSize * sinceBonus;
        rectLvBarUg.FillAmount = lvBarSize * Math.Min(sinceBonus + levels, MachineFigure.bonus_power_interval);
        btn_Upg.Node.SetActive(levels > 0);
        if (levels == 0)
        {
            text_AddLv.Text = text_ugBonus.Text = text_power_Ug.Text = "";
            return;
        }

        upgradeFigureClass.Copy(now);
        upgradeFigureClass.AddLevel(levels);
        text_AddLv.Text = $"+{levels}";
        text_ugBonus.Text = now.GetStr_BonusText();
        text_power_Ug.Text = upgradeFigureClass.GetStr_UpgPower(now);
        upgMoney.SetMoney(price.SetValue(upgradeFigureClass.Get_TotalUpgPrice()));
        MoneyCompareResult_Func(UserManager.Instance.CompareHaveMoney_Func(price));
    }

    private void FillGauges(MachineInfo info)
    {
        gaugeFill = StartRoutine(Fill());

        Routine Fill()
        {
            gauges.Show(info, steps: 0);
            yield return GaugeDelay;
            for (var steps = 1; !gauges.Show(info, steps); steps++)
            {
                yield return GaugeStep;
            }
        }
    }
}
