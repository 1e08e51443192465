/*
 * Runs one boss room from loading to purchase. Init_Func works in two passes: layer 0 fetches the
 * saved record and sets up the furniture, layer 1 restores the lock and subscribes to the factory
 * level and the previous room's unlock count. Offers and draws both choose among pieces up to
 * BuyableStuffGrade that are below their top level. A newly owned piece reports back through
 * OnNotify_UnlockStuff_Func, which raises the count, tells the listeners and may raise the grade.
 */
namespace Gearloft.Game.Features.Bossroom;

/// <summary>One boss room: what unlocks it, which pieces it offers, and the draw.</summary>
public sealed partial class BossRoom_Script : Component, CameraSystem_Manager.IBossRoom_SmoothGridSnap
{
    public const int OfferCount = 3;

    private const float VanishStagger = 0.075f;

    public BossRoomType bossRoomType;
    public Stuff_Script[] stuffArr = [];
    /// <summary>
    /// Built once the pieces are loaded. Its grade groups are fixed at that moment, while unlock
    /// states are read afresh on each query.
    /// </summary>
    public StuffSearch stuffSearch = null!;

    private readonly Observer_Action<int> stuffUnlock_Observer = new();
    private MyBossRoom myBossRoom = null!;
    private float[] cameraRangeArr = [];
    private Action? stopListening;

    /// <summary>The highest grade that offers and draws take from.</summary>
    public StuffGrade BuyableStuffGrade { get; private set; }

    public int UnlockStuffNum { get; private set; }

    public int StuffNumMax => stuffArr.Length;

    public bool IsUnlockConditionState_factoryLv { get; private set; }

    public bool IsUnlockConditionState_unlockStuffNum { get; private set; }

    public bool IsRoomUnlockReady => IsUnlockConditionState_factoryLv && IsUnlockConditionState_unlockStuffNum;

    public bool IsRoomUnlock => myBossRoom.isUnlock;

    public int GachaCount => myBossRoom.gachaCount;

    /// <summary>Whether the next draw is sure to be a new piece, if one is left.</summary>
    public bool IsConfirmedUnlock => Design.freeStuffByBuyCount is var period and not 0 && (GachaCount + 1) % period == 0;

    public bool IsBuyableStuffHave => stuffSearch.CheckBuyableStuffHave_Func();

    /// <summary>The room whose furniture counts towards this one; the first room has none.</summary>
    public BossRoom_Script? PreviousRoom => bossRoomType > BossRoomType.Normal ? Floor.GetBossRoom_Func(bossRoomType - 1) : null;

    private static BossRoomSystem_Manager Floor => BossRoomSystem_Manager.Instance;

    private static UserData_BossRoom_Manager Store => UserData_BossRoom_Manager.Instance;

    private RoomData Design => DataBase_Manager.Instance.bossRoom.GetRoomData_Func(bossRoomType);

    public void Init_Func(int layer)
    {
        // Every room has to finish layer 0 before the next one starts layer 1: the previous room's
        // count is read on subscribing, and loading changes it without telling listeners.
        if (layer == 0)
        {
            LoadFurniture();
        }
        else if (layer == 1)
        {
            RestoreLock();
        }
    }

    public void Unlock_Func(bool isInit)
    {
        myBossRoom.UnlockRoom_Func();
        // The grade starts over here, so RestoreLock raises it again once a saved room has been
        // unlocked.
        BuyableStuffGrade = StuffGrade.Normal;
        UI_StuffPurchase_Manager.main.UnlockRoom_Func(bossRoomType);
        UI_StuffInfo_Manager.main.UnlockRoom_Func(bossRoomType);
        Store.SetBpMax_Func(Design.bpMaxByUnlockRoom);
        if (isInit)
        {
            return;
        }

        for (var i = 0; i < stuffArr.Length; i++)
        {
            // Pieces fade in array order: the first at once, the fourth after 3 * 0.075 = 0.225
            // seconds.
            stuffArr[i].RoomUnlock_Func(i * VanishStagger);
        }

        SetSelectionPurchaseStuff_Func(true);
    }

    /// <summary>Draws a new offer list. Until its lesson is done, the sofa is the only offer.</summary>
    public void SetSelectionPurchaseStuff_Func(bool isSave)
    {
        // Pieces at their top level are left out, so two remaining candidates give two picks, and
        // none gives an empty list.
        var candidates = stuffSearch.GetStuffByGrade_Func(BuyableStuffGrade, true);
        Stuff_Script[] picks = TutoManager.IsClear(TutoType.BossRoom_SecondStuff)
            ? candidates.GetRandomPick_Func(Math.Min(OfferCount, candidates.Length))
            : [Floor.GetStuff_Func(StuffType.Normal_Sofa)];

        // The shop's slots record their offers in the store, each with the way it is paid.
        UI_StuffPurchase_Manager.main.ReplaceSelectionStuffList_Func(bossRoomType, picks);
        if (isSave)
        {
            Store.Save_Func(true);
        }
    }

    /// <summary>The pieces on offer in slot order, without the empty slots.</summary>
    public Stuff_Script[] GetSelectionPurchaseStuff_Func() =>
        [.. myBossRoom.mySelectionStuffArr.Select(slot => slot.stuffType).Where(type => type != StuffType.None).Select(Floor.GetStuff_Func)];

