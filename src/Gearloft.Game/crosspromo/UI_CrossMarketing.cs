/*
 * Shows the invitation in one of two layouts and passes its buttons on to the manager. Initialize
 * must run first, as it picks the layout that Activate and Deactivate work on. A tap on close goes
 * from the UIData, which ignores it until closing is allowed, to UI_CrossMarketing, which reports
 * it and hides the popup.
 */
namespace Tolvern.CrossMarketing;

/// <summary>The invitation that the feed fills, in the layout that suits the screen.</summary>
public sealed class UI_CrossMarketing : Component
{
    public Node groupObj = null!;
    public Node loadingObj = null!;
    public UIData horizontalData = null!;
    public UIData verticalData = null!;

    private UIData currentData = null!;

    public bool IsActivate => groupObj.ActiveSelf;

    public void Initialize()
    {
        horizontalData.Init_Func();
        verticalData.Init_Func();
        // Chosen once, so a screen turned later keeps this layout; a square screen gets the
        // horizontal one.
        currentData = Screen.Size.X < Screen.Size.Y ? verticalData : horizontalData;
        Deactivate(true);
    }

    public void Activate(Sprite projectSprite, string lczStr, string downloadStr, string closeStr, float closeBtnShowDelay)
    {
        groupObj.SetActive(true);
        loadingObj.SetActive(false);
        currentData.Activate(projectSprite, lczStr, downloadStr, closeStr, closeBtnShowDelay);
    }

    public void Deactivate(bool isInit)
    {
        currentData.Deactivate();
        groupObj.SetActive(false);
    }

    public void CallBtn_Close()
    {
        // Only reports the closing; hiding the popup is left to the next line.
        CrossMarketing_Manager.Instance.OnPopUpClose();
        Deactivate(false);
    }

    public void OnDownload() => CrossMarketing_Manager.Instance.OnDownload();
}

/// <summary>One layout of the invitation. Its close button works only once its text has faded in.</summary>
public sealed class UIData : Component
{
    public UI_CrossMarketing uiClass = null!;
    public Image img = null!;
    public Label titleTmp = null!, descTmp = null!, downloadTmp = null!, closeTmp = null!;
    public Animator anim = null!;
    public Clip openClip = null!, closableClip = null!;

    /// <summary>The texts' largest font sizes, as shares of the screen's width.</summary>
    public float TitleSize = 0.01f, DescSize = 0.01f, DownloadSize = 0.01f, CloseSize = 0.01f;

    private bool isClosable;

    public void Init_Func() => Deactivate();

    public void Deactivate()
    {
        isClosable = false;
        Node.SetActive(false);
    }

    /// <summary>
    /// Font sizes are worked out at each opening from the screen's width at that time: a share of
    /// 0.01 on a width of 1080 gives 10.8.
    /// </summary>
    public void Activate(Sprite projectSprite, string lczStr, string downloadStr, string closeStr, float closeBtnShowDelay)
    {
        Node.SetActive(true);
        anim.Play_Func(openClip);
        (img.Sprite, descTmp.Text, downloadTmp.Text, closeTmp.Text) = (projectSprite, lczStr, downloadStr, closeStr);
        closeTmp.SetFade_Func(0);
        (titleTmp.FontSize, descTmp.FontSize) = (TitleSize * Screen.Width, DescSize * Screen.Width);
        (downloadTmp.FontSize, closeTmp.FontSize) = (DownloadSize * Screen.Width, CloseSize * Screen.Width);
        // Reset here as well as in Deactivate, so a popup opened again while showing must wait
        // anew.
        isClosable = false;
        // The delay only starts the clip; closing works from the moment CallAni_CloseTmpFadeIn is
        // called.
        Mirvane.Coroutine_C.Invoke_Func(() => anim.Play_Func(closableClip), closeBtnShowDelay);
    }

    public void CallBtn_Close()
    {
        if (isClosable)
        {
            uiClass.CallBtn_Close();
        }
    }

    /// <summary>
    /// Unlike closing, this works from the moment the popup opens.
    /// </summary>
    public void CallBtn_Download() => uiClass.OnDownload();

    public void CallAni_CloseTmpFadeIn() => isClosable = true;
}

/// <summary>The module's own design data: the font of its popup.</summary>
public sealed class DataBase_Manager : Component
{
    public Font font = Font.Bold;
}
