/*
 * Keeps one room's saved state and changes it on request. The room is part of the data that
 * UserData_BossRoom_Manager holds, so it has no save of its own and asks that store to write.
 * Furniture records are made when first asked for, so a missing record and one at level 0 both
 * mean a piece not owned.
 */
namespace Gearloft.Game.Player.BossRooms;

/// <summary>A boss room as saved: its furniture, its draws and its three shop offers.</summary>
public sealed class MyBossRoom
{
    public BossRoomType bossRoomType = BossRoomType.None;
    public bool isUnlock;
    public int gachaCount;
    public List<MyStuff> myStuffList = [];
    public MySelectionStuff[] mySelectionStuffArr = [new(), new(), new()];

    public void SetRoom_Func(BossRoomType _roomType) => bossRoomType = _roomType;

    public void UnlockRoom_Func()
    {
        isUnlock = true;
        UserData_BossRoom_Manager.Instance.Save_Func(true);
    }

    public void OnGacha_Func()
    {
        gachaCount++;
        UserData_BossRoom_Manager.Instance.Save_Func();
    }

    public bool TryGetMyStuff_Func(StuffType _stuffType, out MyStuff _myStuff)
    {
        // Find gives null for a missing piece, so the out value may be used only when the result
        // is true.
        _myStuff = myStuffList.Find(stuff => stuff.stuffType == _stuffType)!;
        return _myStuff is not null;
    }

    /// <summary>The piece's record, which is made at level 0 on the first request.</summary>
    public MyStuff GetStuff_Func(StuffType _stuffType)
    {
        if (!TryGetMyStuff_Func(_stuffType, out var stuff))
        {
            stuff = new MyStuff(_stuffType);
            // Adding the record does not save; MyStuff.SetLevel_Func does, once the piece gets a
            // level.
            myStuffList.Add(stuff);
        }

        return stuff;
    }

    public void SetSelectionPurchaseStuff_Func(int _id, StuffType _stuffType)
    {
        // The id is an index from 0 to 2; another value throws.
        mySelectionStuffArr[_id].stuffType = _stuffType;
        UserData_BossRoom_Manager.Instance.Save_Func(true);
    }
}
