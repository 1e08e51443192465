namespace Gearloft.Game.Player.BossRooms;

/// <summary>The boss-room store: the rooms with their furniture and offers, and the business points that pay for them.</summary>
public sealed class UserData_BossRoom_Manager : MonoSave<UserData_BossRoom_Manager>
{
    public readonly Observer_Manager<IBuissnessPointListener> buissnessPointObserver = new();

    /// <summary>The cap on business points. It is not saved, but follows from the last unlocked room.</summary>
    public int bpMaxByUnlockRoom;

    private BossRoomDataClass bossRoomData = null!;

    /// <summary>Shows a price in business points, and is told after every change whether the player can pay it.</summary>
    public interface IBuissnessPointListener
    {
        /// <summary>False while there is no price to test.</summary>
        bool TryCheckBuissnessPoint_Func(out int _checkBuissnessPoint);

        void BPCompareResult_Func(bool _isResultEnoughBP);
    }

    public BossRoomDataClass AccessOnlyTest => bossRoomData;

    public int BpMaxByUnlockRoom => bpMaxByUnlockRoom;

    public int BuissnessPoint => bossRoomData.buissnessPoint;

    public DateTime BuissnessPointTime => bossRoomData.buissnessPointTime;

    public DateTime ReplaceTime => bossRoomData.replaceTime;

    protected override string KeyText => GameSettings.Current.Saves.BossRoomKey;

    public override void Load_Func()
    {
        bossRoomData = SaveSystem_Manager.Instance.Load_BossRoomData_Func(out _);
        var lastRoom = bossRoomData.myBossRoomList.FindLast(room => room.isUnlock)?.bossRoomType ?? BossRoomType.Normal;
        bpMaxByUnlockRoom = CapOf(lastRoom) is > 0 and var cap ? cap : CapOf(BossRoomType.Normal);
    }

    public void SetBpMax_Func(int _value) => bpMaxByUnlockRoom = _value;

    /// <summary>The room's record, which is made locked and empty on the first request.</summary>
    public MyBossRoom GetMyBossRoom_Func(BossRoomType _roomType)
    {
        var room = bossRoomData.myBossRoomList.Find(room => room.bossRoomType == _roomType);
        if (room is null)
        {
            room = new MyBossRoom();
            room.SetRoom_Func(_roomType);
            bossRoomData.myBossRoomList.Add(room);
            Save_Func();
        }

        return room;
    }

    public bool CheckRoomUnlock_Func(BossRoomType _roomType) => GetMyBossRoom_Func(_roomType).isUnlock;

    public void Unlock_BossRoom_Func(BossRoomType _roomType) => Store(ref GetMyBossRoom_Func(_roomType).isUnlock, true);

    public bool TryGetHaveMyStuff_Func(BossRoomType _roomType, StuffType _stuffType, out MyStuff _myStuff) =>
        GetMyBossRoom_Func(_roomType).TryGetMyStuff_Func(_stuffType, out _myStuff);

    public MyStuff GetMyStuff_Func(BossRoomType _roomType, StuffType _stuffType) => GetMyBossRoom_Func(_roomType).GetStuff_Func(_stuffType);

    public void UnlockSutff_Func(BossRoomType _roomType, StuffType _stuffType) => UnlockSutff_Func(_roomType, _stuffType, out _);

    public void UnlockSutff_Func(BossRoomType _roomType, StuffType _stuffType, out MyStuff _stuffClass)
    {
        _stuffClass = GetMyStuff_Func(_roomType, _stuffType);
        _stuffClass.Unlock_Func();
    }

    public void SetReplaced_Func(DateTime _replacedTime) => Store(ref bossRoomData.replaceTime, _replacedTime);

    public void SetReplaceStuff_Func(
        BossRoomType _roomType, int _elemID, StuffType _stuffType, UI_StuffPurchase_Confirm_Script.PurchaseType _purchaseType, bool _isSave)
    {
        var offer = GetMyBossRoom_Func(_roomType).mySelectionStuffArr[_elemID];
        (offer.isPurchased, offer.stuffType, offer.purchaseType) = (false, _stuffType, _purchaseType);
        SaveIf(_isSave);
    }

    public void SetBuissnessTime_Func(DateTime _bpTime) => Store(ref bossRoomData.buissnessPointTime, _bpTime);

    /// <summary>Adds points up to the cap, or beyond it if <paramref name="_isMaxOver"/>.</summary>
    public void AddBuissnessPoint_Func(int _quantity, bool _isMaxOver)
    {
        var added = _isMaxOver ? _quantity : Math.Min(_quantity, bpMaxByUnlockRoom - BuissnessPoint);
        if (added > 0)
        {
            ChangePoints(added);
        }
    }

    /// <summary>Whether the points cover the price. Unless this is only a check, they are taken.</summary>
    public bool TrySubtractionBP_Func(int _quantity, bool _isJustCheck)
    {
        var isCovered = BuissnessPoint >= _quantity;
        if (isCovered && !_isJustCheck)
        {
            // No points are earned at the cap, so the wait for the next one starts now.
            if (BuissnessPoint >= bpMaxByUnlockRoom)
            {
                bossRoomData.buissnessPointTime = Calendar.Now;
            }

            ChangePoints(-_quantity);
        }

        return isCovered;
    }

    public void OnNotify_BP_Func() => buissnessPointObserver.AccessWholeListener_Func(OnNotify_BP_Func);

    public void OnNotify_BP_Func(IBuissnessPointListener _listener)
    {
        if (_listener.TryCheckBuissnessPoint_Func(out var price))
        {
            _listener.BPCompareResult_Func(BuissnessPoint >= price);
        }
    }

    protected override void SaveComplete_Func()
    {
        base.SaveComplete_Func();
        SaveSystem_Manager.Instance.Save_Func(bossRoomData);
    }

    private static int CapOf(BossRoomType room) => DataBase_Manager.Instance.bossRoom.GetRoomData_Func(room).bpMaxByUnlockRoom;

    private void ChangePoints(int amount)
    {
        bossRoomData.buissnessPoint += amount;
        OnNotify_BP_Func();
        Save_Func(true);
    }
}
