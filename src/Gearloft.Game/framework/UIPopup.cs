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
    /// <summary>
    /// How long a popup that opened by itself lets the pointer through: a press made sooner was aimed at what the player
    /// saw before it appeared.
    /// </summary>
    public const float UnseenSeconds = 0.4f;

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
    private CallbackHide? callbackHide;
    private object? passTag;

    public bool IsShow { get; private set; }

    /// <summary>True while the popup is open but waits out of sight under another.</summary>
    public bool IsCovered => isCovered;

    bool PopupStack.IStackedPopup.IsCompanion => isCompanion;

    bool PopupStack.IStackedPopup.IsBackdrop => isBackdrop;

    BackKeyEventDelegate PopupStack.IStackedPopup.BackKey => HideForBackKey;

    /// <summary>True from <see cref="Hide"/> to the end of the hide clip. The popup takes no presses meanwhile.</summary>
    public bool IsClosing
    {
        get;
        private set
        {
            field = value;
            Shield.Interactable = !value && !isCovered;
        }
    }

    /// <summary>True while the popup, having opened by itself, leaves the pointer to what lies under it.</summary>
    public bool IsPassingPointer => !Shield.BlocksPointer;

    private Group Shield => Node.Find<Group>() ?? Node.Add<Group>();

    public virtual void Init_Func() { }

    /// <summary>Fills the content each time the popup opens.</summary>
    public abstract void SetUI();

    public virtual void ShowCallBack() { }

    public virtual void HideCallBack() => callbackHide?.Invoke();

    /// <summary>Runs when the back key closes the popup, before it closes.</summary>
    public virtual void BackKeyAction() { }

    public void Show()
    {
        HideEndCallback();
        if (IsShow)
        {
            return;
        }

        if (popupSFX >= 0)
        {
            SFXManager.main.PlaySound_Func(SfxType.popup);
        }

        IsShow = true;
        if (!Pointer.IsHandling)
        {
            PassPointerWhileUnseen();
        }

        CameraSystem_Manager.Instance.SetUIPopup(true);
        BackKeyManager.main.AddAction(HideForBackKey);
        Node.BringToFront();
        SetInnerObj_Func(true);
        PopupStack.Opened(this);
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

    public void Hide() => Close(withClip: isHideAnim);

    public void NoneAnimHide() => Close(withClip: false);

    public void ShowEndCallback() => ShowCallBack();

    /// <summary>Finishes a pending hide; without one it does nothing.</summary>
    public void HideEndCallback()
    {
        if (!IsClosing)
        {
            return;
        }

        // All is put away before the hook runs, because the hook may open this popup again.
        isCovered = false;
        Shield.Alpha = 1;
        IsClosing = false;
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
            Shield.Interactable = !covered && !IsClosing;
        }
    }

    public void SetHideCallback(CallbackHide? _callbackHide) => callbackHide = _callbackHide;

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
    /// A press that began before the popup appeared clicks what it was pressed on, and for a moment the popup lets the
    /// pointer through, to what the player saw before it appeared: else a popup that opens as the player clicks takes the click.
    /// </summary>
    private void PassPointerWhileUnseen()
    {
        Pointer.KeepPressTarget();
        Shield.BlocksPointer = false;
        Routines.Restart(Unseen_Cor(Time.UnscaledNow), passTag ??= new object(), owner: Node);
    }

    private Routine Unseen_Cor(double openedAt)
    {
        while (Time.UnscaledNow - openedAt < UnseenSeconds)
        {
            yield return Wait.Frame;
        }

        Shield.BlocksPointer = true;
    }

    private void StopPassingPointer()
    {
        if (passTag is not null)
        {
            Routines.Stop(passTag);
        }

        Shield.BlocksPointer = true;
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

        IsShow = false;
        IsClosing = true;
        StopPassingPointer();
        BackKeyManager.main.RemoveEventAction(HideForBackKey);
        PopupStack.Closed(this);

        // The last popup's closing runs whatever waited for it, and that may open this popup again.
        CameraSystem_Manager.Instance.SetUIPopup(false);
        if (withClip && IsClosing)
        {
            animInner!.Enabled = true;
            animInner.Play(ac_HideClip!);
        }
        else
        {
            HideEndCallback();
        }
    }
}
