namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The bubble that tells a catalogue piece's title and benefit.</summary>
public sealed class UI_StuffInfo_Detail_Script : Component
{
    public Label titleTxt = null!;
    public Label descTxt = null!;
    public Node pivotRTrf = null!;

    private TweenRepeat tweenRepeat_A = null!;
    private UI_StuffInfo_Elem_Script? elemClass;

    public void Init_Func()
    {
        tweenRepeat_A = TweenRepeat.Init_Func(new Vector2(0.25f), 0.5f, Node);
        Deactive_Func();
    }

    /// <summary>Opens to the right of the piece, or to its left where it would leave the screen.</summary>
    public void Active_Func(UI_StuffInfo_Elem_Script _elemClass)
    {
        elemClass = _elemClass;
        Node.SetActive(true);
        Node.Position = elemClass.Node.Position;
        tweenRepeat_A.DOPunchScale_Func();
        titleTxt.Text = elemClass.stuffClass.Title;
        descTxt.Text = elemClass.stuffClass.CurrentBenefitDesc;
        pivotRTrf.Pivot = new Vector2(Node.Position.X + pivotRTrf.Size.X < Screen.Width ? 0 : 1, 1);
        pivotRTrf.AnchoredPosition = Vector2.Zero;
    }

    public void Deactive_Func()
    {
        elemClass = null;
        Node.SetActive(false);
    }

    public void CallBtn_Func()
    {
        if (elemClass is not null)
        {
            UI_StuffInfo_Manager.main.SelectedElem_Func(elemClass);
        }
    }
}
