namespace Gearloft.Game.Features.Tutorial;

/// <summary>Runs the lessons, one at a time, and records those that are done. This file: starting, stepping and clearing.</summary>
public sealed partial class TutoManager : MonoSingleton<TutoManager>
{
    private const int FirstKeyKeptByFirstSale = 19;
    private const int SupplyLessonGift = 50;
    private const float NextLessonDelay = 0.5f;
    private const float QuietAfterStep = 10;
    private const float QuietAfterClear = 5;

    public TutoData[] items = [];

    private readonly List<Action> afterPopups = [];
    private Dictionary<TutoType, TutoData>? tutoDataDic;
    private RoutineHandle? nextLesson;
    private double tutorialFinishTime;

    public TutoData? currentTutoData { get; private set; }

    /// <summary>-1 without a lesson, and while a lesson waits for the popups to close before it begins.</summary>
    public int nowStep { get; private set; } = -1;

    public bool IsCurrentTutoHave => currentTutoData is not null;

    public bool IsInterstitialEnable => Time.Now >= tutorialFinishTime;

    /// <summary>The player is being led from click to click, and a popup that opened by itself would cover the way.</summary>
    public bool IsGuiding => currentTutoData is null
        ? nextLesson is { IsRunning: true }
        : CurrentStep?.GetActionType() != TutoActionType.Mission;

    private TutoStep? CurrentStep => nowStep < 0 ? null : currentTutoData?.steps[nowStep];

    private static Block_Script FirstBlock => Block(0);

    public static bool IsClear(TutoType type) => UserManager.Instance.CheckTutorial(type);

    /// <summary>The key under which a lesson is saved. The three new-block lessons share -1, so only the first is ever shown.</summary>
    public static int GetTutoIdx(TutoType type) => type is >= TutoType.GreetingAndTap and <= TutoType.Booster_Supply ? (int)type - 1 : -1;

    public static int GetClearTutoID_FirstRebirth_Func() => FirstKeyKeptByFirstSale;

    public static bool IsBossRoomLesson(TutoType type) =>
        type is >= TutoType.BossRoom_UnlockNormalRoom and <= TutoType.BossRoom_IntroduceOtherRoom;

    public void SetClear(TutoType type) => UserManager.Instance.SetClearTutorial(type);

    public TutoType GetNowTutoType() => currentTutoData?.type ?? TutoType.None;

    public void SetTutorialFinishTime_Func(double time) => tutorialFinishTime = time;

    public void HoldInterstitials() => tutorialFinishTime = Time.Now + QuietAfterStep;

    public bool TryStartTutorial(TutoType type)
    {
        if (type is TutoType.Booster_Money or TutoType.Booster_Speed
            && RVSystem.Adapter.Instance.GetABtestType_Func() > RVSystem.ABtestType_RVSystem.New_Drone)
        {
            // These variants have no booster buttons to teach.
            SetClear(TutoType.Booster_Money);
            SetClear(TutoType.Booster_Speed);
            FirstBlock.SetVisibleZoneUpgradeBtn_Func(1, true);
            type = TutoType.Hire_Manager;
        }

        if (IsClear(type) || IsCurrentTutoHave || (type == TutoType.Quest_First && !HasFirstQuest))
        {
            return false;
        }

        currentTutoData = Lesson(type);
        HoldInterstitials();

        // These two talk about the popup that is open; under any other lesson a popup would cover what it points at.
        if (type is TutoType.DiscoveryNewItem or TutoType.BossRoom_UnlockNormalRoom)
        {
            Begin();
        }
        else
        {
            AfterPopups(Begin);
        }

        return true;
    }

    /// <summary>Plays the next step and returns its kind, or ends the lesson and returns None.</summary>
    public TutoActionType ShowNextStep()
    {
        if (currentTutoData is { } lesson && CurrentStep is { } previous)
        {
            if (nowStep + 1 < lesson.steps.Length)
            {
                var step = lesson.steps[++nowStep];
                if (lesson.type == TutoType.Booster_Money && nowStep == 1)
                {
                    FirstBlock.SetVisibleZoneUpgradeBtn_Func(1, true);
                }

                step.Play(previous.GetActionType(), TutoStep.UsualDelay);
                return step.GetActionType();
            }

            End(lesson);
        }

        UI_TutoHand.main.SetBlockUI(false);
        return TutoActionType.None;
    }

