namespace Gearloft.Game.Factory.Machines.Figures;

/// <summary>The hammer power, money bonus and product lines of a factory level, and what more levels cost.</summary>
public sealed class FactoryFigure
{
    private const float MoneyBonusPerLevel = 0.055f;
    private const int HammerBonusInterval = 50;
    private const int NeverUnlocked = 1700;

    private static readonly int[] ProductUnlockLevels = [0, 40, 100, 150, 250, 350, 450, 550, 650, 750, 850, 950, 1050, 1150, 1250, 1350];

    public readonly UnitS nowPower = new();
    public int factoryLv;

    private readonly UnitS sumUpCost = new();

    public static int GetProductUnlockFactoryLevel_Func(int _productID) =>
        _productID >= 0 && _productID < ProductUnlockLevels.Length ? ProductUnlockLevels[_productID] : NeverUnlocked;

    /// <summary>What an unlocked product line adds to the money multiplier.</summary>
    public static int Get_ConceptToMoneyBonus(int _concept) => _concept * _concept;

    public void SetInfo() => SetLevel(UserManager.Instance.FactoryLv);

    public void AddLevel(int _addLevel)
    {
        sumUpCost.Clear();
        for (var from = factoryLv; from < factoryLv + _addLevel; from++)
        {
            sumUpCost.C_Add(DataManager.main.GetHammerCost(from - 1));
        }

        SetLevel(factoryLv + _addLevel);
    }

    /// <summary>The level's money bonus in percent.</summary>
    public int Get_BonusMoney()
    {
        var percent = (int)((factoryLv - 1) * MoneyBonusPerLevel * 100);
        for (var product = 1; product < ProductUnlockLevels.Length && factoryLv >= ProductUnlockLevels[product]; product++)
        {
            percent += 100 * Get_ConceptToMoneyBonus(product);
        }

        return percent;
    }

    public int GetLevel() => factoryLv;

    /// <summary>The price of the levels that the last <see cref="AddLevel"/> added, in the shared scratch value.</summary>
    public UnitS Get_TotalUpgPrice() => FigureMaths.Discounted(sumUpCost, StuffBenefitType.UpgradeCostDecrease_Factory);

    /// <summary>Whether the next levels add nothing to the hammer; a gain below one whole unit, as in the first levels, still counts.</summary>
    public bool IsLowerZero_UpgPower(FactoryFigure _nowFigure) => FigureMaths.Gain(nowPower, _nowFigure.nowPower).ToDouble() <= 0;

    public string GetStr_NowPower() => nowPower.ToString();

    public string GetStr_UpgPower(FactoryFigure _nowFigure) => $"+{FigureMaths.Gain(nowPower, _nowFigure.nowPower).ToStringGain()}";

    public string GetStr_NowMoneyBonus() => $"{Get_BonusMoney()}%";

    public string GetStr_MoneyBonus_LvUp(FactoryFigure _nowFigure) => $"+{Get_BonusMoney() - _nowFigure.Get_BonusMoney()}%";

    public string GetStr_BonusText() => FigureMaths.NextBonusText("UI/BonusHammerDesc", factoryLv, HammerBonusInterval);

    private void SetLevel(int level)
    {
        factoryLv = level;
        nowPower.SetValue(DataManager.main.GetHammerPower(level));
    }
}
