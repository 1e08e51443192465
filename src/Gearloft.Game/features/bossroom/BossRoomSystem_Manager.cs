/*
 * Ties the rooms, their furniture and the floor's screens together. Init_Func runs once per layer:
 * layer 0 sets Instance, creates the two timers and fills bossRoomDic, and furniture registers
 * through Init_Stuff_Func. Unlock_Func opens a room and, for the first one, starts the refill of
 * business points. OnEnterFloor_Func and ExitFloor_Func frame each visit, with FocusRoomType
 * holding the place in view. Saved values are read through Store, and furniture percentages are
 * kept by stuffBenefitCalculator.
 */
namespace Gearloft.Game.Features.Bossroom;

/// <summary>The boss floor: its rooms, the place the camera looks at, and the benefits that its furniture gives the factory.</summary>
public sealed partial class BossRoomSystem_Manager : Component, GameSystem_Manager.ISeperateManager
{
    public BossRoom_Script[] bossRoomClassArr = [];

    public readonly StuffBenefitCalculator stuffBenefitCalculator = new();

    private readonly Dictionary<BossRoomType, BossRoom_Script> bossRoomDic = new(ComparerBossRoom.Instance);
    private readonly Dictionary<StuffType, Stuff_Script> stuffDic = new(ComparerStuff.Instance);
    private ReplaceInterval replaceInterval = null!;
    private BuissnessPointControl buissnessPointControl = null!;

    public static BossRoomSystem_Manager Instance { get; private set; } = null!;

    /// <summary><see cref="BossRoomType.None"/> while the player is on another floor.</summary>
    public BossRoomType FocusRoomType { get; private set; } = BossRoomType.None;

    public bool IsRoomEnter { get; private set; }

    public int BuissnessPoint => Store.BuissnessPoint;

    public int BuissnessPointMax => Store.BpMaxByUnlockRoom;

    /// <summary>
    /// Uses &gt;= because points may stand above the cap; the refill routine pays nothing while
    /// this is true.
    /// </summary>
    public bool IsBuissnessPointMax => BuissnessPoint >= BuissnessPointMax;

    private static UserData_BossRoom_Manager Store => UserData_BossRoom_Manager.Instance;

    private static DataBase_BossRoom Design => DataBase_Manager.Instance.bossRoom;

    private static bool IsOnFloor => ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.BossRoom;

    public static string GetGrade_Func(StuffGrade grade) => Localization.Get(grade switch
    {
        StuffGrade.Unique => "UI/ft_g_super",
        StuffGrade.Special => "UI/ft_g_advenced",
        _ => "UI/ft_g_normal",
    });

    public static string GetBossRoomName_Func(BossRoomType room) => RoomNameTerm(room) is { } term ? Localization.Get(term) : "";

    public static string? RoomNameTerm(BossRoomType room) => room switch
    {
        BossRoomType.Normal => "UI/room_normal",
        BossRoomType.Modern => "UI/room_modern",
        BossRoomType.Antique => "UI/room_antique",
        _ => null,
    };

    /// <summary>Layer 0 counts the saved furniture; layer 1, once the floor's screens exist, opens the saved rooms.</summary>
    public void Init_Func(int _layer)
    {
        if (_layer == 0)
        {
            Instance = this;
            replaceInterval = new ReplaceInterval();
            // The constructor pays out the points that came due while the game was closed, before
            // any room is initialised.
            buissnessPointControl = new BuissnessPointControl();
        }

        foreach (var room in bossRoomClassArr)
        {
            room.Init_Func(_layer);
            if (_layer == 0)
            {
                // Add throws on a second room of the same type, so each entry of bossRoomClassArr
                // needs its own.
                bossRoomDic.Add(room.bossRoomType, room);
            }
        }
    }

    public void Init_Stuff_Func(Stuff_Script stuff)
    {
        // Add throws on a duplicate before the benefit is counted, so no piece enters the sums
        // twice this way.
        stuffDic.Add(stuff.StuffType, stuff);
        SetStuffBenefit_Func(stuff, StuffUpgradeType.Initialize);
    }

    public void SetStuffBenefit_Func(Stuff_Script stuff, StuffUpgradeType change) =>
        stuffBenefitCalculator.SetStuffBenefit_Func(stuff, change);

    public void AddListener_Func(StuffBenefitType benefit, Action<float> listener) =>
        stuffBenefitCalculator.AddListener_Func(benefit, listener);

    /// <summary>A benefit's sum in percent or, with <paramref name="isCalcValue"/>, the factor to multiply by.</summary>
    public float GetBenefitValue_Func(StuffBenefitType benefit, bool isCalcValue)
    {
        var percent = stuffBenefitCalculator.GetBenefitValue_Func(benefit);
        // A value outside the enum has no known direction, bonus or discount, so its plain percent
        // is returned.
        if (!isCalcValue || !Enum.IsDefined(benefit))
        {
            return percent;
        }

        // Rests on the order of the enum: this member and all after it lower a cost, those before
        // it raise a value. So 15 percent gives 0.85 or 1.15, and a new member must be placed on
        // the right side.
        var isDiscount = benefit >= StuffBenefitType.UpgradeCostDecrease_SupplyMachine;
        return isDiscount ? 1 - percent * 0.01f : 1 + percent * 0.01f;
    }

