/*
 * Chooses which bottom menu buttons are visible, sizes their row and opens the popup behind each
 * one. Init_Func runs in two layers: 0 fills Instance and menuElemDic and hides the groups, 1
 * attaches the money listeners and draws the menu. After that, SetUiByFloor_Func swaps button
 * groups when the floor changes, and Show calls SetUI to work out buttons, width and dots again.
 * SetUI picks its rule by progress: everything after a rebirth, factory level once the
 * Booster_Speed lesson is cleared, and single lessons before that.
 */
using FloorType = Gearloft.Game.Factory.Floors.ElevatorSystem_Manager.FloorType;

namespace Gearloft.Game.Ui.Screens.Menu;

/// <summary>The row of menu buttons along the bottom of the screen. This file: which buttons show, and what they open.</summary>
public sealed partial class UI_BottomSystem_Manager : Component, GameSystem_Manager.ISeperateManager
{
    public const float menuWidth = 123;
    public const float menuHeight = 138;

    private const float RowMargin = 15;
    private const int BossRoomButtons = 2;
    private const int ShopOpenedCode = 100000;

    /// <summary>The factory floor's buttons in the order in which they appear.</summary>
    private static readonly MenuType[] FactoryRow =
    [
        MenuType.Factory_FactoryInfo, MenuType.Factory_Shop, MenuType.Factory_Collection, MenuType.Factory_Achievement,
        MenuType.Factory_Machine, MenuType.Factory_Challenge, MenuType.Factory_Bank,
    ];

    public Node innerRtrf = null!;
    public Node menuGroupRTrf = null!;
    public Node factoryMenuElemGroupObj = null!;
    public Node bossRoomMenuElemGroupObj = null!;
    public Node transporterRoomMenuElemGroupObj = null!;
    public UI_Bottom_MenuElem_Script[] menuElemArr_Factory = [];
    public UI_Bottom_MenuElem_Script[] menuElemArr_BossRoom = [];
    public UI_Bottom_MenuElem_Script[] menuElemArr_TransporterRoom = [];
    public Node gobj_TestAdsBtn = null!;

    /// <summary>
    /// Filled at layer 0 from the three button arrays. Two buttons with the same type make
    /// ToDictionary throw, and looking up a type without a button throws as well.
    /// </summary>
    private Dictionary<MenuType, UI_Bottom_MenuElem_Script> menuElemDic = [];

    /// <summary>
    /// The numbers do not give the order in the row, which FactoryRow sets: Factory_Collection
    /// (1050) stands before Factory_Achievement (1040).
    /// </summary>
    public enum MenuType
    {
        None = -1,
        Factory_FactoryInfo = 1010,
        Factory_Shop = 1020,
        Factory_Machine = 1030,
        Factory_Achievement = 1040,
        Factory_Collection = 1050,
        Factory_Challenge = 1060,
        Factory_Bank = 1070,
        BossRoom_StuffPurchase = 2010,
        BossRoom_StuffInfo = 2020,
    }

    public static UI_BottomSystem_Manager Instance { get; private set; } = null!;

    private static FloorType CurrentFloor => ElevatorSystem_Manager.Instance.CurrentFloorType;

    public void Init_Func(int _layer)
    {
        if (_layer == 0)
        {
            Instance = this;
            gobj_TestAdsBtn.SetActive(CoreData.isTestVersion);
            menuElemDic = menuElemArr_Factory.Concat(menuElemArr_BossRoom).Concat(menuElemArr_TransporterRoom).ToDictionary(button => button.MenuType);
            foreach (var button in menuElemDic.Values)
            {
                button.Init_Func();
            }

            // Besides hiding the groups, the boss room and factory calls put the row in its open
            // position, so the menu starts open.
            SetActive_Func(FloorType.BossRoom, false);
            SetActive_Func(FloorType.Factory, false);
            SetActive_Func(FloorType.TransporterRoom, false);
        }
        else if (_layer == 1)
        {
            // The listeners write to the buttons through Instance and menuElemDic, so they can be
            // attached only after layer 0.
            shopClass.Init_Func();
            factoryClass.Init_Func();
            SetUI(true);
            Routines.Run(CheckAlert_Cor(), owner: Node);
        }
    }

