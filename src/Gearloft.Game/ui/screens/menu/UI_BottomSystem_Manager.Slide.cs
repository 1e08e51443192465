/*
 * Opens and closes the button row by moving menuGroupRTrf sideways, at once or over menuAnimSpeed
 * seconds. Every route ends in SetMenu, which records the state in isBottomMenuOn; ToggleMenu_Func
 * skips the call if nothing would change.
 */
namespace Gearloft.Game.Ui.Screens.Menu;

// Sliding the row in and out behind its toggle button.
public sealed partial class UI_BottomSystem_Manager
{
    private const float menuAnimSpeed = 0.2f;
    private const int SetMenuCorLayerNum = 987611;

    public Node menuToggleBtnRTrf = null!;
    public Image menuToggle_AlertImg = null!;
    public float closeMenuBtnSize = 1.25f;

    private bool isBottomMenuOn;

    public bool IsToggleBtnActive_Func() => menuToggleBtnRTrf.ActiveSelf;

    public void ToggleMenu() => SetMenu(!isBottomMenuOn, true);

    public void ToggleMenu_Func(bool _isOn, bool _isAni)
    {
        if (_isOn != isBottomMenuOn)
        {
            SetMenu(_isOn, _isAni);
        }
    }

    public void SyncTuto() => ToggleMenu_Func(true, false);

    public void CallTuto_MenuHide_Func() => ToggleMenu_Func(false, false);

    public void SetMenu(bool _isOn, bool _isAnim)
    {
        isBottomMenuOn = _isOn;
        menuToggle_AlertImg.Enabled = !_isOn;
        // The negative x scale mirrors the button while the row is closed.
        menuToggleBtnRTrf.LocalScale = new Vector2(_isOn ? 1 : -closeMenuBtnSize, 1);
        // A slide still under way would go on overwriting the position set below.
        Routines.Stop(SetMenuCorLayerNum);

        // Closing shifts the row left by its full width: with three buttons showing, 3 * 123 + 15
        // gives x = -384.
        var end = new Vector2(_isOn ? -1 : -GetMenuWidth(-1), 0);
        if (_isAnim)
        {
            Routines.Run(SetMenu_Cor(end), SetMenuCorLayerNum, owner: Node);
        }
        else
        {
            menuGroupRTrf.AnchoredPosition = end;
        }

        if (!_isOn)
        {
            var isFactory = CurrentFloor == ElevatorSystem_Manager.FloorType.Factory;
            menuToggle_AlertImg.Node.SetActive(isFactory && menuElemArr_Factory.Any(button => button.IsActiveAlert));
        }
    }

    private Routine SetMenu_Cor(Vector2 end)
    {
        var start = menuGroupRTrf.AnchoredPosition;
        // The last pass runs with time beyond menuAnimSpeed, so the row does not stop short of its
        // end.
        for (var time = 0f; time <= menuAnimSpeed;)
        {
            yield return Wait.Frame;
            time += Time.Delta;
            menuGroupRTrf.AnchoredPosition = Maths.Lerp(start, end, time / menuAnimSpeed);
        }
    }
}
