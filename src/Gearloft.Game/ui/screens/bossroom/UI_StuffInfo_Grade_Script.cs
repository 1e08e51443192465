/*
 * Holds the entries of one grade and shows them, or a lock with its condition, depending on what
 * the room sells. Entries are added once while the page is built; Active_Func then rereads the
 * room at each opening, so levels and counts are current.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The pieces of one grade on a catalogue page, kept out of sight until the room sells that grade.</summary>
public sealed class UI_StuffInfo_Grade_Script : Component
{
    public StuffGrade stuffGrade;
    public Label titleTxt = null!;
    public Label unlockStuffNumTxt = null!;
    public Image lockImg = null!;
    public Label unlockConditionDescTxt = null!;
    public Node groupTrf = null!;

    private readonly List<UI_StuffInfo_Elem_Script> elemList = [];

    public void AddElem(Template elemObj, Stuff_Script stuff)
    {
        var elem = elemObj.Instantiate<UI_StuffInfo_Elem_Script>(groupTrf);
        elem.Init_Func(stuff);
        elemList.Add(elem);
    }

    public void Active_Func(BossRoomType _roomType)
    {
        var room = BossRoomSystem_Manager.Instance.GetBossRoom_Func(_roomType);
        // Grades compare by enum value: a room selling up to value 2 opens the groups of 0, 1 and
        // 2.
        var isUnlock = room.BuyableStuffGrade >= stuffGrade;
        var search = room.stuffSearch;
        titleTxt.Text = BossRoomSystem_Manager.GetGrade_Func(stuffGrade);
        unlockStuffNumTxt.Text = $"{search.GetUnlockStuffNumByGrade_Func(stuffGrade)} / {search.GetMaxStuffNumByGrade_Func(stuffGrade)}";
        lockImg.Node.SetActive(!isUnlock);
        unlockConditionDescTxt.Node.SetActive(!isUnlock);
        // The condition names the grade one step below this one.
        unlockConditionDescTxt.Text = Localization.Get("UI/ft_unlock_desc").Replace("@", BossRoomSystem_Manager.GetGrade_Func(stuffGrade - 1));
        foreach (var elem in elemList)
        {
            elem.Node.SetActive(isUnlock);
            elem.Refresh();
        }
    }
}
