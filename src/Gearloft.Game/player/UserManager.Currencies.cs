/*
 * Holds the player's balances and the rules for changing them. Spending first tests the balance
 * and returns false with nothing taken when it falls short; otherwise gems, teeth and oil are
 * spent by adding a negative amount. Each change of money ends in AfterMoneyChanged, which saves,
 * refreshes the top bar and then tells the price listeners what is affordable. The money
 * multiplier is read from values that SyncToBonusMoney stores in GameSystem_Manager, so that
 * method has to run again after the factory or challenge level changes.
 */
namespace Gearloft.Game.Player;

// Money, gems, teeth, oil and credits, the money multiplier, and the listeners that watch a price.
public sealed partial class UserManager
{
    public const int MaxMoneyBonus = 999_999;

    private const int GemsSpent = 2;
    private const int GemsLacking = 3;

    private readonly Observer_Manager<ICompareMoney> observer_CompareMoney = new();
    /// <summary>
    /// Covers overwrites this on each test, so its value means nothing afterwards and must not be
    /// handed out.
    /// </summary>
    private readonly UnitS heldScratch = new();

    /// <summary>Shows a price, and is told after every change of money whether the player can pay it.</summary>
    public interface ICompareMoney
    {
        /// <summary>False while there is no price to test.</summary>
        bool TryCheckMoney_Func(out UnitS _checkerMoney);

        void MoneyCompareResult_Func(bool _isResultEnoghMoney);
    }

    /// <summary>The part of the money multiplier that a factory level brings, its products included.</summary>
    public static float FactoryMoneyBonus(int factoryLevel)
    {
        var products = 0;
        for (var product = 1; product < MatResData.maxConcept; product++)
        {
            // Stopping at the first locked product relies on unlock levels that never fall from
            // one product to the next; a cheaper one further on would be missed.
            if (FactoryFigure.GetProductUnlockFactoryLevel_Func(product) > factoryLevel)
            {
                break;
            }

            products += FactoryFigure.Get_ConceptToMoneyBonus(product);
        }

        // Level 1 earns nothing from the level itself, only from products already unlocked.
        return (factoryLevel - 1) * DataBase_Manager.Factory.MoneyBonusByFactoryLevel + products;
    }

    public void AddMoney_Func(UnitS _sUnit, bool _isSave = true, bool _sync = true)
    {
        Statistics.SetSMoney(_sUnit);
        userData.nowCoin.C_Add(_sUnit);
        // Comes after the addition, so the mission check runs against the new balance.
        TutoManager.Existing?.Checking_MoneyMission();
        AfterMoneyChanged(_isSave, _sync);
    }

    public void AddMoney_Tutorial_Func(UnitS _addMoney) => AddMoney_Func(_addMoney);

    public bool Sub_Coin(UnitS _sCoin, bool _isSave = true, bool _isSync = true)
    {
        if (!CompareHaveMoney_Func(_sCoin))
        {
            return false;
        }

        userData.nowCoin.C_Sub(_sCoin);
        AfterMoneyChanged(_isSave, _isSync);
        return true;
    }

    /// <summary>
    /// Sub_Coin, CanPay and the listeners all decide through this comparison, so a price shown as
    /// affordable is judged by the same rule when it is paid.
    /// </summary>
    public bool CompareHaveMoney_Func(UnitS _checkMoney) => userData.nowCoin.C_isBigger(_checkMoney);

    /// <summary>Whether the player holds enough of a currency to pay a price.</summary>
    public bool CanPay(Currency currency, UnitS price) => currency switch
    {
        Currency.Money => CompareHaveMoney_Func(price),
        Currency.Gem => Covers(GetGem(), price),
        Currency.Tooth => Covers(GetTooth(), price),
        Currency.Oil => Covers(GetOil(), price),
        Currency.Credit => Covers(GetCredit_Func(), price),
        Currency.BusinessPoint => Covers(UserData_BossRoom_Manager.Existing?.BuissnessPoint ?? 0, price),
        _ => false,
    };

    /// <summary>
    /// Lifts a whole-number balance into a UnitS so that it compares like money. A negative balance
    /// counts as 0.
    /// </summary>
    private bool Covers(int held, UnitS price) => heldScratch.SetValue(Math.Max(held, 0), 0).C_isBigger(price);

    /// <summary>The live value: read it, do not change it.</summary>
    public UnitS GetMoney_Func() => userData.nowCoin;

    public string Get_CoinTostring() => userData.nowCoin.ToStringLong();

    public string Get_CoinTostringDimen() => userData.nowCoin.ToStringDimen();

    public string Get_CoinTostringShot() => userData.nowCoin.ToString();

    public UnitS GetAverageEarnMoney_Func() => userData.averageEarnMoney;

    public void SetAverageEarnMoney_Func(UnitS _earnMoney)
    {
        userData.averageEarnMoney.SetValue(_earnMoney);
        Save_Func();
    }

    public void AddListener_CheckMoney_Func(ICompareMoney _iCompareMoney, bool _isNotifyImmediatly)
    {
        // Registered first, then tested alone if asked; the other listeners are not told again.
        observer_CompareMoney.AddListener_Func(_iCompareMoney);
        if (_isNotifyImmediatly)
        {
            Notify_CompareMoney_Func(_iCompareMoney);
        }
    }

    public void RemoveListener_CheckMoney_Func(ICompareMoney _iCompareMoney) => observer_CompareMoney.Remove_Func(_iCompareMoney);

    public void Notify_CompareMoney_Func() => observer_CompareMoney.AccessWholeListener_Func(Notify_CompareMoney_Func);

