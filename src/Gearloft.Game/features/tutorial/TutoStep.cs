/*
 * Carries the data of one lesson step and turns it into calls on the hand, the speech box, the
 * camera and TutoManager. Play refreshes and reveals the target, works out the delay, then
 * branches on tempIdx; codes without a branch of their own are decided by whether trans or rect is
 * set. Final applies the step's closing effects and has to be called separately, since Play never
 * calls it.
 */
namespace Gearloft.Game.Features.Tutorial;

/// <summary>One step of a lesson: a speech, a pointer at something in the world or on the screen, or a mission.</summary>
public sealed class TutoStep
{
    /// <summary>A speech while a hole shows the target.</summary>
    public const int SpeakOfTarget = 100;

    /// <summary>The same with the game standing still.</summary>
    public const int SpeakOfTargetFrozen = -90;

    /// <summary>A speech whose end takes away the hole, its own or an earlier one's, and lets the game run.</summary>
    public const int SpeakAndRelease = -91;

    /// <summary>
    /// Has no branch in Play: with neither trans nor rect set it reaches the default one and speaks
    /// after the delay.
    /// </summary>
    public const int SpeakOnly = -19;
    public const int TapProduct = -9;
    public const int Mission = 1000;
    public const int ChooseFirstMachine = 2000;
    public const int ChooseSecondProduct = 2001;
    public const int ChooseSecondMachine = 2002;

    public const float UsualDelay = 0.35f;

    private const float DelayAfterOtherKind = 0.7f;
    private const int FirstBoxMachine = 0;
    private const int SecondBoxMachine = 4;

    /// <summary>The target stays hidden until this step plays.</summary>
    public bool isHide;

    public string script = "";

    /// <summary>One of the codes above; anything else makes a plain step.</summary>
    public int tempIdx;

    public Node? trans;

    /// <summary>Finds the thing in the world to point at when the step plays, for one that changes, as the truck at the belt's end does.</summary>
    public Func<Node>? findTrans;
    /// <summary>
    /// Serves as the target only while trans is null, yet a set rect makes Play call SyncTuto
    /// either way.
    /// </summary>
    public Node? rect;
    /// <summary>
    /// Applies to trans targets and to TapProduct; a rect is pointed at without it.
    /// </summary>
    public float size;
    public bool isNowClearTutorial;
    public Action? finalAction;

    /// <summary>The foreman's face during a speech.</summary>
    public int portrait;

    private Node? Target => trans ?? rect;

    /// <summary>
    /// Named codes win over the fields, so a Mission with a trans is still a Mission. A plain step
    /// is judged by its target: trans gives Point_Obj, rect alone Point_UI, neither Speech.
    /// </summary>
    public TutoActionType GetActionType() => tempIdx switch
    {
        SpeakOfTarget or SpeakOfTargetFrozen or SpeakAndRelease or SpeakOnly => TutoActionType.Speech,
        Mission => TutoActionType.Mission,
        ChooseFirstMachine or ChooseSecondProduct or ChooseSecondMachine => TutoActionType.Point_UI,
        TapProduct => TutoActionType.Point_Obj,
        _ when trans is not null => TutoActionType.Point_Obj,
        _ => rect is null ? TutoActionType.Speech : TutoActionType.Point_UI,
    };

    /// <summary>
    /// Lengthens the pause only when the kind of step changes and the caller passed exactly
    /// UsualDelay. After a Speech, a pointing step given 0.35 waits 0.7; given 0.5 it keeps 0.5,
    /// and so does a first step, whose prevType is None.
    /// </summary>
    public float GetDelay(TutoActionType prevType, float baseDelay) =>
        prevType != TutoActionType.None && baseDelay == UsualDelay && prevType != GetActionType() ? DelayAfterOtherKind : baseDelay;

