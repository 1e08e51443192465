/*
 * Lets the player pick a floor and animates a curtain that hides the switch. Init_Func prepares
 * the floor elements, and a press comes back through SelectedFloor_Func, which hands it to the
 * selector and hides the popup. MoveFloor_Func runs the curtain, calling FloorMoveDone_Func on the
 * elevator system halfway and SequenceEnd_Func at the end, where a pending boss room lesson may
 * start.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The elevator's floor picker, and the curtain behind which the floor changes.</summary>
public sealed class UI_Elevator_Manager : UIPopup<UI_Elevator_Manager>
{
    private const float SweepTime = 1;

    // The curtain's two edges when it waits below and above the screen, in screen heights.
    private static readonly (float Lower, float Upper) Below = (-0.5f, -0.2f);
    /// <summary>
    /// On an axis where 0 is the bottom of the screen and 1 the top, both edges lie past 1, so
    /// nothing shows.
    /// </summary>
    private static readonly (float Lower, float Upper) Above = (1.2f, 1.5f);

    /// <summary>
    /// The order counts: SequenceEnd_Func takes the first lesson that is not cleared.
    /// </summary>
    private static readonly TutoType[] Lessons =
    [
        TutoType.BossRoom_UnlockNormalRoom,
        TutoType.BossRoom_FirstStuff,
        TutoType.BossRoom_SecondStuff,
        TutoType.BossRoom_IntroduceOtherRoom,
    ];

    public UI_Elevator_FloorElem_Script[] floorElemArr = [];
    public ReferenceData activeData = null!;
    public ReferenceData deactiveData = null!;
    public Label floorTxt = null!;
    public Node floorMoveBgRTrf = null!;

    private readonly Dictionary<ElevatorSystem_Manager.FloorType, UI_Elevator_FloorElem_Script> floorElemDic =
        new(ElevatorSystem_Manager.CompareFloorType.Instance);

    private readonly WhichOne<UI_Elevator_FloorElem_Script> whichOne = new();
    private Tween? sweep;

    public override void Init_Func()
    {
        foreach (var floor in floorElemArr)
        {
            floor.Init_Func(this);
            floorElemDic.Add_Func(floor.floorType, floor);
        }

        UnlockFloor_Func(ElevatorSystem_Manager.FloorType.Factory);
        UnlockFloor_Func(ElevatorSystem_Manager.FloorType.BossRoom);
        var factory = floorElemDic.GetValue_Func(ElevatorSystem_Manager.FloorType.Factory);
        whichOne.SetWhichOne_Func(factory);
        // Active_Func is called directly to give the look without the SetFloor_Func call in
        // Selected_Func. It comes after the unlocking, which would make the button pressable
        // again.
        factory.Active_Func();
        floorMoveBgRTrf.SetActive(false);
    }

    public override void SetUI() { }

    public void CallBtn_Close_Func() => Hide();

    public void UnlockFloor_Func(ElevatorSystem_Manager.FloorType _floorType) => floorElemDic.GetValue_Func(_floorType).Unlock_Func();

    public void SelectedFloor_Func(UI_Elevator_FloorElem_Script _floorElem)
    {
        whichOne.Selected_Func(_floorElem);
        Hide();
    }

    /// <summary>The leading edge sweeps over the screen, the floor changes, and the trailing edge follows.</summary>
    public void MoveFloor_Func(bool _isMoveUp, ElevatorSystem_Manager.FloorType _setFloor)
    {
        var (start, end) = _isMoveUp ? (Above, Below) : (Below, Above);
        floorTxt.Text = floorElemDic.GetValue_Func(_setFloor).nameTxt.Text;
        floorMoveBgRTrf.AnchorMin = new Vector2(0, start.Lower);
        floorMoveBgRTrf.AnchorMax = new Vector2(1, start.Upper);
        floorMoveBgRTrf.SetActive(true);

        // Moving up, the lower edge goes first, from 1.2 to -0.5, while the upper stays at 1.5, so
        // the curtain covers the whole screen when the floor changes. The upper edge then drops to
        // -0.2 and uncovers it. Moving down, the upper edge leads from -0.2 to 1.5.
        var lower = Edge(t => floorMoveBgRTrf.AnchorMin = new Vector2(0, Maths.Lerp(start.Lower, end.Lower, t)));
        var upper = Edge(t => floorMoveBgRTrf.AnchorMax = new Vector2(1, Maths.Lerp(start.Upper, end.Upper, t)));
        // Stops a sweep still running, so that two do not drive the same anchors.
        sweep?.Kill();
        sweep = new Sequence(floorMoveBgRTrf)
            .Append(_isMoveUp ? lower : upper)
            .AppendCallback(ElevatorSystem_Manager.Instance.FloorMoveDone_Func)
            .Append(_isMoveUp ? upper : lower)
            .AppendCallback(SequenceEnd_Func);

        static Tween Edge(Action<float> move) => Tween.Over(SweepTime, move).SetEase(Ease.OutQuart);
    }

    public void SequenceEnd_Func()
    {
        floorMoveBgRTrf.SetActive(false);
        // None means that all the lessons are cleared; otherwise the lesson starts only if the
        // ride ended at the boss room.
        var lesson = Lessons.FirstOrDefault(type => !TutoManager.IsClear(type), TutoType.None);
        if (lesson != TutoType.None && ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.BossRoom)
        {
            TutoManager.main.TryStartTutorial(lesson);
        }

        Hide();
    }

    /// <summary>One of the two looks of a floor's button and name.</summary>
    public sealed record ReferenceData(Sprite btnSprite, Color nameColor);
}
