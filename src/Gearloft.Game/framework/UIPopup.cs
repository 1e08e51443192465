namespace Gearloft.Game.Framework;

public delegate void CallbackHide();

/// <summary>What every popup has, whatever its type: content fills the fields, the back key and the tools drive it.</summary>
public interface IPopup
{
    bool IsShow { get; }

    void Show();

    void Hide();
}

/// <summary>
/// The life cycle of a popup window: its content, clips and sound, the back-key stack, the camera's count of open popups
/// and the top bar. Each type has one instance in the scene.
/// </summary>
public abstract class UIPopup<T> : SceneSingleton<T>, IPopup, PopupStack.IStackedPopup where T : UIPopup<T>, new()
{
    /// <inheritdoc cref="PopupStack.UnseenSeconds"/>
    public const float UnseenSeconds = PopupStack.UnseenSeconds;

    public Node gobjInner = null!;
    public Node[] innerObjArr = [];
    public Animator? animInner;
    public Clip? ac_ShowClip;
    public Clip? ac_HideClip;
    public bool isBackKeyPossbile = true;

    /// <summary>Negative for a popup that opens silently; any other value plays the one popup sound.</summary>
    public int popupSFX = (int)SfxType.popup;

    /// <summary>Goes along with the other popups instead of taking its turn in front (see <see cref="PopupStack"/>).</summary>
    public bool isCompanion;

    /// <summary>A full screen, such as the shop or the bank, that stays in sight, dimmed, behind a dialog it opens.</summary>
    public bool isBackdrop;
    public bool isUsingTopBar;
    public bool isTopPopup;
    public int openType;

    private bool isShowAnim;
    private bool isCovered;
    private bool isHideAnim;
    private bool isPassing;
    private CallbackHide? callbackHide;
    private object? passTag;
    private object? releaseTag;
    private object? dueTag;
    private bool isOnSchedule;

    public bool IsShow { get; private set; }

    /// <summary>True while the popup is open but waits out of sight under another.</summary>
    public bool IsCovered => isCovered;

    bool PopupStack.IStackedPopup.IsCompanion => isCompanion;

    bool PopupStack.IStackedPopup.IsBackdrop => isBackdrop;

    bool PopupStack.IStackedPopup.OpensOnSchedule => isOnSchedule;

    /// <summary>
    /// Opens on the game's own schedule (a greeting, a visitor, an announcement) rather than as the answer to what the
    /// player did on the screen in front: it waits out of sight while the player has a screen of their own open.
    /// </summary>
    protected virtual bool OpensOnSchedule => false;

    BackKeyEventDelegate PopupStack.IStackedPopup.BackKey => HideForBackKey;

    /// <summary>True from <see cref="Hide"/> to the end of the hide clip. The popup takes no presses meanwhile.</summary>
    public bool IsClosing
    {
        get;
        private set
        {
            field = value;
            SyncShield();
        }
    }

    /// <summary>True while the popup, having come in front by itself, leaves the pointer to what lies under it.</summary>
    public bool IsPassingPointer => isPassing;

    private Group Shield => Node.Find<Group>() ?? Node.Add<Group>();

    public virtual void Init_Func() { }

    /// <summary>Fills the content each time the popup opens.</summary>
    public abstract void SetUI();

    public virtual void ShowCallBack() { }

    public virtual void HideCallBack() => callbackHide?.Invoke();

    /// <summary>Runs when the back key closes the popup, before it closes.</summary>
    public virtual void BackKeyAction() { }

    public void Show() => Show(onSchedule: false);

    /// <summary>Opens as the game's schedule brings it, as the shop with an offer on a return, not at the player's asking.</summary>
    public void ShowOnSchedule() => Show(onSchedule: true);

    private void Show(bool onSchedule)
    {
        HideEndCallback();
        if (IsShow)
        {
            return;
        }

        IsShow = true;
        isOnSchedule = onSchedule || OpensOnSchedule;

        // What the schedule brings at the player's click, as an invitation at a reward's close, is not what they asked for.
        if ((!PopupStack.IsPlayersDoing || isOnSchedule) && !isCompanion && (PopupStack.BreathLeft > 0 || IsHeldBack(held: false)))
        {
            // Opened by itself just as the player closed another, or over a screen of the player's: it is open for the
            // game's rules, and shows once that screen is closed and a moment has passed.
            IsDue = true;
            PopupStack.SetDue(this, true);
            Routines.Restart(Due_Cor(), dueTag ??= new object(), Phase.RealTime, Node);
            return;
        }

        Open();
    }

    /// <summary>True while the popup is open but waits out the moment after the player closed another before it shows.</summary>
    public bool IsDue { get; private set; }

    public void Hide() => Close(withClip: isHideAnim);

    public void NoneAnimHide() => Close(withClip: false);

    /// <summary>Once held back, it also waits for another of the schedule's own to close: they come one at a time.</summary>
    private bool IsHeldBack(bool held) => isOnSchedule && PopupStack.AnyScreenInFront(orScheduled: held);

    private Routine Due_Cor()
    {
        while (PopupStack.BreathLeft > 0 || IsHeldBack(held: true))
        {
            yield return Wait.Frame;
        }

        IsDue = false;
        PopupStack.SetDue(this, false);
        Open();
    }

