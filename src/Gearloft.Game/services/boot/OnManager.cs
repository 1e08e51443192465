namespace Gearloft.Game.Services.Boot;

/// <summary>Brings the factory up to date for a returning player, and greets them with offline income and the daily reward.</summary>
public sealed class OnManager : Component
{
    private const int ShortestAbsenceMinutes = 3;
    private const int FirstEarningStage = 3;

    /// <summary>Whether the first absence of the run has been measured; only then may a write count play time.</summary>
    public static bool isEndChecking;
    public static float widthByResolution;
    public static float resolutionSetValue_BottomUI;

    public Node?[] uiResolutionControlledRectTrfArr = [];
    public UiResolutionControlledRectTrfGroup[] UiResolutionControlledRectTrfGroupArr2 = [];

    public void CheckReturnUser()
    {
        var user = UserManager.Instance;
        var minutes = user.TotalLeaveMin();
        isEndChecking = true;
        var last = user.GetLastMat();
        if (minutes >= ShortestAbsenceMinutes && (last.productID != 0 || last.materialOrderID >= FirstEarningStage))
        {
            UI_IdleMoney.main.Show_Func(Math.Min(minutes, user.GetMin_MaxIdleMoneyTime()));
        }
    }

    public void Checking_DailyReward()
    {
        LogManager.main.SetUserProperties();
        UI_DailyReward.main.OnDailyReward_Func();
    }

    /// <summary>Keeps the layout clear of a tall screen's notch. A desktop window has none, so no scene asks for it.</summary>
    public void SetRelativeToIphoneX_Func()
    {
        widthByResolution = Screen.Width / 19.5f * 1.5f * 0.5f;
        foreach (var rect in uiResolutionControlledRectTrfArr.Concat(UiResolutionControlledRectTrfGroupArr2.SelectMany(group => group.rtrfArr)))
        {
            rect?.SizeDelta = rect.SizeDelta.WithX(-widthByResolution);
        }

        resolutionSetValue_BottomUI = 15;
    }

    protected override void OnStart()
    {
        CheckReturnUser();
        Checking_DailyReward();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        // The greetings come before any popup has heard of the return, which is no moment after a close.
        PopupStack.Resumed();
        UI_TopSystem_Manager.Instance.SyncUI_ByCurrentFloor_Func();
        NotifiManager.main.Inits();
        BoosterSystem_Manager.Instance.SyncBooster_Func();
        CheckReturnUser();
        Checking_DailyReward();
    }

    public sealed record UiResolutionControlledRectTrfGroup(string groupName, Node?[] rtrfArr);
}
