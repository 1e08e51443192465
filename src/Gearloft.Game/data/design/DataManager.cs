namespace Gearloft.Game.Data.Design;

/// <summary>The balance tables. Lookups return the tables' own entries, so callers copy one before they change it.</summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    /// <summary>The supply interval of a product that does not exist.</summary>
    public const float NoSupply = 999;

    private const int FreeLevelInterval = 10;

    /// <summary>By block, then level.</summary>
    public UnitArry[] supplyCosts = [];

    /// <summary>By block, then level.</summary>
    public UnitArry[] machineCosts = [];

    /// <summary>By card grade, then level - 1.</summary>
    public UnitArry[] machineDps = [];

    /// <summary>By product, then stage.</summary>
    public UnitArry[] itemHP = [];

    /// <summary>By product, then stage.</summary>
    public UnitArry[] itemReward = [];

    // The factory's levels are its hammer's.
    public UnitS[] hammerPower = [];
    public UnitS[] hammerPower_abtest_A = [];
    public UnitS[] hammerPower_abtest_B = [];
    public UnitS[] hammerCost = [];
    public UnitS[] hammerCost_abtest_A = [];

    public UnitS[] boxCost = [];
    public float[] supplySpeed = [];
    public UnitS[] goldenGoal = [];
    public float[] goldenPPM = [];

    private readonly UnitS zeroUnits = new();
    private readonly UnitS tempUnits = new();
    private UnitS[] hammerPower_base = [];
    private UnitS[] hammerCost_base = [];
    private bool isInitABTest;

    public static float OriginalBoxFactor(int bought) => bought switch { < 4 => 1, < 7 => 1.5f, < 10 => 2, _ => 3 };

    public override void Init() => Init_ABTtest();

    /// <summary>Chooses the hammer tables by the remote variant, once.</summary>
    public void Init_ABTtest()
    {
        if (isInitABTest)
        {
            return;
        }

        isInitABTest = true;
        (hammerPower_base, hammerCost_base) = ConstDatas.GetHammerBalenceValueForABTest switch
        {
            1 => (hammerPower_abtest_A, hammerCost),
            2 => (hammerPower_abtest_B, hammerCost),
            3 => (hammerPower_abtest_B, hammerCost_abtest_A),
            _ => (hammerPower, hammerCost),
        };
    }

    public UnitS GetSupplyCost(int _block, int _lv) => LevelPrice(supplyCosts[_block].items, _lv, SupplyFigrue.supply_max_lv);

    public UnitS GetMachineCost(int _block, int _lv) => LevelPrice(machineCosts[_block].items, _lv, MachineFigure.machin_max_lv);

    public UnitS GetHammerCost(int _lv) => LevelPrice(hammerCost_base, _lv, DataBase_Manager.Factory.MaxLevel);

    public UnitS GetHammerPower(int _lv) => hammerPower_base.ElementAtOrDefault(_lv - 1) ?? Missing($"GetHammerPower : {_lv}");

    public UnitS GetMachineDPS(int _grade, int _lv) => machineDps[_grade].items[_lv];

    public UnitS GetHP(int _step, int _lv) => itemHP[_step].items[_lv];

    public UnitS GetCoin(int _step, int _lv) =>
        itemReward.ElementAtOrDefault(_step)?.items.ElementAtOrDefault(_lv) ?? Missing($"{_step}//{_lv}");

    /// <summary>The price is in a scratch value that the next call overwrites.</summary>
    public UnitS GetNormalBoxCostByBuyCount_Func(int _buyCount)
    {
        if (_buyCount < 2)
        {
            return tempUnits.SetValue(_buyCount == 1 ? 30 : 10, 0);
        }

        var count = Math.Min(_buyCount, ConstDatas.base_box_max_count - 1);
        var factor = ConstDatas.IsOriginalBox ? OriginalBoxFactor(count) : Math.Clamp(count - 4, 1, 150);
        return tempUnits.SetValue(boxCost[count]).C_Mul(factor);
    }

    public float ConceptToSpeed(int _concept)
    {
        if (_concept >= 0 && _concept < supplySpeed.Length)
        {
            return supplySpeed[_concept];
        }

        Log.Info($"{_concept}");
        return NoSupply;
    }

    public UnitS GoldenLvToGoalMoney(int _lv) => goldenGoal.ElementAtOrDefault(_lv) ?? goldenGoal[ConstDatas.golden_max_lv - 1];

    public float GoldenLvToPPM(int _lv) => goldenPPM[_lv >= 0 && _lv < goldenPPM.Length ? _lv : 0];

    // The factory package makes every tenth level free.
    private UnitS LevelPrice(UnitS[] prices, int level, int levels)
    {
        level = Math.Min(level, levels - 1);
        return (level + 1) % FreeLevelInterval == 0 && UserManager.Instance.IsPackagePurchase_Factory ? zeroUnits : prices[level];
    }

    private UnitS Missing(string lookup)
    {
        Log.Info(lookup);
        return zeroUnits;
    }
}
