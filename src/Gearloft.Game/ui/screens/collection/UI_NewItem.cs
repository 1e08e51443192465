namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>Announces a stage made for the first time: a strip of the product's six stages scrolls to it and uncovers it.</summary>
public sealed class UI_NewItem : UIPopup<UI_NewItem>
{
    public const float itemSize = -340;

    private const float speed = 0.6f;
    private const float speed2 = 0.1f;
    private const int FirstQuestStage = 3;

    public UI_NewItemBox[] items = [];
    public Node gobjBtn = null!;
    public Node rectContent = null!;
    public ScrollView scrollRect = null!;

    private int step;
    private int unlockLv;
    private RoutineHandle? running;

    // The first lesson's own ore piece is the one discovery that a guided step makes.
    private static bool IsItsTurn => CameraSystem_Manager.openTotalPopup <= 0
        && (!TutoManager.main.IsGuiding || TutoManager.main.GetNowTutoType() == TutoType.GreetingAndTap);

    public void Show(int _step, int _unlockLv)
    {
        if (IsShow || !MayInterrupt(TutoManager.main.GetNowTutoType()))
        {
            return;
        }

        HideEndCallback();
        (step, unlockLv) = (_step, _unlockLv);
        Run(WaitForTurn_Cor());
    }

    public void ShowNow()
    {
        for (var stage = 0; stage < items.Length; stage++)
        {
            if (stage <= unlockLv)
            {
                items[stage].SetItem(step, stage, stage == unlockLv);
            }
            else
            {
                items[stage].SetLock();
            }
        }

        SetRevealed(false);
        scrollRect.StopMovement();
        rectContent.AnchoredPosition = Vector2.Zero;
        Show();
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    // A discovery is announced when the stage is first made, whatever the player has open.
    protected override bool OpensOnSchedule => true;

    public override void SetUI() { }

    public override void ShowCallBack() => Run(Reveal_Cor());

    public override void HideCallBack()
    {
        Time.Scale = 1;
        if (step == 0 && unlockLv == FirstQuestStage)
        {
            TutoManager.main.Checking_QuestFirst_Tuto();
        }
    }

    private static bool MayInterrupt(TutoType lesson) => lesson is TutoType.None or TutoType.GreetingAndTap or TutoType.Mission_FullTruck
        or TutoType.Mission_Mechin_Buy or TutoType.Mission_Expansion_Zone or TutoType.Mission_Upgrade_Supply
        or TutoType.New_Product or TutoType.Next_Machine_Install;

    private void Run(Routine routine)
    {
        running?.Stop();
        running = Routines.Run(routine, phase: Phase.RealTime, owner: Node);
    }

    // It watches for its turn rather than take the camera's one popup callback, which a mission may be relying on.
    private Routine WaitForTurn_Cor()
    {
        while (!IsItsTurn)
        {
            yield return Wait.Frame;
        }

        ShowNow();
    }

    private Routine Reveal_Cor()
    {
        var duration = speed + speed2 * unlockLv;
        for (var time = 0f; time < duration;)
        {
            yield return Wait.Frame;
            time += Time.UnscaledDelta;
            rectContent.AnchoredPosition = new Vector2(unlockLv * itemSize * Maths.SmoothStep(time / duration), 0);
        }

        yield return Wait.Seconds(0.15f);
        items[unlockLv].AnimUnlock();
        yield return Wait.Seconds(0.7f);
        var isLesson = TutoManager.main.TryStartTutorial(TutoType.DiscoveryNewItem);
        SetRevealed(true);

        // The foreman's bubble would lie over the close button while he speaks; his last step shows it and points at it.
        gobjBtn.SetActive(!isLesson);
    }

    // The back key waits for the close button: the first reveal's end is what carries the tutorial on.
    private void SetRevealed(bool isRevealed)
    {
        scrollRect.Enabled = isBackKeyPossbile = isRevealed;
        gobjBtn.SetActive(isRevealed);
    }
}
