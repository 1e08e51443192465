using System.Globalization;

namespace Gearloft.Game.Factory.Machines.Figures;

/// <summary>What a supply machine yields at a level, and what more levels cost.</summary>
public sealed class SupplyFigrue
{
    public const int supply_max_count = 50;
    public const int supply_zone_to_add_count = 5;
    public const int total_supply_max_count = 70;
    public const float supply_upg_speed_dp = 0.1f;
    public const int supply_max_lv = 800;
    public const int save_mat_max_count = 55;
    public const float supply_upg_speed = 0.099f;
    public const int supply_start_count = 10;
    public const int supply_add_count = 5;
    public const int supply_add_count_interval = 25;
    public const float supply_min_speed = 0.5f;

    private readonly UnitS sumUpCost = new();

    public int blockIdx { get; private set; }

    public int lv { get; private set; }

    /// <summary>The most pieces that the block keeps on its belt.</summary>
    public int count { get; private set; }

    /// <summary>The seconds taken off the supply interval.</summary>
    public float supplySpd { get; private set; }

    public void SetInfo(MyBlock_C _my, int _floor) =>
        (blockIdx, lv, count, supplySpd) = (_my.blockID, _my.supplyLv, _my.GetSupply_MaxCount(), _my.GetSupplyBonusSecond());

    public void Copy(SupplyFigrue _mCal)
    {
        (blockIdx, lv, count, supplySpd) = (_mCal.blockIdx, _mCal.lv, _mCal.count, _mCal.supplySpd);
        sumUpCost.Clear();
    }

    public void AddLevel(int _addLv)
    {
        sumUpCost.Clear();
        for (var i = 0; i < _addLv; i++)
        {
            sumUpCost.C_Add(DataManager.main.GetSupplyCost(blockIdx, lv - 1));
            lv++;
            supplySpd += supply_upg_speed;
            if (lv % supply_add_count_interval == 0 && count < supply_max_count)
            {
                count += supply_add_count;
            }
        }
    }

    /// <summary>The price of the levels that the last <see cref="AddLevel"/> added, in the shared scratch value.</summary>
    public UnitS Get_TotalUpgPrice() => FigureMaths.Discounted(sumUpCost, StuffBenefitType.UpgradeCostDecrease_SupplyMachine);

    public int GetLevel() => lv;

    public string GetStr_Lv() => StringMaker.Level(lv);

    public string GetStr_Count() => $"{count}";

    public string GetStr_SupplySpd() => Tenths(supplySpd);

    public string GetStr_UpgCount(SupplyFigrue _baseFigure) => count > _baseFigure.count ? $"+{count - _baseFigure.count}" : "";

    public string GetStr_UpgSupplySpd(SupplyFigrue _baseFigure) => $"+{Tenths(supplySpd - _baseFigure.supplySpd)}";

    // Rounded half to even at one decimal, and written with at most that decimal: a float times 0.1 would print its
    // binary noise (99 × 0.1f is 9.900001).
    private static string Tenths(float seconds) => (MathF.Round(seconds * 10) / 10d).ToString("0.#", CultureInfo.InvariantCulture);
}
