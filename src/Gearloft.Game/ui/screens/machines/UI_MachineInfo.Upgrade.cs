/*
 * Draws the info view of the machine popup and sells levels for the zone. SetInfoUI shows the
 * current figure, then raises a copy of it by the levels on offer to get the price and the gain.
 * Btn_Upgrade pays, raises the real figure, writes the level to the zone's record and redraws.
 * FillGauges runs as a separate routine, whose handle lets the rest of the class stop it when the
 * view changes or the popup hides.
 */
namespace Gearloft.Game.Ui.Screens.Machines;

// The info view: the machine's figures now and after the chosen step, and the purchase.
public sealed partial class UI_MachineInfo
{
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
    public Node gobj_MaxLv = null!;

    /// <summary>
    /// A scratch copy that carries the offered levels, so the preview leaves the zone's own figure
    /// unchanged.
    /// </summary>
    private readonly MachineFigure upgradeFigureClass = new();
    private RoutineHandle? gaugeFill;

    public int UpgradeScaleLevel => GetHowUpLv();

    protected override UnitS Price { get; } = new();

    private int OfferedLevels => LevelsOnOffer(currentFigureClass.GetLevel(), MachineFigure.machin_max_lv);

    public int GetUpgradeScale_Func() => UpgradeScaleLevel;

    public override void SetUI()
    {
        if (type == UIInfoType.Info)
        {
            SetInfoUI();
        }
    }

    public void Btn_Upgrade()
    {
        // Read once before the purchase, because the offer depends on the current level and may
        // differ after AddLevel.
        var levels = OfferedLevels;
        // Payment is tried last, so nothing is spent in the choose view or when no level is on
        // offer.
        if (type != UIInfoType.Info || levels <= 0 || !TryPay())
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

    private void SetInfoUI()
    {
        var now = currentFigureClass;
        card.Show(now.machineInfo);
        text_lv.Text = StringMaker.Level(now.GetLevel());
        text_DPM.Text = now.GetStr_MinPower();
        text_power.Text = now.GetStr_NowPower();
        text_BonusPower.Text = now.GetStr_BonusPower();

        var levels = OfferedLevels;
        ShowBonusBar(now.GetLevel(), levels, MachineFigure.bonus_power_interval);
        btn_Upg.Node.SetActive(levels > 0);
        gobj_MaxLv.SetActive(levels <= 0);
        // At the top level the old Price is left as it was; Btn_Upgrade makes its own test of the
        // levels before it pays.
        if (levels <= 0)
        {
            text_AddLv.Text = text_ugBonus.Text = text_power_Ug.Text = "";
            return;
        }

        upgradeFigureClass.Copy(now);
        upgradeFigureClass.AddLevel(levels);
        text_AddLv.Text = $"+{levels}";
        text_ugBonus.Text = now.GetStr_BonusText();
        text_power_Ug.Text = upgradeFigureClass.GetStr_UpgPower(now);
        Price.SetValue(upgradeFigureClass.Get_TotalUpgPrice());
        ShowOffer(upgMoney);
    }

    private void FillGauges(MachineInfo info)
    {
        gaugeFill = StartRoutine(Fill());

        Routine Fill()
        {
            gauges.Show(info, steps: 0);
            yield return GaugeDelay;
            // Each gauge trails the one above by a step, so the slowest decides the end: values 5,
            // 4, 3 and 6 need max(5, 4+1, 3+2, 6+3) = 9 steps, with eight waits between them.
            for (var steps = 1; !gauges.Show(info, steps); steps++)
            {
                yield return GaugeStep;
            }
        }
    }
}
