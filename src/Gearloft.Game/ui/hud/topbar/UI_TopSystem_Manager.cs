using FloorType = Gearloft.Game.Factory.Floors.ElevatorSystem_Manager.FloorType;

namespace Gearloft.Game.Ui.Hud.TopBar;

/// <summary>The counters and buttons along the top of the screen. The stores tell it of every change; it never polls them.</summary>
public sealed class UI_TopSystem_Manager : Component
{
    private const int QuickShopLevel = 25;

    public Node innerGobj = null!;
    public Node[] innerObjArr = [];
    public Label textMP_Main = null!;
    public Label textMP_Sub = null!;
    public Label text_Gem = null!;
    public Label text_Tooth = null!;
    public Label buissnessPointTMP = null!;
    public Label buissnessPointTimerTMP = null!;
    public Node gobj_UI_Bar = null!;
    public Node gobj_UI_BarLeft = null!;
    public UI_Quest uiQuestClass = null!;
    public Node gobj_Right = null!;
    public Node rightButtons = null!;
    public Node optionObj = null!;
    public Node toothObj = null!;
    public Node bossRoomExitBtnObj = null!;
    public Node buissnessPointObj = null!;
    public Node[] quickBtnObjArr = [];

    /// <summary>The counters, which move to <see cref="overPopups"/> while a popup wants them in view.</summary>
    public Node counters = null!;

    public Node underPopups = null!;
    public Node overPopups = null!;

    private int topUIBarCount;

    // Cogs already granted that the player has not yet seen arrive: the counter counts them once they show.
    private int unseenTeeth;
    private int leftMoneyUsers;
    private bool isQuickBtnActivation;

    public static UI_TopSystem_Manager Instance { get; private set; } = null!;

    private static FloorType CurrentFloor => ElevatorSystem_Manager.Instance.CurrentFloorType;

    public void Init_Func()
    {
        Instance = this;
        SetQuickButtons(false);
        SetQuickButtonEnable_Func();
        SetActive_Func(FloorType.BossRoom, false);
        SetActive_Func(FloorType.Factory, false);
    }

    public void SetQuickButtonEnable_Func()
    {
        if (!isQuickBtnActivation && UI_Shop_Manager.main.IsVisionInAppPurchase
            && (AchieveManager.Instance.IsRebirthed || UserManager.Instance.FactoryLv >= QuickShopLevel))
        {
            SetQuickButtons(true);
        }
    }

    public void SetActive_Func(FloorType _floorType, bool _isOn)
    {
        if (_floorType == FloorType.Factory)
        {
            optionObj.SetActive(_isOn);
            toothObj.SetActive(_isOn);
            uiQuestClass.SetActive_Func(_isOn, _floorType);
        }
        else if (_floorType == FloorType.BossRoom)
        {
            bossRoomExitBtnObj.SetActive(_isOn);
            buissnessPointObj.SetActive(_isOn);
            SetUI_BuissnessPointTimer_Active_Func(_isOn);
        }

        if (_isOn)
        {
            Sync(_floorType);
        }
    }