    public void StepFinalAction()
    {
        try
        {
            CurrentStep?.Final();
        }
        catch (Exception error)
        {
            // The blocker is up: a lesson that stopped here would lock the player out of the game.
            Log.Warning($"Step {nowStep} of the lesson {GetNowTutoType()} failed: {error}");
        }
    }

    public void SetNowTutorialClear()
    {
        if (currentTutoData is not { type: var type })
        {
            return;
        }

        SetClear(type);
        switch (type)
        {
            case TutoType.Use_Credit:
                ElevatorSystem_Manager.Instance.CheckTutorial_Func();
                break;
            case TutoType.Next_Machine_Install_Compulsion2:
                SetClear(TutoType.Next_Machine_Install);
                break;
            case TutoType.Next_Machine_Install:
                SetClear(TutoType.Next_Machine_Install_Compulsion);
                SetClear(TutoType.Next_Machine_Install_Compulsion2);
                break;
        }

        tutorialFinishTime = Time.Now + QuietAfterClear;
    }

    protected override void OnStart()
    {
        BindTargets();
        foreach (var lesson in items)
        {
            lesson.Inits();
        }

        if (!IsClear(TutoType.Booster_Money))
        {
            FirstBlock.SetVisibleZoneUpgradeBtn_Func(1, false);
        }

        TryStartTutorial_Func();
    }

    private static Block_Script Block(int blockID) => BlockSystem_Manager.Instance.GetBlockController_Func(blockID)!;

    private TutoData Lesson(TutoType type) => (tutoDataDic ??= items.ToDictionary(lesson => lesson.type))[type];

    private void Begin()
    {
        var lesson = currentTutoData!;
        switch (lesson.type)
        {
            case TutoType.Mission_Upgrade_Supply:
                Give(new UnitS(SupplyLessonGift));
                break;
            case TutoType.BossRoom_Elevator:
                var room = DataBase_Manager.Instance.bossRoom.GetRoomData_Func(BossRoomType.Normal);
                UserData_BossRoom_Manager.Instance.AddBuissnessPoint_Func(room.bpMaxByUnlockRoom, false);
                break;
        }

        nowStep = 0;
        lesson.steps[0].Play(TutoActionType.None, lesson.type switch
        {
            TutoType.Factory_Lv_Up or TutoType.BossRoom_FirstStuff => 1.5f,
            TutoType.BossRoom_UnlockNormalRoom => 1,
            _ => TutoStep.UsualDelay,
        });
    }

    private void End(TutoData lesson)
    {
        if (lesson.type == TutoType.BossRoom_IntroduceOtherRoom)
        {
            CameraSystem_Manager.Instance.SetTutorial(false, false);
            BossRoomSystem_Manager.Instance.OnFinishTuto_BossRoom_Func();
        }

        (currentTutoData, nowStep) = (null, -1);
        if (lesson.nextTuto != TutoType.None)
        {
            nextLesson = Routines.After(NextLessonDelay, () => TryStartTutorial(lesson.nextTuto), owner: Node);
        }

        UserManager.Instance.SyncQuest(true);
    }

    /// <summary>Abandons the running lesson together with everything that it put up or froze.</summary>
    private void Drop()
    {
        nextLesson?.Stop();
        afterPopups.Clear();
        if (currentTutoData is null)
        {
            return;
        }

        (currentTutoData, nowStep) = (null, -1);
        EndMission();
        UI_TutoHand.main.EndOnlyPoint();
        UI_TutoHand.main.SetBlockUI(false);
        UI_Script.main.DismissTutorial();
    }

    /// <summary>Acts at once, or when the last popup closes. The camera holds one callback, so all that waits shares it.</summary>
    private void AfterPopups(Action action)
    {
        if (CameraSystem_Manager.openTotalPopup <= 0)
        {
            action();
        }
        else if (!afterPopups.Contains(action))
        {
            afterPopups.Add(action);
            CameraSystem_Manager.SetNextFunc(OnPopupsClosed);
        }
    }

    private void OnPopupsClosed()
    {
        // One at a time, because an action may drop the lesson that the others belong to.
        while (afterPopups is [var action, ..] && CameraSystem_Manager.openTotalPopup <= 0)
        {
            afterPopups.RemoveAt(0);
            action();
        }

        if (afterPopups.Count > 0)
        {
            CameraSystem_Manager.SetNextFunc(OnPopupsClosed);
        }
    }

    private static void Give(UnitS money) => UserManager.Instance.AddMoney_Func(money, true, true);
}
