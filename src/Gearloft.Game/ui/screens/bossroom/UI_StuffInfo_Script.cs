/*
 * Builds a room's entries by sorting its pieces into grade groups, then shows or hides page and
 * tab highlight as the manager's page holder selects or cancels it.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>One room's page in the catalogue.</summary>
public sealed class UI_StuffInfo_Script : Component, IWhichOne
{
    public BossRoomType roomType;

    /// <summary>Indexed by grade.</summary>
    public UI_StuffInfo_Grade_Script[] gradeGroupArr = [];

    public UI_StuffInfo_Category_Script categoryClass = null!;

    public void Init_Func(Template _elemObj)
    {
        foreach (var stuff in BossRoomSystem_Manager.Instance.GetBossRoom_Func(roomType).stuffArr)
        {
            // GradeTypeID is used directly as the index, so the array needs a group at each index
            // the room's pieces use.
            gradeGroupArr[stuff.GradeTypeID].AddElem(_elemObj, stuff);
        }

        // The tab stays hidden until UnlockRoom_Func is called.
        categoryClass.SetVisible_Func(false);
        SelectCancel_Func();
    }

    public void UnlockRoom_Func() => categoryClass.SetVisible_Func(true);

    public void Selected_Func(bool repeat)
    {
        Node.SetActive(true);
        categoryClass.Selected_Func();
        Array.ForEach(gradeGroupArr, group => group.Active_Func(roomType));
    }

    public void SelectCancel_Func()
    {
        Node.SetActive(false);
        categoryClass.SelectCancel_Func();
    }
}
