/*
 * Keeps the current floor in floorType and moves the player between floors in two steps.
 * SetFloor_Func records the new floor, switches the bars and clears up the floor being left.
 * FloorMoveDone_Func then places the elevator and the camera from that floor's entry in
 * referenceData. At start-up the second step follows directly; otherwise the move is first handed
 * to UI_Elevator_Manager. The class also offers the booster gift after a company sale, starts the
 * elevator's tutorial, and serves the camera as the leftmost place it can snap to on the boss
 * floor.
 */
namespace Gearloft.Game.Factory.Floors;

/// <summary>Knows which floor the player is on and carries out a change of floor.</summary>
public sealed class ElevatorSystem_Manager : Component, CameraSystem_Manager.IBossRoom_SmoothGridSnap
{
    private const float TutorialDelay = 5;

    public SpriteRenderer floorLedSRend = null!;
    public Node onElevatorImageGobj = null!;
    public Node offElevatorImageGobj = null!;
    public ReferenceDataClass referenceData = null!;

    /// <summary>
    /// The numbers matter: SetFloor_Func compares them to tell which way a move goes, and None,
    /// being zero, is the floor held before the first call.
    /// </summary>
    public enum FloorType
    {
        TransporterRoom = -1,
        None,
        Factory,
        BossRoom,
    }

    public static ElevatorSystem_Manager Instance { get; private set; } = null!;

    public FloorType floorType { get; private set; }

    public FloorType CurrentFloorType => floorType;

    /// <summary>
    /// Turns a floor's number into its index in floorDataArr, so that array must hold Factory,
    /// BossRoom and TransporterRoom in this order. None and unknown numbers give -1, which is no
    /// valid index.
    /// </summary>
    public static int GetFloorTypeID_Func(int floorType) => (FloorType)floorType switch
    {
        FloorType.Factory => 0,
        FloorType.BossRoom => 1,
        FloorType.TransporterRoom => 2,
        _ => -1,
    };

    /// <summary>
    /// Called once for each layer in rising order: layer 0 publishes Instance, layer 1 enters the
    /// factory through the other managers' instances, and layer 2 offers the boost, which needs the
    /// floor that layer 1 set.
    /// </summary>
    public void Init_Func(int _layer)
    {
        switch (_layer)
        {
            case 0:
                Instance = this;
                break;
            case 1:
                SetFloor_Func(FloorType.Factory, isInit: true);
                onElevatorImageGobj.SetActive(AchieveManager.Instance.IsRebirthed);
                offElevatorImageGobj.SetActive(!AchieveManager.Instance.IsRebirthed);
                break;
            case 2:
                CheckRebirthBoost_Func(0.1f);
                break;
        }
    }

    /// <summary>Switches the bars at once. Except at start-up, the camera follows once the elevator's curtain covers the screen.</summary>
    public void SetFloor_Func(FloorType setFloor, bool isInit)
    {
        // Kept before floorType is overwritten, because the bars, the clearing up and the
        // direction of the move all need the old floor.
        var before = floorType;
        floorType = setFloor;
        UI_TopSystem_Manager.Instance.SetUiByFloor_Func(before, setFloor);
        UI_BottomSystem_Manager.Instance.SetUiByFloor_Func(before, setFloor);
        if (isInit)
        {
            FloorMoveDone_Func();
            return;
        }

        if (before == FloorType.Factory)
        {
            LeaveFactory();
        }
        else if (before == FloorType.BossRoom)
        {
            BossRoomSystem_Manager.Instance.ExitFloor_Func();
        }

        // LeaveFactory turns the outlines off, so a return to the factory has to turn them on
        // again.
        if (setFloor == FloorType.Factory)
        {
            CameraSystem_Manager.Instance.SetOutline_Func(true);
        }

        // Factory (1) to BossRoom (2) passes true, and the way back passes false.
        UI_Elevator_Manager.main.MoveFloor_Func(before < setFloor, setFloor);
        CheckRebirthBoost_Func(1);
    }

    /// <summary>
    /// Needs floorType to be set to a real floor already, as it looks up everything by it. The boss
    /// rooms are entered last, when the elevator and the camera already stand at their new places.
    /// </summary>
    public void FloorMoveDone_Func()
    {
        var data = referenceData.floorDataArr[GetFloorTypeID_Func((int)floorType)];
        floorLedSRend.Sprite = data.floorLedSprite;
        Node.LocalPosition = data.elevatorPos;
        var (left, right) = data.cameraBoundaries;
        CameraSystem_Manager.Instance.SetFloor_Func(floorType, data.mainCameraPosY, left, right);
        if (floorType == FloorType.BossRoom)
        {
            BossRoomSystem_Manager.Instance.OnEnterFloor_Func();
        }
    }