    public void SetUI(bool _isInit)
    {
        // -1 tells GetMenuWidth to count the visible buttons itself.
        var count = -1;
        var hasToggle = CurrentFloor != FloorType.BossRoom;
        if (AchieveManager.Instance.IsRebirthed)
        {
            foreach (var button in menuElemArr_Factory.Concat(menuElemArr_BossRoom))
            {
                Reveal(button, isOpen: true);
            }
        }
        else if (CurrentFloor == FloorType.BossRoom)
        {
            count = BossRoomButtons;
        }
        else if (CurrentFloor == FloorType.Factory && TutoManager.IsClear(TutoType.Booster_Speed))
        {
            (count, hasToggle) = RevealByLevel();
        }
        else if (CurrentFloor == FloorType.Factory)
        {
            // No count comes back, so the width follows the active buttons: none gives 0 and hides
            // the row, the first alone gives 123 + 15 = 138, the first two give 261.
            RevealByLessons();
            hasToggle = false;
        }

        menuToggleBtnRTrf.SetActive(hasToggle);
        var width = GetMenuWidth(count);
        menuGroupRTrf.SetActive(width > 0);
        menuGroupRTrf.SizeDelta = new Vector2(width, menuHeight);
        // Comes after the buttons are revealed, because SyncAlert passes over hidden ones.
        SyncAlerts(withCollection: !_isInit);
    }

    /// <param name="_activeMenuNum">The buttons shown, or -1 to count them.</param>
    public float GetMenuWidth(int _activeMenuNum)
    {
        if (AchieveManager.Instance.IsRebirthed)
        {
            // The argument is ignored after a rebirth: the boss room gets 2 * 123 = 246, any other
            // floor 7 * 123 = 861.
            return menuWidth * (CurrentFloor == FloorType.BossRoom ? BossRoomButtons : FactoryRow.Length);
        }

        if (_activeMenuNum >= 0)
        {
            return RowMargin + menuWidth * _activeMenuNum;
        }

        // Measures up to the last active button in FactoryRow, so a hidden one before it still
        // takes up its place.
        var shown = Array.FindLastIndex(FactoryRow, type => menuElemDic[type].IsActiveSelf) + 1;
        return menuWidth * shown + (shown > 0 && shown < FactoryRow.Length ? RowMargin : 0);
    }

    /// <summary>
    /// Shows or hides one floor's group. For the factory and boss room it also reopens the row
    /// without animation, even when hiding, so a row closed on one floor is not carried over to the
    /// next.
    /// </summary>
    public void SetActive_Func(FloorType _floorType, bool _isOn)
    {
        switch (_floorType)
        {
            case FloorType.TransporterRoom:
                transporterRoomMenuElemGroupObj.SetActive(_isOn);
                break;
            case FloorType.Factory:
                factoryMenuElemGroupObj.SetActive(_isOn);
                SetMenu(true, false);
                // Once the lesson is cleared, the booster is switched on and off together with the
                // factory's buttons.
                if (TutoManager.IsClear(TutoType.Booster_Speed))
                {
                    BoosterSystem_Manager.Instance.SetBoosterEnable_Func(_isOn);
                }

                break;
            case FloorType.BossRoom:
                bossRoomMenuElemGroupObj.SetActive(_isOn);
                SetMenu(true, false);
                break;
        }
    }

    public void SetUiByFloor_Func(FloorType _beforeFloor, FloorType _afterFloor)
    {
        // Hiding comes first, so that the group ends up visible if both floors are the same.
        SetActive_Func(_beforeFloor, false);
        SetActive_Func(_afterFloor, true);
    }