    public void OnGacha_Func(out Stuff_Script drawn)
    {
        // The piece is chosen before the record hears of the draw, because both this first-draw
        // test and IsConfirmedUnlock read GachaCount.
        drawn = bossRoomType == BossRoomType.Normal && GachaCount == 0 ? Floor.GetStuff_Func(StuffType.Normal_Desk) : Draw();
        myBossRoom.OnGacha_Func();
        drawn.OnPurchase_Func(true);
    }

    public void OnNotify_UnlockStuff_Func(bool isInit)
    {
        UnlockStuffNum++;
        // During loading stuffSearch is not built yet, so the grade cannot be raised piece by
        // piece; LoadFurniture does it once at the end.
        if (!isInit)
        {
            stuffUnlock_Observer.Notify_Func(UnlockStuffNum);
            RaiseBuyableGrade();
        }
    }

    public void AddListener_UnlockStuffNum_Func(Action<int> listener, bool isNotiyImmediatly)
    {
        // Added before the immediate call, so that a listener whose condition is already met can
        // remove itself during that call. The other way round it would stay subscribed.
        stuffUnlock_Observer.AddListener_Func(listener);
        if (isNotiyImmediatly)
        {
            listener(UnlockStuffNum);
        }
    }

    public void RemoveListener_UnlockStuffNum_Func(Action<int> listener) => stuffUnlock_Observer.Remove_Func(listener);

    public void CheckUnlockCondition_FactoryLv_Func(int factoryLv)
    {
        if (factoryLv >= GetUnlockConditionValue_FactoryLv_Func())
        {
            IsUnlockConditionState_factoryLv = true;
            StopListeningToLevel();
        }
    }

    public void CheckUnlockCondition_UnlockStuffNum_Func(int unlockStuffNum)
    {
        if (unlockStuffNum >= GetUnlockConditionValue_UnlockStuffNum_Func())
        {
            IsUnlockConditionState_unlockStuffNum = true;
            PreviousRoom?.RemoveListener_UnlockStuffNum_Func(CheckUnlockCondition_UnlockStuffNum_Func);
        }
    }

    public UnlockConditionData GetUnlockConditionData_Func() => Design.unlockConditionData;

    public int GetUnlockConditionValue_FactoryLv_Func() => GetUnlockConditionData_Func().factoryLevel;

    public int GetUnlockConditionValue_UnlockStuffNum_Func() => GetUnlockConditionData_Func().unlockStuffNum;

    public int GetRoomType_Func() => (int)bossRoomType;

    public float[] GetRoomFocusRange_Func() => cameraRangeArr;

    public float GetRoomPosX_Func() => Node.Position.X;

    // The player's store outlives the scene, and with it any listener left behind.
    protected override void OnDestroy() => StopListeningToLevel();

    private void LoadFurniture()
    {
        myBossRoom = Store.GetMyBossRoom_Func(bossRoomType);
        foreach (var stuff in stuffArr)
        {
            stuff.Init_Func(this, myBossRoom.TryGetMyStuff_Func(stuff.StuffType, out var record) ? record : null);
        }

        stuffSearch = new StuffSearch(stuffArr);
        RaiseBuyableGrade();
        var range = DataBase_Manager.Instance.bossRoom.roomCameraRange;
        cameraRangeArr = [GetRoomPosX_Func() - range, GetRoomPosX_Func() + range];
    }

    private void RestoreLock()
    {
        if (IsRoomUnlock)
        {
            Floor.Unlock_Func(bossRoomType, true);
        }
        else
        {
            // Loading hid the pieces that are not owned, so a locked room has to turn them on
            // again after it.
            Array.ForEach(stuffArr, stuff => stuff.LockedRoom_Func());
        }

        var player = UserManager.Instance;
        // Stored before subscribing, so that a call arriving during the subscription can already
        // undo it.
        stopListening = () => player.RemoveListener_FactoryLv_Func(CheckUnlockCondition_FactoryLv_Func);
        player.AddListener_FactroyLv_Func(CheckUnlockCondition_FactoryLv_Func, true);
        PreviousRoom?.AddListener_UnlockStuffNum_Func(CheckUnlockCondition_UnlockStuffNum_Func, true);
        RaiseBuyableGrade();
    }

    private void StopListeningToLevel()
    {
        stopListening?.Invoke();
        // Cleared so that a second call, such as OnDestroy after the condition was met, does
        // nothing.
        stopListening = null;
    }

    /// <summary>
    /// Never lowers the grade, as the search starts from the current one. With Normal complete and
    /// Special not, Normal becomes Special; a grade without pieces counts as complete and is passed
    /// over.
    /// </summary>
    private void RaiseBuyableGrade() => BuyableStuffGrade = stuffSearch.GetBuyableStuffGrade_Func(BuyableStuffGrade);

    private Stuff_Script Draw()
    {
        // The list must not be empty; IsBuyableStuffHave tells beforehand whether a piece is left
        // to draw.
        var candidates = stuffSearch.GetStuffByGrade_Func(BuyableStuffGrade, true);
        var start = Rng.Range(0, candidates.Length);
        // A sure draw takes the first unowned piece from the random start onwards, wrapping round:
        // with five candidates and start 3 the order is 3, 4, 0, 1, 2. A period of 5 makes the
        // fifth and tenth draws sure. If all are owned, the piece at the start is taken.
        var fresh = IsConfirmedUnlock ? candidates[start..].Concat(candidates[..start]).FirstOrDefault(stuff => !stuff.IsUnlock) : null;
        return fresh ?? candidates[start];
    }
}
