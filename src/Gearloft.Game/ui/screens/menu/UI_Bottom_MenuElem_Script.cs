/*
 * Holds the state of one menu button as the active flags of its nodes, which
 * UI_BottomSystem_Manager sets and reads back, and passes presses on to that manager with the
 * button's type or unlock level.
 */
namespace Gearloft.Game.Ui.Screens.Menu;

/// <summary>One button of the bottom menu, with its red dot and, if a factory level opens it, its lock.</summary>
public sealed class UI_Bottom_MenuElem_Script : Component
{
    public UI_BottomSystem_Manager.MenuType menuType;
    public Node contentGroupObj = null!;
    public Node? lockObj;
    public int unlockConditionLv;
    public Node? alertObj;

    public UI_BottomSystem_Manager.MenuType MenuType => menuType;

    public bool IsActiveSelf => Node.ActiveSelf;

    public bool IsActiveLock => lockObj is { ActiveSelf: true };

    public bool IsActiveAlert => alertObj is { ActiveSelf: true };

    public int UnlockConditionLv => unlockConditionLv;

    public void Init_Func()
    {
        // Starts hidden and locked with no dot; UI_BottomSystem_Manager later reveals it and sets
        // lock and content together.
        SetActive_Func(false);
        SetContent_Func(true);
        SetLock_Func(true);
        SetAlert_Func(false);
    }

    public void SetActive_Func(bool _isOn) => Node.SetActive(_isOn);

    public void SetContent_Func(bool _isOn) => contentGroupObj.SetActive(_isOn);

    /// <summary>
    /// Does nothing on a button without a lock node, for which IsActiveLock stays false.
    /// </summary>
    public void SetLock_Func(bool _isOn) => lockObj?.SetActive(_isOn);

    public void SetAlert_Func(bool _isOn) => alertObj?.SetActive(_isOn);

    public void CallBtn_Func() => UI_BottomSystem_Manager.Instance.ClickedMenu_Func(menuType);

    public void CallBtn_Lock_Func() => UI_BottomSystem_Manager.Instance.ClickedLockedMenu_Func(unlockConditionLv);
}
