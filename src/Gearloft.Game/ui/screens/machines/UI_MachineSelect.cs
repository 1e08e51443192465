namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>The machine chooser: a cell for no machine, then one for each card that the player owns.</summary>
public class UI_MachineSelect : Component
{
    private const int FirstLessonMachine = 0;
    private const int SecondLessonMachine = 4;

    public Node contentRTrf = null!;
    public Template selectElemObj = null!;
    public MachineSelectElem_Script deselectElemClass = null!;

    private readonly List<MachineSelectElem_Script> selectElemClassList = [];

    // The cards the player has had in view or held since the game started: one just got from a box is not among them.
    private readonly HashSet<int> laidOut = [];

    public void Init_Func()
    {
        deselectElemClass.Init_Func(contentRTrf, -1);
        selectElemClassList.Add(deselectElemClass);
        for (var machineID = 0; machineID < MachineData.main.GetCount(); machineID++)
        {
            var cell = selectElemObj.Instantiate<MachineSelectElem_Script>(contentRTrf);
            cell.Init_Func(contentRTrf, machineID);
            selectElemClassList.Add(cell);
            if (!UserManager.Instance.GetMyMachine(machineID).IsNull())
            {
                laidOut.Add(machineID);
            }
        }
    }

    public void SetElem_Func(int _selectMachineID)
    {
        var placed = 0;
        foreach (var cell in selectElemClassList)
        {
            placed += cell.SetItem(_selectMachineID, placed) ? 1 : 0;
        }

        var rows = (placed - 1) / MachineSelectElem_Script.wCount + 1;
        contentRTrf.Size = contentRTrf.Size.WithY(rows * MachineSelectElem_Script.Pitch.Y);
        RevealNewCard();
    }

    // A new card that can be installed lands wherever its id puts it, often in a lower row: the list scrolls so that
    // it shows whole with its button, rather than leave the player to look for it.
    private void RevealNewCard()
    {
        var shown = selectElemClassList.Where(cell => cell.machineID >= 0 && cell.Node.ActiveSelf).ToList();
        var fresh = shown.FirstOrDefault(cell => !laidOut.Contains(cell.machineID) && cell.CanInstall);
        laidOut.UnionWith(shown.Select(cell => cell.machineID));
        if (fresh is null)
        {
            return;
        }

        var view = contentRTrf.Parent!.Size.Y;
        // The button hangs a little below the card, within the row's margin.
        var bottom = -fresh.Node.AnchoredPosition.Y + MachineSelectElem_Script.Pitch.Y;
        if (bottom > contentRTrf.AnchoredPosition.Y + view)
        {
            var lowest = MathF.Max(0, contentRTrf.Size.Y - view);
            contentRTrf.AnchoredPosition = new Vector2(0, MathF.Min(bottom - view, lowest));
        }
    }

    public Node GetFisttRect() => RevealButton(FirstLessonMachine);

    public Node GetFisttRect2() => RevealButton(SecondLessonMachine);

    // A player who bought extra boxes has the lesson's machine in a lower row, and cannot scroll while the lesson points at it.
    private Node RevealButton(int machineID)
    {
        var cell = selectElemClassList[machineID + 1];
        var lowest = MathF.Max(0, contentRTrf.Size.Y - contentRTrf.Parent!.Size.Y);
        contentRTrf.AnchoredPosition = new Vector2(0, MathF.Min(-cell.Node.AnchoredPosition.Y, lowest));
        return cell.GetBtnRect();
    }
}

/// <summary>The chooser under its earlier name.</summary>
public sealed class UI_MachinSelect : UI_MachineSelect;
