namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The notice over a locked room: its two conditions, what it brings, and the button that opens it.</summary>
public sealed class UI_BossRoomUnlock_Manager : UIPopup<UI_BossRoomUnlock_Manager>
{
    private const string SaleLine = "UI/SellTimesOpen";
    private const string LevelLine = "UI/UnlockFactoryLv";

    /// <summary>Not met, then met.</summary>
    public Sprite[] lockIconSpriteArr = [];

    public Image[] lockIconImgArr = [];
    public Label[] lockCondtionTxtArr = [];
    public Node[] punchTargetRTrf = [];
    public Label unlockBenefitTxt = null!;
    public Button unlockBtn = null!;
    public Label btnStateTxt = null!;

    private TweenRepeat tweenRepeat = null!;

    private static BossRoomSystem_Manager Floor => BossRoomSystem_Manager.Instance;

    public override void Init_Func() => tweenRepeat = TweenRepeat.Init_Func(new Vector2(0.3f), 0.5f, punchTargetRTrf);

    /// <summary>
    /// While the notice is open the menu is hidden, and that is all that keeps the player from furnishing a locked room; so
    /// its close button and the back key leave the room, for the one before it or, from the first room, for the elevator.
    /// </summary>
    public void CallBtn_Close_Func()
    {
        if (Floor.GetBossRoom_Focused_Func().PreviousRoom is null)
        {
            Floor.TryExitFloor_Func();
        }
        else
        {
            CameraSystem_Manager.Instance.SetFocusRoom_BossRoom_Func(isRight: false, isForced: true, current: null);
        }
    }

    public override void HideForBackKey() => CallBtn_Close_Func();

    public override void SetUI() { }

    public void Show_Func()
    {
        Show();
        tweenRepeat.DOPunchScale_Func();
        var room = Floor.GetBossRoom_Focused_Func();
        var level = UserManager.Instance.FactoryLv;
        var (piecesTerm, benefitTerm) = room.bossRoomType switch
        {
            BossRoomType.Modern => ("UI/ft_open_unlock_2", "UI/ft_open_get_2"),
            BossRoomType.Antique => ("UI/ft_open_unlock_3", "UI/ft_open_get_3"),
            _ => (SaleLine, "UI/room_normal"),
        };
        if (room.PreviousRoom is { } previous)
        {
            SetLine(0, room.IsUnlockConditionState_unlockStuffNum, piecesTerm, previous.UnlockStuffNum,
                room.GetUnlockConditionValue_UnlockStuffNum_Func());
            SetLine(1, room.IsUnlockConditionState_factoryLv, LevelLine, level, room.GetUnlockConditionValue_FactoryLv_Func());
        }
        else
        {
            SetLine(0, true, piecesTerm, AchieveManager.Instance.rebirth, 1);
            SetLine(1, true, LevelLine, level, 1);
        }

        unlockBenefitTxt.Text = $"{Localization.Get(benefitTerm)}\n{Localization.Get("UI/ft_bp_upg")}";
        var isReady = room.PreviousRoom is null || room.IsRoomUnlockReady;
        var ui = DataBase_Manager.Instance.ui;
        unlockBtn.Face.Sprite = isReady ? ui.mainBtn_Green : ui.mainBtn_Deactive;
        unlockBtn.Interactable = isReady;
        btnStateTxt.Term = isReady ? "UI/Unlock" : "UI/lock";
    }

    public void SetCondtionElem_Func(
        Image _lockImg, Label _descTxt, bool _isCondtionClear, string _descLczKey, int _currentValue, int _conditionValue)
    {
        _lockImg.Sprite = lockIconSpriteArr[_isCondtionClear ? 1 : 0];
        var colour = _isCondtionClear ? "#00FF06" : "#AD9920";
        _descTxt.Text = Localization.Get(_descLczKey).Replace("@", $"<color={colour}>{Progress(_descLczKey, _isCondtionClear, _currentValue, _conditionValue)}</color>");
    }

    /// <summary>The first room is opened by its lesson rather than by this button.</summary>
    public void CallBtn_Unlock_Func()
    {
        var room = Floor.GetBossRoom_Focused_Func().bossRoomType;
        if (room != BossRoomType.Normal || CoreData.isTestVersion)
        {
            Unlock(room);
        }
        else if (TutoManager.main.GetNowTutoType() is not (TutoType.None or TutoType.BossRoom_UnlockNormalRoom))
        {
            Hide();
        }
    }

    public void CallTuto_UnlockNormalRoom_Func() => Unlock(BossRoomType.Normal);

    private void Unlock(BossRoomType room)
    {
        // A lesson that was cut short plays again, and must not clear out a room that is open already.
        if (!Floor.CheckRoomUnlock_Func(room))
        {
            Floor.Unlock_Func(room, false);
        }

        Hide();
    }

    /// <summary>
    /// A count of pieces reads as one of so many; a line that names the sale or the level that opens the room names that
    /// figure alone, and the player's own figure after it while it falls short.
    /// </summary>
    private static string Progress(string term, bool isMet, int current, int needed) => term switch
    {
        SaleLine or LevelLine when isMet => $"{needed}",
        SaleLine or LevelLine => $"{needed} ({Localization.Get("UI/NowAt").Replace("@", $"{current}")})",
        _ => $"{current}/{needed}",
    };

    private void SetLine(int line, bool isMet, string term, int current, int needed) =>
        SetCondtionElem_Func(lockIconImgArr[line], lockCondtionTxtArr[line], isMet, term, current, needed);
}