    public void Play(TutoActionType prevType, float baseDelay)
    {
        var hand = UI_TutoHand.main;
        // Must precede Show and GetDelay, which both read trans. The found node is stored, so a
        // later Hide acts on it too.
        trans = findTrans?.Invoke() ?? trans;
        hand.SetBlockUI(tempIdx != Mission);
        Show();
        if (rect is not null)
        {
            UI_BottomSystem_Manager.Instance.SyncTuto();
        }

        var delay = GetDelay(prevType, baseDelay);
        switch (tempIdx)
        {
            // Returns early, so a mission skips HoldInterstitials below.
            case Mission:
                TutoManager.main.StartMission();
                return;
            case SpeakOfTarget or SpeakOfTargetFrozen:
                SpeakBesideHole(timeScale: tempIdx == SpeakOfTarget ? 1 : 0);
                break;
            // Without a target the guard fails and the step falls to the default branch, an
            // ordinary speech that honours the delay.
            case SpeakAndRelease when Target is not null:
                SpeakBesideHole(timeScale: 1);
                break;
            case TapProduct:
                CameraSystem_Manager.Instance.FrameFactoryForLesson();
                hand.ShowTapProduct(new(size));
                hand.SetText(script);
                break;
            case ChooseFirstMachine:
                PointAt(UI_MachineInfo.main.GetFirstRect(), delay);
                break;
            case ChooseSecondProduct:
                PointAt(UI_SupplyManaging.main.GetTutoRect(), delay);
                break;
            case ChooseSecondMachine:
                PointAt(UI_MachineInfo.main.GetFirstRect2(), delay);
                break;
            case var _ when trans is not null:
                hand.Show(trans, new Vector2(size), delay, script == "" ? "" : Localization.Get(script));
                // Hands over the finder itself, not the node just found; it is null for a step
                // with a fixed trans.
                hand.Follow(findTrans);
                break;
            case var _ when rect is not null:
                PointAt(rect, delay);
                break;
            default:
                Speak(delay);
                break;
        }

        TutoManager.main.HoldInterstitials();
    }

    /// <summary>
    /// The step's own finalAction runs before the effect tied to its code, and the lesson is marked
    /// clear last. SpeakOfTarget and SpeakOfTargetFrozen have no case here, so their hole and time
    /// scale last beyond the step until something else ends them.
    /// </summary>
    public void Final()
    {
        finalAction?.Invoke();
        switch (tempIdx)
        {
            case ChooseFirstMachine:
                UI_MachineInfo.main.ChangeMachine(FirstBoxMachine);
                break;
            case ChooseSecondProduct:
                UI_SupplyManaging.main.TutoFunc();
                break;
            case ChooseSecondMachine:
                UI_MachineInfo.main.ChangeMachine(SecondBoxMachine);
                break;
            case SpeakAndRelease:
                UI_TutoHand.main.EndOnlyPoint();
                break;
        }

        if (isNowClearTutorial)
        {
            TutoManager.main.SetNowTutorialClear();
        }
    }

    public void Show()
    {
        if (isHide)
        {
            Target?.SetActive(true);
        }
    }

    public void Hide()
    {
        if (isHide)
        {
            Target?.SetActive(false);
        }
    }

    /// <summary>
    /// Appends to the actions already set; Final runs them in the order they were added.
    /// </summary>
    public void AddAction_Func(Action action) => finalAction += action;

    private void PointAt(Node target, float delay)
    {
        UI_TutoHand.main.Show(target, delay);
        UI_TutoHand.main.SetText(script);
    }

    private void Speak(float delay)
    {
        UI_Script.main.SetPortrait(portrait);
        UI_Script.main.OnScript_Tuto_Func(script, delay);
    }

    /// <summary>
    /// Prefers trans to rect; with neither, no hole opens and timeScale goes unused. The speech
    /// starts with delay 0, whatever delay Play worked out.
    /// </summary>
    private void SpeakBesideHole(float timeScale)
    {
        if (trans is not null)
        {
            UI_TutoHand.main.ShowOnlyPoint(trans, new Vector2(size), timeScale);
        }
        else if (rect is not null)
        {
            UI_TutoHand.main.ShowOnlyPoint(rect, timeScale);
        }

        Speak(0);
        UI_Script.main.HideShadow();
    }
}