    public void Unlock_Func(BossRoomType room, bool isInit)
    {
        // The refill clock stands still at the cap, so a higher cap must not pay out for the time spent there.
        if (!isInit && (room == BossRoomType.Normal || IsBuissnessPointMax))
        {
            Store.SetBuissnessTime_Func(Calendar.Now);
        }

        if (room == BossRoomType.Normal)
        {
            // Runs for a saved room as well as a new one, since the refill routine has to be
            // started again in each session.
            buissnessPointControl.OnBuissnessPointInterval_Func();
        }

        GetBossRoom_Func(room).Unlock_Func(isInit);
        if (IsOnFloor)
        {
            UI_TopSystem_Manager.Instance.SyncUI_BuissnessPoint_Func();
        }
    }

    public void OnEnterFloor_Func()
    {
        IsRoomEnter = true;
        SetFocusRoom_Func(BossRoomType.Normal);
        // The countdown ends by itself when the player leaves the floor, so each visit starts it
        // again. Until this tutorial step is clear, OnFinishTuto_BossRoom_Func starts it instead.
        if (TutoManager.IsClear(TutoType.BossRoom_IntroduceOtherRoom))
        {
            replaceInterval.OnCheckReplace_Func();
        }
        else if (!TutoManager.IsClear(TutoType.BossRoom_UnlockNormalRoom)
            || !TutoManager.IsClear(TutoType.BossRoom_FirstStuff)
            || !TutoManager.IsClear(TutoType.BossRoom_SecondStuff))
        {
            CameraSystem_Manager.Instance.SetTutorial(true, false);
        }
    }

    public void ExitFloor_Func()
    {
        IsRoomEnter = false;
        FocusRoomType = BossRoomType.None;
        UI_BossRoomUnlock_Manager.main.Hide();
    }

    /// <summary>
    /// Only moves the camera and opens the elevator screen; the focus is not cleared until
    /// ExitFloor_Func.
    /// </summary>
    public void TryExitFloor_Func()
    {
        CameraSystem_Manager.Instance.SetFocusRoom_BossRoom_Func((int)BossRoomType.Elevator, true);
        UI_Elevator_Manager.main.Show();
    }

    public void SetFocusRoom_Func(BossRoomType place)
    {
        FocusRoomType = place;
        // For the elevator, GetBossRoom_Func falls back to the first room, so the unlock screen
        // then depends on that room.
        if (GetBossRoom_Func(place).IsRoomUnlock)
        {
            UI_BossRoomUnlock_Manager.main.Hide();
        }
        else
        {
            UI_BossRoomUnlock_Manager.main.Show_Func();
        }
    }

    public Stuff_Script GetStuff_Func(StuffType stuff) => stuffDic.GetValue_Func(stuff);

    public bool CheckRoomUnlock_Func(BossRoomType room) => Store.CheckRoomUnlock_Func(room);

    /// <summary>Any place that is no room stands for the first room.</summary>
    public BossRoom_Script GetBossRoom_Func(BossRoomType room) => bossRoomDic.GetValue_Func(room < 0 ? BossRoomType.Normal : room);

    public BossRoom_Script GetBossRoom_Focused_Func() => GetBossRoom_Func(FocusRoomType);

    /// <summary>
    /// Unlike GetBossRoom_Func, a negative place, None included, gives the elevator here, as the
    /// camera needs a real place to snap to.
    /// </summary>
    public CameraSystem_Manager.IBossRoom_SmoothGridSnap GetBossRoom_ISGS_Func(BossRoomType place) =>
        place < 0 ? ElevatorSystem_Manager.Instance : GetBossRoom_Func(place);

    public CameraSystem_Manager.IBossRoom_SmoothGridSnap GetBossRoom_FocusedISGS_Func() => GetBossRoom_ISGS_Func(FocusRoomType);

    public Stuff_Script[] GetSelectionPurchaseStuffArr_Func(BossRoomType room) => GetBossRoom_Func(room).GetSelectionPurchaseStuff_Func();

    public void OnReplaceSelectionStuffList_Func()
    {
        // Locked rooms are passed over and keep the list they have.
        foreach (var room in bossRoomClassArr.Where(room => room.IsRoomUnlock))
        {
            room.SetSelectionPurchaseStuff_Func(false);
        }

        // The next time counts from now, not from the missed one, so a long absence leads to one
        // replacement instead of a series. It is set before the save, which then holds it with the
        // new lists.
        Store.SetReplaced_Func(Calendar.Now.AddSeconds(Design.selectionPurchaseStuffListReplaceInterval));
        UI_StuffPurchase_Manager.main.OnReplaceSelectionStuffList_Func();
        Store.Save_Func(true);
    }

    public void OnFinishTuto_BossRoom_Func() => replaceInterval.OnCheckReplace_Func();
}
