/*
 * Decides when each menu button shows its red dot. The shop and factory dots follow the player's
 * money through two listeners registered with UserManager, which write back through Instance. The
 * other dots are computed on demand by SyncAlerts, which SetUI calls, and two of them are also
 * polled by CheckAlert_Cor. Both ways read menuElemDic, so it must be filled first.
 */
namespace Gearloft.Game.Ui.Screens.Menu;

// The red dots on the buttons.
public sealed partial class UI_BottomSystem_Manager
{
    private const int AchievementCount = 14;

    private static readonly Wait AlertPoll = Wait.Seconds(10);

    private readonly ShopClass shopClass = new();
    private readonly FactoryClass factoryClass = new();

    /// <summary>
    /// Writes the dot even on a hidden button, and throws if no button has this type.
    /// </summary>
    public void SetAlert_Func(MenuType _menuType, bool _isOn) => menuElemDic[_menuType].SetAlert_Func(_isOn);

    public void CheckShopAlert_FreeBox_Func() => SetAlert_Func(MenuType.Factory_Shop, UserManager.Instance.GetFreeBoxHave_Func());

    public void SyncAlert_Bank_Func() =>
        SyncAlert(MenuType.Factory_Bank, static () => UserManager.Instance.FactoryLv >= DataBase_Manager.Instance.rebirth.UnlockConditionLv);

    protected override void OnDestroy()
    {
        // UserManager holds references to both listeners, which would otherwise outlive the menu
        // and keep writing to its buttons.
        UserManager.Instance.RemoveListener_CheckMoney_Func(shopClass);
        UserManager.Instance.RemoveListener_CheckMoney_Func(factoryClass);
    }

    private void SyncAlerts(bool withCollection)
    {
        factoryClass.OnNotify_Func();
        shopClass.OnNotify_Func();
        // False during start-up, so UI_Collection_Manager.main is not read then.
        if (withCollection)
        {
            SyncAlert(MenuType.Factory_Collection, static () => UI_Collection_Manager.main.CheckRewardable_Func());
        }

        SyncAlert(MenuType.Factory_Machine, static () => UserManager.Instance.IsMachineCardUpgradePossible());
        SyncPolledAlerts();
        SyncAlert_Bank_Func();
    }

    private void SyncPolledAlerts()
    {
        // Tests ids 0 to 13 and stops at the first with a reward to collect.
        SyncAlert(MenuType.Factory_Achievement, static () => Enumerable.Range(0, AchievementCount).Any(AchieveManager.Instance.CheckRewardable_Func));
        SyncAlert(MenuType.Factory_Challenge, static () => UserManager.Instance.IsChallengePassible());
    }

    /// <summary>
    /// The test runs only for a button that is showing; a hidden one keeps its last dot until it is
    /// revealed and synced again.
    /// </summary>
    private void SyncAlert(MenuType type, Func<bool> isDue)
    {
        if (menuElemDic[type] is { IsActiveSelf: true } button)
        {
            button.SetAlert_Func(isDue());
        }
    }

    private Routine CheckAlert_Cor()
    {
        // Waits before its first check, as SetUI has just synced the same dots. It has no end of
        // its own and is run with the menu's node as owner.
        while (true)
        {
            yield return AlertPoll;
            SyncPolledAlerts();
        }
    }

    /// <summary>Lights the shop's dot while the player has a free box or the money for a normal one.</summary>
    private sealed class ShopClass : UserManager.CompareMoney
    {
        public void Init_Func() => UserManager.Instance.AddListener_CheckMoney_Func(this, true);

        public override bool TryCheckMoney_Func(out UnitS _checkerMoney)
        {
            // Worked out on each call, because the price depends on how many boxes were bought.
            _checkerMoney = DataManager.main.GetNormalBoxCostByBuyCount_Func(UserManager.Instance.GetBoxBuyCount_Func(0));
            return true;
        }

        /// <summary>
        /// The free box is tested here too, so that running short of money does not put out a dot
        /// it should keep lit.
        /// </summary>
        public override void MoneyCompareResult_Func(bool _isEnough) =>
            Instance.SetAlert_Func(MenuType.Factory_Shop, _isEnough || UserManager.Instance.GetFreeBoxHave_Func());
    }

    /// <summary>Lights the factory's dot. Like the dots on the machines, it tests the price of the level after the next.</summary>
    private sealed class FactoryClass : UserManager.CompareMoney
    {
        public void Init_Func() => UserManager.Instance.AddListener_CheckMoney_Func(this, true);

        public override bool TryCheckMoney_Func(out UnitS _checkerMoney)
        {
            _checkerMoney = DataManager.main.GetHammerCost(UserManager.Instance.FactoryLv);
            return true;
        }

        public override void MoneyCompareResult_Func(bool _isEnough) => Instance.SetAlert_Func(MenuType.Factory_FactoryInfo, _isEnough);
    }
}