    public void Notify_CompareMoney_Func(ICompareMoney _iCompareMoney)
    {
        // A listener without a price is passed over and gets no result, so it keeps showing its
        // last one.
        if (_iCompareMoney.TryCheckMoney_Func(out var price))
        {
            _iCompareMoney.MoneyCompareResult_Func(CompareHaveMoney_Func(price));
        }
    }

    public void SyncToBonusMoney()
    {
        // The cast keeps the fraction: a level halfway through the first gap counts as 0.5 of a
        // medal, where integer division would give 0.
        var medals = (float)userData.nowChallegeLv / ConstDatas.max_golden_type_lv_gap;
        GameSystem_Manager.factoryLvToBonusMoney = FactoryMoneyBonus(userData.factoryLv);
        // The added 1 leaves the multiplier neutral without medals; a bare 0 would wipe out the
        // whole money bonus.
        GameSystem_Manager.goldenMedalToBonusMoney = medals * ConstDatas.golden_medal_money_bonus + 1;
    }

    /// <summary>
    /// Factory and credit shares add up before the medals multiply them: 3 and 2 with a medal
    /// factor of 1.5 give 7.5.
    /// </summary>
    public float GetMoneyBonus_Func() =>
        Math.Min(MaxMoneyBonus, (GameSystem_Manager.factoryLvToBonusMoney + userData.moneyBonus) * GameSystem_Manager.goldenMedalToBonusMoney);

    /// <summary>
    /// The booster multiplies the already capped bonus, so the result can exceed MaxMoneyBonus.
    /// </summary>
    public float GetMoneyBonus_Transporter_Func() => Boosters is { IsBoosterOn_Money: true } boosters
        ? GetMoneyBonus_Func() * boosters.GetBoosterValue_Func(BoosterSystem_Manager.BoosterType.MoneyBonus, false)
        : GetMoneyBonus_Func();

    public float GetMoneyBonus_Challange_Func() => 1;

    /// <summary>
    /// Does not test the balance, so spending should go through Sub_Gem, which does.
    /// </summary>
    public void Add_Gem(int _scoin, bool _isSave = true, bool _isSync = true)
    {
        userData.nowGem_Secret.Value += _scoin;
        SaveIf(_isSave);
        if (_isSync)
        {
            TopBar?.SyncUI_Diamond_Func();
        }
    }

    public bool Sub_Gem(int _quantity, GemType _type)
    {
        var isCovered = CompareGem_Func(_quantity);
        if (isCovered)
        {
            Add_Gem(-_quantity);
        }

        // Refused purchases are logged too, with their own code, and a successful one only after
        // the gems are taken.
        LogManager.main.SetLog_GEM(_type, isCovered ? GemsSpent : GemsLacking);
        return isCovered;
    }

    public int GetGem() => userData.nowGem;

    public bool CompareGem_Func(int _scoin) => GetGem() >= _scoin;

    public void AddTooth(int _tooth, bool _isSave = true)
    {
        userData.nowTooth += _tooth;
        TopBar?.SyncUI_Tooth_Func();
        SaveIf(_isSave);
    }

    public bool Sub_Tooth(int _tooth)
    {
        // An exact match is enough: 5 teeth pay a price of 5, while 4 leave the balance untouched.
        if (userData.nowTooth < _tooth)
        {
            return false;
        }

        AddTooth(-_tooth);
        return true;
    }

    public int GetTooth() => userData.nowTooth;

    /// <summary>
    /// Unlike teeth and gems, oil changes without a refresh of the top bar.
    /// </summary>
    public void AddOil(int _oil, bool _isSave = true)
    {
        userData.nowOil += _oil;
        SaveIf(_isSave);
    }

    public bool Sub_Oil(int _oil)
    {
        if (userData.nowOil < _oil)
        {
            return false;
        }

        AddOil(-_oil);
        return true;
    }

    public int GetOil() => userData.nowOil;

    public void AddCredit(int _amount) => Store(ref userData.creditQuantity, userData.creditQuantity + _amount);

    public int GetCredit_Func() => userData.creditQuantity;

    /// <summary>Invests credits in the money multiplier, at most those that are held.</summary>
    public void UseCredit_Func(int _creditQuantity)
    {
        // Credits move one for one into the bonus: asking for 10 while holding 4 invests 4 and
        // leaves 0.
        var invested = Math.Min(_creditQuantity, userData.creditQuantity);
        userData.creditQuantity -= invested;
        userData.moneyBonus += invested;
        Save_Func(true);
    }

    /// <summary>
    /// Caps only the figure returned; the stored bonus may be higher.
    /// </summary>
    public int GetMoneyBonus_Credit_Func() => Math.Min(userData.moneyBonus, MaxMoneyBonus);

    private void AfterMoneyChanged(bool isSave, bool isSync)
    {
        SaveIf(isSave);
        if (isSync)
        {
            TopBar?.SyncUI_Money_Func();
        }

        // Runs even when both flags are false, so listeners hear of changes that are neither saved
        // nor shown in the bar.
        Notify_CompareMoney_Func();
    }

    /// <summary>A money listener that can ask to be tested at once.</summary>
    public abstract class CompareMoney : ICompareMoney
    {
        public abstract bool TryCheckMoney_Func(out UnitS _checkerMoney);

        public abstract void MoneyCompareResult_Func(bool _isResultEnoghMoney);

        /// <summary>
        /// Tests this listener alone, through the shared UserManager instance.
        /// </summary>
        public void OnNotify_Func() => Instance.Notify_CompareMoney_Func(this);
    }
}
