/*
 * Runs the catalogue popup with two single-choice holders, one for the open page and one for the
 * piece whose bubble is showing. Init_Func builds and indexes the pages, and SetUI then opens the
 * page of the focused room. Clicks on tabs, entries and the bubble all come back here, so that
 * page, selection and bubble change together.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The catalogue: every piece of a room by grade, the owned ones in colour and the rest as silhouettes.</summary>
public sealed class UI_StuffInfo_Manager : UIPopup<UI_StuffInfo_Manager>
{
    public UI_StuffInfo_Script[] stuffInfoClassArr = [];
    public Template elemObj = null!;
    public UI_StuffInfo_Detail_Script detailClass = null!;
    public Node scrollRTrf = null!;

    private readonly Dictionary<BossRoomType, UI_StuffInfo_Script> stuffInfoDic = new(ComparerBossRoom.Instance);
    private readonly WhichOne<UI_StuffInfo_Elem_Script> elemWhichOne = new();
    private readonly WhichOne<UI_StuffInfo_Script> stuffInfoWhichOne = new();
    private float defaultPosY;

    public override void Init_Func()
    {
        foreach (var page in stuffInfoClassArr)
        {
            page.Init_Func(elemObj);
            stuffInfoDic.Add_Func(page.roomType, page);
        }

        detailClass.Init_Func();
        // Taken before any scrolling, as the height to which each change of page returns the list.
        defaultPosY = scrollRTrf.AnchoredPosition.Y;
    }

    public override void SetUI() => SelectedCategory_Func(BossRoomSystem_Manager.Instance.GetBossRoom_Focused_Func().bossRoomType);

    public UI_StuffInfo_Script GetStuffInfo_Func(BossRoomType room) => stuffInfoDic.GetValue_Func(room);

    public void UnlockRoom_Func(BossRoomType room) => GetStuffInfo_Func(room).UnlockRoom_Func();

    public void SelectedCategory_Func(BossRoomType room)
    {
        stuffInfoWhichOne.Selected_Func(GetStuffInfo_Func(room));
        // The bubble belongs to a piece on the page being left, so it must close with it.
        OffDetail_Func();
        scrollRTrf.AnchoredPosition = scrollRTrf.AnchoredPosition.WithY(defaultPosY);
    }

    public void SelectedElem_Func(UI_StuffInfo_Elem_Script elem)
    {
        // A second click on the chosen piece closes its bubble. A click on the bubble passes that
        // same piece and so ends here too.
        if (elemWhichOne.Compare_Func(elem))
        {
            OffDetail_Func();
        }
        else
        {
            elemWhichOne.Selected_Func(elem);
        }
    }

    public void OnDetail_Func(UI_StuffInfo_Elem_Script elem) => detailClass.Active_Func(elem);

    /// <summary>The selection goes with the bubble, or the next click on its piece would close a bubble that is not there.</summary>
    public void OffDetail_Func()
    {
        elemWhichOne.ClearWhichOne_Func();
        detailClass.Deactive_Func();
    }

    public void CallBtn_Close_Func()
    {
        OffDetail_Func();
        Hide();
    }
}
