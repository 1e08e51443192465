namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>One cell of the machine chooser.</summary>
public sealed class MachineSelectElem_Script : Component
{
    public const float width = 200;
    public const float height = 305;
    public const float wMargin = 30;
    public const float hMargin = 30;
    public const int wCount = 3;

    public static readonly Vector2 Pitch = new(width + wMargin, height + hMargin);

    private static readonly Color Unselected = new(0.75f, 0.75f, 0.75f);

    public MachineCardView card = null!;
    public Label text_Name = null!;
    public Button btn_Selec = null!;
    public Label text_Select = null!;
    public Node gobj_Btns = null!;
    public Node gobj_SelectedText = null!;

    /// <summary>The card's material when it is the zone's machine, and when it is not.</summary>
    public Material?[] onoffMat = [];

    public int machineID { get; private set; }

    public void Init_Func(Node contetnTrf, int _machineID)
    {
        machineID = _machineID;
        Node.SetParent(contetnTrf);
        Node.Name = _machineID < 0 ? "ChoiceNone" : $"Choice{_machineID}";
        btn_Selec.Node.Name = _machineID < 0 ? "RemoveMachine" : $"InstallMachine{_machineID}";
    }

    /// <summary>Takes that place in the grid, or hides and answers false when the player has no such card.</summary>
    public bool SetItem(int _selectMachineID, int _posIdx)
    {
        if (machineID >= 0 && !ShowCard())
        {
            return false;
        }

        Node.AnchoredPosition = new Vector2(_posIdx % wCount, -(_posIdx / wCount)) * Pitch;
        var isSelected = _selectMachineID == machineID;
        gobj_Btns.SetActive(!isSelected);
        gobj_SelectedText.SetActive(isSelected);
        card.img_Bg.Material = onoffMat[isSelected ? 0 : 1];
        card.img_Bg.Color = isSelected ? Color.White : Unselected;
        return true;
    }

    /// <summary>Whether the cell's card can go into the zone: shown, not the zone's machine, with a copy to spare.</summary>
    public bool CanInstall => gobj_Btns.ActiveSelf && btn_Selec.Interactable;

    public void Btn_Selected() => UI_MachineInfo.main.ChangeMachine(machineID);

    public Node GetBtnRect() => gobj_Btns;

    private bool ShowCard()
    {
        var owned = UserManager.Instance.GetMyMachine(machineID);
        Node.SetActive(!owned.IsNull());
        if (owned.IsNull())
        {
            return false;
        }

        var info = MachineData.main.GetInfo(machineID);
        card.Show(info);
        text_Name.Text = info.GetName();
        btn_Selec.Interactable = UserManager.Instance.GetThisMachineCount(machineID) < owned.GetMaxCount();
        text_Select.Term = btn_Selec.Interactable ? "UI/InstallMachine" : "UI/MachineInUse";
        return true;
    }
}