    /// <summary>Offers a head start of boosters, once, on the first sight of the factory after a company sale.</summary>
    public void CheckRebirthBoost_Func(float delay)
    {
        var user = UserManager.Instance;
        // The gift needs the factory floor, factory level 1 and every condition in
        // IsRebirthBoostEarned; a call at any other time does nothing, so callers may check
        // freely.
        if (user.IsRebirthBoostActivated || floorType != FloorType.Factory || user.FactoryLv != 1 || !IsRebirthBoostEarned())
        {
            return;
        }

        // Recorded before the script is shown, while the boosters themselves come only from the
        // callback passed to it.
        user.ActivateRebirthBoost_Func();
        var minutes = DataBase_Manager.Instance.rebirth.supplyboostActiveTime / 60;
        var text = Localization.Get("Script/Rebirth_Booster").Replace("@", $"{minutes}");
        UI_Script.main.OnScript_Func(UI_Script.ScriptType.Normal, text, delay, GrantRebirthBoost);
    }

    public void CheckTutorial_Func() => Routines.Run(OfferTutorial(), owner: Node);

    /// <summary>
    /// Until the elevator's tutorial is cleared, a press tries to start that tutorial instead of
    /// opening the panel. After that the panel opens, except during a challenge.
    /// </summary>
    public void CallBtn_Func()
    {
        if (!TutoManager.IsClear(TutoType.BossRoom_Elevator))
        {
            TutoManager.main.TryStartTutorial(TutoType.BossRoom_Elevator);
        }
        else if (!ChallengeMainUI.IsChallengeState)
        {
            UI_Elevator_Manager.main.Show();
        }
    }

    /// <summary>Says the rule that opens the elevator, and where a player makes the company sale that it waits for.</summary>
    public void CallBtn_Unlock_Func()
    {
        var saleLevel = DataBase_Manager.Instance.rebirth.SaleLevelAfter(0);
        UI_Alert.main.Show("UI/SellTimesOpen", "1", Localization.Get("UI/elevator").Replace("@", $"{saleLevel}"));
    }

    public int GetRoomType_Func() => (int)BossRoomType.Elevator;

    /// <summary>
    /// An elevator at x = 10 with a range of 4 gives [6, 14]. When a drag ends inside it, the
    /// camera glides back to the elevator; beyond 14 it goes on to the next room, and below 6 it
    /// stays, as no place lies further left.
    /// </summary>
    public float[] GetRoomFocusRange_Func()
    {
        var range = DataBase_Manager.Instance.bossRoom.roomCameraRange;
        return [GetPosX_Func() - range, GetPosX_Func() + range];
    }

    public float GetRoomPosX_Func() => GetPosX_Func();

    public float GetPosX_Func() => Node.Position.X;

    private static void LeaveFactory()
    {
        if (UFOManager.main.isAllowUFOSystem)
        {
            UFOManager.main.HideUFO(true);
        }

        Drone.main.HideDrone(true);
        DroneDirect.main.HideDrone(true);
        HammerBoostManager.main.HideHammer(true);
        HammerBoosterDirect.main.HideHammer(true);
        CameraSystem_Manager.Instance.SetOutline_Func(false);
        BoosterSystem_Manager.Instance.SetRecommendDeactive_Func();
    }

    /// <summary>
    /// Both accepted test groups lead to the same gift; the two tutorials and a past rebirth are
    /// required as well.
    /// </summary>
    private static bool IsRebirthBoostEarned() =>
        UI_Bank_Manager.Adapter.Instance.GetABtestType_Func()
            is UI_Bank_Manager.ABtestType_RebirthBoost.BoosterActivating or UI_Bank_Manager.ABtestType_RebirthBoost.ApplyBoth
        && TutoManager.IsClear(TutoType.BossRoom_IntroduceOtherRoom)
        && TutoManager.IsClear(TutoType.Use_Credit)
        && AchieveManager.Instance.IsRebirthed;

    private static void GrantRebirthBoost()
    {
        var design = DataBase_Manager.Instance.rebirth;
        BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.MoneyBonus, design.moneyBoostActiveTime);
        BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.Speed, design.speedBoostActiveTime);
        // Supply is boosted on the first block alone, which must exist by the time this runs.
        BlockSystem_Manager.Instance.GetBlockController_Func(0)!.supplyMachineClass.boostSupply.ActivateBoost_2(design.supplyboostActiveTime);
    }

    private static Routine OfferTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        // Looks again each second, so the tutorial may start up to a second after the last popup
        // closes.
        while (CameraSystem_Manager.Instance.IsPopUpSomething)
        {
            yield return Wait.Seconds(1);
        }

        // Checked only after the waiting, since the player may have cleared this tutorial or begun
        // another meanwhile.
        if (!TutoManager.IsClear(TutoType.BossRoom_Elevator) && TutoManager.main.GetNowTutoType() == TutoType.None)
        {
            TutoManager.main.TryStartTutorial(TutoType.BossRoom_Elevator);
        }
    }

    public sealed class CompareFloorType : IEqualityComparer<FloorType>
    {
        public static readonly CompareFloorType Instance = new();

        public bool Equals(FloorType x, FloorType y) => x == y;

        public int GetHashCode(FloorType obj) => (int)obj;
    }

    /// <param name="floorDataArr">Indexed by <see cref="GetFloorTypeID_Func"/>.</param>
    public sealed record ReferenceDataClass(FloorDataClass[] floorDataArr);

    public sealed record FloorDataClass(Sprite floorLedSprite, float mainCameraPosY, Vector2 elevatorPos, CameraBoundaries cameraBoundaries);

    public readonly record struct CameraBoundaries(float leftBoundary, float rightBoundary);
}