    private void Open()
    {
        if (popupSFX >= 0)
        {
            SFXManager.main.PlaySound_Func(SfxType.popup);
        }

        var askedFor = Pointer.IsHandling && !isOnSchedule;
        var clickedOn = askedFor ? Pointer.HandlingNode : null;
        if (!askedFor && Pointer.IsDown)
        {
            WaitForRelease();
        }

        CameraSystem_Manager.Instance.SetUIPopup(true);
        BackKeyManager.main.AddAction(HideForBackKey);
        Node.BringToFront();
        SetInnerObj_Func(true);
        PopupStack.Opened(this, askedFor, clickedOn);
        SetUI();
        if (isShowAnim && IsShow)
        {
            animInner!.Enabled = true;
            animInner.Play(ac_ShowClip!);
        }
        else if (IsShow)
        {
            ShowEndCallback();
        }

        if (isUsingTopBar)
        {
            UI_TopSystem_Manager.Instance.AddUIBar();
        }

        if (isTopPopup)
        {
            UI_TopSystem_Manager.Instance.SetMoneyPos_Left();
        }
    }

    public void ShowEndCallback() => ShowCallBack();

    /// <summary>Finishes a pending hide; without one it does nothing.</summary>
    public void HideEndCallback()
    {
        if (!IsClosing)
        {
            return;
        }

        // All is put away before the hook runs, because the hook may open this popup again.
        PopupStack.SetFading(this, false);
        isCovered = false;
        Shield.Alpha = 1;
        IsClosing = false;
        SyncShield();
        SetInnerObj_Func(false);
        animInner?.Enabled = false;
        if (isUsingTopBar)
        {
            UI_TopSystem_Manager.Instance.RemoveUIBar();
        }

        if (isTopPopup)
        {
            UI_TopSystem_Manager.Instance.SetMoneyPos_Center();
        }

        HideCallBack();
    }

    /// <summary>The back key's action. A popup whose close button does more than hide overrides it to act as that button.</summary>
    public virtual void HideForBackKey()
    {
        if (isBackKeyPossbile)
        {
            BackKeyAction();
            Hide();
        }
    }

    public void SetInnerObj_Func(bool _isEnable)
    {
        gobjInner.SetActive(_isEnable);
        foreach (var inner in innerObjArr)
        {
            inner.SetActive(_isEnable);
        }
    }

    void PopupStack.IStackedPopup.SetCovered(bool covered)
    {
        // Faded out rather than switched off, so that what it runs meanwhile, its clips and its clocks, goes on.
        if (covered != isCovered && IsShow)
        {
            isCovered = covered;
            Shield.Alpha = covered ? 0 : 1;
            SyncShield();
        }
    }

    void PopupStack.IStackedPopup.Appear() => PassPointerWhileUnseen();

    public void SetHideCallback(CallbackHide? _callbackHide) => callbackHide = _callbackHide;

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (!paused)
        {
            PopupStack.Resumed();
        }
    }

    protected override void OnCreate()
    {
        if (TryBind())
        {
            SingletonManager.SetRemover(Remover);
        }

        if (animInner is not null)
        {
            isShowAnim = EndWith(ac_ShowClip, ShowEndCallback);
            isHideAnim = EndWith(ac_HideClip, HideEndCallback);
            animInner.Enabled = false;
        }

        Init_Func();
    }

    /// <summary>
    /// A popup out of sight neither takes nor stops a press; one that has just come in front by itself lets the pointer
    /// through for a moment, to what the player saw before it appeared.
    /// </summary>
    private void SyncShield()
    {
        Shield.Interactable = !isCovered && !IsClosing;
        Shield.BlocksPointer = !isCovered && !isPassing;
    }

    /// <summary>A press that began before the popup opened by itself clicks what it was pressed on, and the popup waits for its end.</summary>
    private void WaitForRelease()
    {
        Pointer.KeepPressTarget();
        Routines.Restart(Release_Cor(), releaseTag ??= new object(), owner: Node);
    }

    private Routine Release_Cor()
    {
        while (Pointer.IsDown)
        {
            yield return Wait.Frame;
        }

        PopupStack.Released(this);
    }

    private void PassPointerWhileUnseen()
    {
        isPassing = true;
        SyncShield();
        Routines.Restart(Unseen_Cor(Time.UnscaledNow), passTag ??= new object(), owner: Node);
    }

    private Routine Unseen_Cor(double shownAt)
    {
        // The popup that closed to let this one forward may still fade over it: the moment counts from its end.
        var latest = shownAt + 1;
        while (Time.UnscaledNow - shownAt < UnseenSeconds)
        {
            if (PopupStack.AnyFading && Time.UnscaledNow < latest)
            {
                shownAt = Time.UnscaledNow;
            }

            yield return Wait.Frame;
        }

        isPassing = false;
        SyncShield();
    }

    private void StopPassingPointer()
    {
        foreach (var tag in new[] { passTag, releaseTag })
        {
            if (tag is not null)
            {
                Routines.Stop(tag);
            }
        }

        isPassing = false;
        SyncShield();
    }

    /// <summary>A clip that carries events of its own is trusted to call the end itself.</summary>
    private static bool EndWith(Clip? clip, Action end)
    {
        if (clip is { HasEvents: false })
        {
            clip.AtEnd(end);
        }

        return clip is not null;
    }

    private void Close(bool withClip)
    {
        if (!IsShow)
        {
            return;
        }

        if (IsDue)
        {
            // Closed before it showed: only what its close does for the game's rules happens.
            Routines.Stop(dueTag!);
            IsDue = false;
            PopupStack.SetDue(this, false);
            IsShow = false;
            HideCallBack();
            CameraSystem_Manager.Instance.RunWaitingIfClear();
            return;
        }

        IsShow = false;
        IsClosing = true;
        StopPassingPointer();
        BackKeyManager.main.RemoveEventAction(HideForBackKey);
        PopupStack.Closed(this);

        // The last popup's closing runs whatever waited for it, and that may open this popup again.
        CameraSystem_Manager.Instance.SetUIPopup(false);
        if (withClip && IsClosing)
        {
            PopupStack.SetFading(this, true);
            animInner!.Enabled = true;
            animInner.Play(ac_HideClip!);
        }
        else
        {
            HideEndCallback();
        }
    }
}