    public void SetUiByFloor_Func(FloorType _beforeFloor, FloorType _afterFloor)
    {
        SetActive_Func(_beforeFloor, false);
        SetActive_Func(_afterFloor, true);
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void SyncUI_ByCurrentFloor_Func() => Sync(CurrentFloor);

    public void SyncUI_Money_Func() => SetUI_Money_Func(UserManager.Instance.GetMoney_Func());

    public void SyncUI_Diamond_Func() => SetUI_Gem_Func(UserManager.Instance.GetGem());

    public void SyncUI_Tooth_Func() => SetUI_Tooth_Func(UserManager.Instance.GetTooth() - unseenTeeth);

    /// <summary>
    /// Keeps cogs about to be granted out of the counter until <see cref="ShowTeeth"/>: a box's reveal grants at once, and
    /// the counter rises as its cog card turns up.
    /// </summary>
    public void HoldTeeth(int count)
    {
        unseenTeeth += count;
        SyncUI_Tooth_Func();
    }

    /// <summary>Counts the cogs held back: the player now sees where they came from.</summary>
    public void ShowTeeth()
    {
        unseenTeeth = 0;
        SyncUI_Tooth_Func();
    }

    public void SyncUI_BuissnessPoint_Func() =>
        SetUI_BuissnessPoint_Func(UserData_BossRoom_Manager.Instance.BuissnessPoint, BossRoomSystem_Manager.Instance.BuissnessPointMax);

    public void SyncUI_BuissnessPointTimer_Func() => SetUI_BuissnessPointTimer_Func(BossRoomSystem_Manager.BuissnessPointControl.RemainIncreaseTime);

    public void SetUI_Money_Func(UnitS _money) => (textMP_Main.Text, textMP_Sub.Text) = (_money.ToStringLong(), _money.ToStringDimen());

    public void SetUI_Gem_Func(int _gem) => text_Gem.Text = $"{_gem}";

    public void SetUI_Tooth_Func(int _tooth) => text_Tooth.Text = $"{_tooth}";

    public void SetUI_BuissnessPoint_Func(int _currentValue, int _maxValue) => buissnessPointTMP.Text = $"{_currentValue}/{_maxValue}";

    public void SetUI_BuissnessPointTimer_Func(TimeSpan _timeSpan) =>
        buissnessPointTimerTMP.Text = _timeSpan < TimeSpan.Zero ? "" : _timeSpan.ToString_Func(isHideHour: true, isContainHourInMinute: true);

    public void SetUI_BuissnessPointTimer_Active_Func(bool _isOn) => buissnessPointTimerTMP.Node.SetActive(_isOn);

    public void AddUIBar() => SetBarUsers(topUIBarCount + 1);

    public void RemoveUIBar() => SetBarUsers(Math.Max(topUIBarCount - 1, 0));

    /// <summary>A popup along the top puts the money on the left; it returns to the middle once the last such popup is gone.</summary>
    public void SetMoneyPos_Left()
    {
        leftMoneyUsers++;
        SetMoneyPos(isLeft: true);
    }

    /// <summary>
    /// One popup along the top has gone. Product choice opens over the supply machine's popup, and closing it alone must
    /// leave the other's money on the left, not bring the quests back over the zoomed view.
    /// </summary>
    public void SetMoneyPos_Center()
    {
        leftMoneyUsers = Math.Max(leftMoneyUsers - 1, 0);
        if (leftMoneyUsers == 0)
        {
            SetMoneyPos(isLeft: false);
        }
    }

    public void Btn_Setting() => UI_Setting.main.Show();

    public void CallBtn_BossRoomExit_Func() => BossRoomSystem_Manager.Instance.TryExitFloor_Func();

    public void CallBtn_QuickMoveShop_Gem_Func() => UI_Shop_Manager.main.SetQuickPopUp_Func(UI_Shop_Manager.CategoryType.Gem);

    public void CallBtn_QuickMoveShop_Etc_Func() => UI_Shop_Manager.main.SetQuickPopUp_Func(UI_Shop_Manager.CategoryType.ETC);

    private void Sync(FloorType floor)
    {
        if (floor == FloorType.BossRoom)
        {
            SyncUI_BuissnessPoint_Func();
            SyncUI_BuissnessPointTimer_Func();
        }
        else if (floor == FloorType.Factory)
        {
            SyncUI_Tooth_Func();
        }

        SyncUI_Money_Func();
        SyncUI_Diamond_Func();
    }

    private void SetVisible(bool isOn)
    {
        innerGobj.SetActive(isOn);
        foreach (var inner in innerObjArr)
        {
            inner.SetActive(isOn);
        }
    }

    private void SetQuickButtons(bool isOn)
    {
        isQuickBtnActivation = isOn;
        foreach (var button in quickBtnObjArr)
        {
            button.SetActive(isOn);
        }
    }

    private void SetBarUsers(int count)
    {
        topUIBarCount = count;
        gobj_UI_Bar.SetActive(count > 0);
        SyncLayer();
    }

    private void SetMoneyPos(bool isLeft)
    {
        PlaceMoneyLine(textMP_Main, isLeft, -5);
        PlaceMoneyLine(textMP_Sub, isLeft, -70);
        uiQuestClass.SetActive_Func(!isLeft, CurrentFloor);
        UI_TutoMission.Existing?.MakeRoom(isLeft);
        gobj_Right.SetActive(!isLeft);
        rightButtons.SetActive(!isLeft);
        gobj_UI_BarLeft.SetActive(isLeft);
        SyncLayer();
    }

    private static void PlaceMoneyLine(Label line, bool isLeft, float y)
    {
        line.Node.AnchorMin = line.Node.AnchorMax = line.Node.Pivot = new Vector2(isLeft ? 0 : 0.5f, 1);
        line.Node.AnchoredPosition = new Vector2(isLeft ? 10 : 0, y);
        line.Align = isLeft ? TextAlign.Left : TextAlign.Center;
    }

    private void SyncLayer() => counters.SetParent(gobj_UI_Bar.ActiveSelf || gobj_UI_BarLeft.ActiveSelf ? overPopups : underPopups);
}
