/*
 * Draws one card of the card screen from the machine's fixed info and the player's record of it.
 * Init_Func stores the info and starts the card locked and unselected; SetElem_Func then places it
 * and draws it as owned or locked. A tap hands the card to UI_MachineList_Manager, and the outline
 * is switched by separate calls.
 */
namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>One card of the card screen, with its level and its progress towards the next.</summary>
public sealed class UI_MachineListElem_Script : Component, IWhichOne
{
    public MachineCardView card = null!;
    public Image img_Outline = null!;
    public Node lvBgImgObj = null!;
    public Label text_Lv = null!;
    public Label text_Count = null!;
    public Image img_Gague = null!;

    /// <summary>The bar's colour while collecting, when ready for a level, and for a card that is not owned.</summary>
    public Color[] gagueColors = [];

    private MachineInfo info = null!;

    public int MachineID => info.mIdx;

    public void Init_Func(MachineInfo _machineInfo, Vector2 size)
    {
        // Must come first: MachineID and SetLock_Func both read it.
        info = _machineInfo;
        Node.Name = $"Card{MachineID}";
        Node.Size = size;
        SetLock_Func();
        SelectCancel_Func();
    }

    public void SetElem_Func(MyMachine_C _myMachine, Vector2 _elemPos)
    {
        // Placed before the ownership test, so a card the player lacks still takes its position.
        Node.AnchoredPosition = _elemPos;
        if (_myMachine.IsNull())
        {
            SetLock_Func();
            return;
        }

        card.Show(info);
        lvBgImgObj.SetActive(true);
        text_Lv.Text = StringMaker.Level(_myMachine.level);
        var (exp, needed) = (_myMachine.GetNowExp(), _myMachine.GetMaxExp());
        // The top level shows a full bar and skips the division by the experience needed.
        if (_myMachine.level >= MyMachine_C.maxLv)
        {
            SetGauge("Max", 1, gagueColors[0]);
        }
        else
        {
            // The cast keeps the fraction: 3 of 10 fills 0.3 in the collecting colour, while 12 of
            // 10 reads "12/10", takes the ready colour and is clamped to a full bar.
            SetGauge($"{exp}/{needed}", (float)exp / needed, gagueColors[exp < needed ? 0 : 1]);
        }
    }

    public void SetLock_Func()
    {
        card.ShowUnowned(info);
        lvBgImgObj.SetActive(false);
        text_Lv.Text = "";
        SetGauge("", 1, gagueColors[2]);
    }

    public void CallBtn_Func() => UI_MachineList_Manager.main.SelectedElem_Func(this);

    public void Selected_Func(bool repeat) => img_Outline.Enabled = true;

    public void SelectCancel_Func() => img_Outline.Enabled = false;

    private void SetGauge(string text, float share, Color color) =>
        (text_Count.Text, img_Gague.FillAmount, img_Gague.Color) = (text, Maths.Clamp01(share), color);
}
