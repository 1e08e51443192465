/*
 * Turns a zone level, a machine card and a block into damage and upgrade prices. SetInfo loads the
 * inputs and must come before any other use, except on a figure filled by Copy. For a preview, a
 * copy is raised with AddLevel and compared with the current figure through the GetStr_Upg
 * methods. Levels count from 1 and the tables from 0, hence the level minus one in the lookups.
 * Results are held in reused big-number objects, so a caller should read them at once and not
 * change them.
 */
namespace Gearloft.Game.Factory.Machines.Figures;

/// <summary>What a machine zone yields at a level, given its card and block, and what more levels cost.</summary>
public sealed class MachineFigure
{
    public const int machin_max_lv = 1200;
    public const int bonus_power_interval = 25;
    public const float block_bonus = 0.1f;

    /// <summary>
    /// The table value for the card grade and level, before PowerFactor is applied; both the damage
    /// of a hit and the damage in a second derive from it.
    /// </summary>
    private readonly UnitS nowDPS = new();
    private readonly UnitS nowPower = new();
    private readonly UnitS sumUpCost = new();
    private readonly UnitS efficiencyValue = new();
    private readonly UnitS unitDPM = new();
    private int machineID;
    private int nowBlock;
    private int machineLevel;
    private MyMachine_C myMachine = null!;

    public MachineInfo machineInfo { get; set; } = null!;

    /// <summary>The seconds of one work burst.</summary>
    public float duration => machineInfo.GetDuration();

    public float actionPerSecond => machineInfo.aps;

    /// <summary>
    /// Multiplies the bonuses for range, block, power type and card. Block 3 gives 3 × 0.1 + 1 =
    /// 1.3, and range b3 another 1.3, so together they make 1.69 before the other two.
    /// </summary>
    private float PowerFactor =>
        GetRangeToBonus(machineInfo.ranges)
        * ((nowBlock * block_bonus + 1) * (MachineData.GetAddPowerValue_Func((int)machineInfo.addPType) * myMachine.GetBonusPower()));

    /// <summary>A machine that reaches less ore hits it harder.</summary>
    public static float GetRangeToBonus(MachineRange _ranges) => _ranges switch
    {
        MachineRange.b0 => 2.2f,
        MachineRange.b1 => 1.9f,
        MachineRange.b2 => 1.6f,
        MachineRange.b3 => 1.3f,
        MachineRange.b5 => 0.8f,
        MachineRange.b6 => 0.6f,
        MachineRange.b7 => 0.4f,
        _ => 1,
    };

    public void SetInfo(int _zoneLevel, int _machineID, int _blockID)
    {
        machineID = _machineID;
        nowBlock = _blockID;
        machineInfo = MachineData.main.GetInfo(_machineID) ?? throw new ArgumentOutOfRangeException(nameof(_machineID));
        myMachine = machineInfo.GetMyMachine();
        // Comes last because the power calculation reads the block, the machine info and the card
        // set above.
        SetLevel(_zoneLevel);
    }

    public void Copy(MachineFigure _mCal)
    {
        // Values are written into this figure's own numbers, so raising the copy leaves the source
        // untouched.
        nowDPS.SetValue(_mCal.nowDPS);
        nowPower.SetValue(_mCal.nowPower);
        (machineID, nowBlock, machineLevel) = (_mCal.machineID, _mCal.nowBlock, _mCal.machineLevel);
        (machineInfo, myMachine) = (_mCal.machineInfo, _mCal.myMachine);
        // The cost covers only levels added to this figure, so a fresh copy starts at zero.
        sumUpCost.Clear();
    }

    public void AddLevel(int _addLv)
    {
        sumUpCost.Clear();
        for (var from = machineLevel; from < machineLevel + _addLv; from++)
        {
            // Entry n - 1 holds the price of going from level n to n + 1. Adding 3 levels at level
            // 10 sums entries 9, 10 and 11 and ends at level 13.
            sumUpCost.C_Add(DataManager.main.GetMachineCost(nowBlock, from - 1));
        }

        SetLevel(machineLevel + _addLv);
    }

    /// <summary>
    /// Spreads a second's damage over the hits in that second: a table value of 100, a factor of
    /// 1.5 and 2 actions per second give 75 a hit. GetMinPower gives 150 for the same machine.
    /// </summary>
    public void SetDpsToPower() => nowPower.SetValue(nowDPS).C_Mul(PowerFactor / actionPerSecond);

    public void SetDPS() => unitDPM.SetValue(nowDPS).C_Mul(PowerFactor);

    /// <summary>The price of the levels that the last <see cref="AddLevel"/> added, in the shared scratch value.</summary>
    public UnitS Get_TotalUpgPrice() => FigureMaths.Discounted(sumUpCost, StuffBenefitType.UpgradeCostDecrease_ManufactureMachine);

    public int GetLevel() => machineLevel;

    /// <summary>The damage of one hit.</summary>
    public UnitS GetNowPower() => nowPower;

    public float GetNowDuration() => duration;

    /// <summary>The damage in a second.</summary>
    public UnitS GetMinPower()
    {
        SetDPS();
        return unitDPM;
    }

    /// <summary>
    /// Uses its own number so that nowPower keeps the unscaled damage of a hit.
    /// </summary>
    public UnitS GetEfficiency_Func() =>
        efficiencyValue.SetValue(nowPower).C_Mul(DataBase_Manager.Instance.machine.efficiencyValueArr[machineID]);

    public string GetStr_NowPower() => nowPower.ToString();

    public string GetStr_UpgPower(MachineFigure _nowFigure) => $"+{FigureMaths.Gain(nowPower, _nowFigure.nowPower).ToStringGain()}";

    public string GetStr_MinPower() => PerSecond(GetMinPower());

    /// <summary>
    /// Each figure writes its per-second damage into its own field, so the second call does not
    /// overwrite the first. The difference sits in the shared scratch value and is turned into text
    /// at once.
    /// </summary>
    public string GetStr_UpgMinPower(MachineFigure _nowFigure) => $"+{PerSecond(FigureMaths.Gain(GetMinPower(), _nowFigure.GetMinPower()))}";

    public string GetStr_BonusPower() => StringMaker.Factor(myMachine.GetBonusPower());

    /// <summary>
    /// The bonus named is above the current level even when that level is itself a multiple: levels
    /// 25 and 30 both name 50.
    /// </summary>
    public string GetStr_BonusText() => FigureMaths.NextBonusText("UI/BonusUpgrade_Power", machineLevel, bonus_power_interval);

    private static string PerSecond(UnitS amount) => $"{amount}/{Localization.Get("UI/sec")}";

    private void SetLevel(int level)
    {
        machineLevel = level;
        // The table value has to be replaced first, since SetDpsToPower computes the hit from it.
        nowDPS.SetValue(DataManager.main.GetMachineDPS(machineInfo.cardGrade, level - 1));
        SetDpsToPower();
    }
}