    public void Show()
    {
        // Any closing popup asks for the menu, but a company sale must stay out of reach during a challenge.
        innerRtrf.SetActive(!ChallengeMainUI.IsChallengeState);
        // Runs even while innerRtrf stays hidden, so buttons and dots are up to date when it
        // appears again.
        SetUI(false);
    }

    public void Hide() => innerRtrf.SetActive(false);

    public void ClickedMenu_Func(MenuType _menuType)
    {
        // Only a press on the menu button is logged; Btn_Shop_Direct opens the shop without it.
        if (_menuType == MenuType.Factory_Shop)
        {
            LogManager.main.SetCustom("btn_tracking", "type", ShopOpenedCode);
        }

        IPopup? popup = _menuType switch
        {
            MenuType.Factory_FactoryInfo => UI_FactoryInfo.main,
            MenuType.Factory_Shop => UI_Shop_Manager.main,
            MenuType.Factory_Machine => UI_MachineList_Manager.main,
            MenuType.Factory_Achievement => UI_Achievements.main,
            MenuType.Factory_Collection => UI_Collection_Manager.main,
            MenuType.Factory_Challenge => UI_Challenge.main,
            MenuType.Factory_Bank => UI_Bank_Manager.main,
            MenuType.BossRoom_StuffPurchase => UI_StuffPurchase_Manager.main,
            MenuType.BossRoom_StuffInfo => UI_StuffInfo_Manager.main,
            _ => null,
        };
        // A type with no popup, such as None, does nothing.
        popup?.Show();
    }

    public void ClickedLockedMenu_Func(int _unlockLv) => UI_Alert.main.Show("UI/UnlockFactoryLv", $"{_unlockLv}", Localization.Get("UI/NewFeatures"));

    public void Btn_Shop_Direct() => UI_Shop_Manager.main.Show();

    public void Btn_TestAds_IV() => PAdManager.main.Show_Interstitial();

    public void Btn_TestAds_RV() => PAdManager.main.Show_RewardVideo(TestAlert, "");

    private static void TestAlert(eResult result)
    {
        // Every result other than Failure raises the alert.
        if (result != eResult.Failure)
        {
            UI_Alert.main.Show("UI/Ad");
        }
    }

    /// <summary>
    /// Lock and content are always set to opposite states, so a visible button shows one or the
    /// other.
    /// </summary>
    private static void Reveal(UI_Bottom_MenuElem_Script button, bool isOpen)
    {
        button.SetActive_Func(true);
        button.SetLock_Func(!isOpen);
        button.SetContent_Func(isOpen);
    }

    /// <summary>Shows the open buttons and, as something to look forward to, the first locked one.</summary>
    private (int Shown, bool AreAllOpen) RevealByLevel()
    {
        // Stops at the first locked button and leaves later ones untouched, even if their own
        // level is reached. If the third is the first locked one, the result is (3, false): a row
        // of 15 + 3 * 123 = 384 and no toggle button.
        for (var i = 0; i < FactoryRow.Length; i++)
        {
            var button = menuElemDic[FactoryRow[i]];
            var isOpen = UserManager.Instance.FactoryLv >= button.UnlockConditionLv;
            Reveal(button, isOpen);
            if (!isOpen)
            {
                return (i + 1, false);
            }
        }

        return (FactoryRow.Length, true);
    }

    /// <summary>
    /// The shop needs both lessons, as its test sits inside the first. Buttons are only ever
    /// revealed here, not hidden.
    /// </summary>
    private void RevealByLessons()
    {
        if (TutoManager.IsClear(TutoType.Factory_Lv_Up))
        {
            Reveal(menuElemDic[MenuType.Factory_FactoryInfo], isOpen: true);
            if (TutoManager.IsClear(TutoType.Mission_Mechin_Buy))
            {
                Reveal(menuElemDic[MenuType.Factory_Shop], isOpen: true);
            }
        }
    }
}
