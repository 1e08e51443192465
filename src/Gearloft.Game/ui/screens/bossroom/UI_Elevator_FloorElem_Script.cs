/*
 * Draws one floor's button and passes its press to the picker that owns it, which feeds its
 * WhichOne selector. The selector's IWhichOne methods then change the floor and the look.
 * Init_Func has to run before the rest, because the looks and the press all go through the picker
 * it stores.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>One floor in the elevator's picker: locked, open, or the floor the player is on.</summary>
public sealed class UI_Elevator_FloorElem_Script : Component, IWhichOne
{
    public ElevatorSystem_Manager.FloorType floorType;
    public Label nameTxt = null!;
    public Label floorTxt = null!;
    public Button floorBtn = null!;
    public Node lockObj = null!;

    private UI_Elevator_Manager picker = null!;

    public void Init_Func(UI_Elevator_Manager owner)
    {
        picker = owner;
        nameTxt.Color = picker.deactiveData.nameColor;
        SetLocked(true);
    }

    public void Unlock_Func() => SetLocked(false);

    public void Active_Func()
    {
        // The current floor takes the active name colour but the inactive button sprite, since it
        // cannot be pressed again.
        nameTxt.Color = picker.activeData.nameColor;
        SetPressable(false);
    }

    public void CallBtn_Func() => picker.SelectedFloor_Func(this);

    public void Selected_Func(bool _repeat)
    {
        // A repeated selection does nothing, so the floor is not set a second time.
        if (!_repeat)
        {
            ElevatorSystem_Manager.Instance.SetFloor_Func(floorType, false);
            Active_Func();
        }
    }

    public void SelectCancel_Func()
    {
        nameTxt.Color = picker.deactiveData.nameColor;
        SetPressable(true);
    }

    private void SetLocked(bool isLocked)
    {
        lockObj.SetActive(isLocked);
        floorTxt.Node.SetActive(!isLocked);
        SetPressable(!isLocked);
    }

    private void SetPressable(bool isPressable)
    {
        floorBtn.Interactable = isPressable;
        floorBtn.Face.Sprite = (isPressable ? picker.activeData : picker.deactiveData).btnSprite;
    }
}
