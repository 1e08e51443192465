/*
 * Takes an invitation from the request to its outcome. Activate asks Refusal for a reason not to
 * show, then gets the image, and OnImage passes it to Show, which opens the popup, records the
 * time and fetches the next feed. OnDownload notes the visit to the store, and OnPause settles it
 * when the player returns. Outcomes go to the subscribers through stateObs and to analytics
 * through SetLog.
 */
using static Tolvern.CrossMarketing.CrossMarketingState;
using Library = Mirvane.Mirvane_Library;

namespace Tolvern.CrossMarketing;

// Whether the invitation may show, and what comes of it.
public sealed partial class CrossMarketing_Manager
{
    private const int rewardConditionTime = 5;
    /// <summary>
    /// 14 days, or 1,209,600 seconds, counted from the last show of any promotion.
    /// </summary>
    private const int installedRepeatConTimeSec = 14 * 24 * 60 * 60;

    // The popup has no back key, so a feed must not be able to lock the player in.
    private const int LongestSkipDelay = 60;

    // The feed is fetched anew after each show, and may by then promote another game than the one on screen.
    private ServerData.Data? shown;
    private bool isLoadingImage;
    /// <summary>
    /// Set by OnDownload and cleared by the return that settles the visit, or by the next Show.
    /// </summary>
    private bool isDownloadTry;
    private DateTime appPauseTime;

    /// <param name="isForced">Skips the delays and the rule for games that are installed.</param>
    public void Activate(bool isForced)
    {
        if (Library.IsNullOrWhiteSpace_Func(projectCode) || iClient is null)
        {
            Log.Debug("CM) No Intinialize / 초기화가 안 되어있음");
        }
        else if (serverData is not { } feed)
        {
            // The popup is created with the first feed and may not exist yet, so this case does
            // not go through Refuse, which hides it.
            stateObs.Notify_Func(Fail_NoData);
            Log.Debug("CM) No Server Data / 서버 데이터 없음");
        }
        else if (Refusal(feed, isForced) is var (state, reason))
        {
            Refuse(state);
            Log.Debug(reason);
        }
        else if (!isLoadingImage)
        {
            // Must be set before the call below, because a held or cached image calls OnImage at
            // once, and that clears it.
            isLoadingImage = true;
            var entry = feed.GetData;
            cmUserData.GetSprite_Func(entry.projectCode, entry.index, entry.link_Image, (result, image) => OnImage(feed, result, image));
        }
    }

    public string GetStoreLink(out bool isSafely)
    {
        // The link is returned even when it fails the check, so callers must look at isSafely.
        var link = serverData?.GetData.link_AOS ?? "";
        isSafely = IsStoreLink(link);
        return link;
    }

    public string GetStoreLink_IOS(out bool isSafely)
    {
        var link = serverData?.GetData.link_IOS ?? "";
        isSafely = IsStoreLink(link);
        return link;
    }

    /// <summary>A web address, or a store page named by its package, as a phone's store takes it.</summary>
    private static bool IsStoreLink(string? link) =>
        WebAddress.TryParse(link, out _) || (link?.StartsWith(Links.StoreLinkPrefix, StringComparison.Ordinal) == true
            && !Library.IsNullOrWhiteSpace_Func(link[Links.StoreLinkPrefix.Length..]));

    public void OnDownload()
    {
        (isDownloadTry, appPauseTime) = (true, GetNowTime);
        stateObs.Notify_Func(DownloadTry);
        SetLog(DownloadTry, shown);
        Links.Open(shown?.link_AOS);
    }

    public void OnPopUpClose()
    {
        SetLog(Done_CloseUI, shown);
        stateObs.Notify_Func(Done_CloseUI);
    }

    public string GetLczStr(CrossMarketingState state, SystemLanguage language) =>
        PromotionTexts.Status(state, language == SystemLanguage.Unknown ? iClient?.GetCurrentLangType() : language);

    /// <summary>A player who stayed at the store long enough counts as having installed the game.</summary>
    /// <remarks>Not while the feed that follows each show is still on its way or has failed: the popup then stays until closed.</remarks>
    protected override void OnPause(bool paused)
    {
        if (paused || !isDownloadTry || !HasFeed || shown is null || uiClass is not { IsActivate: true })
        {
            return;
        }

        isDownloadTry = false;
        uiClass.Deactivate(false);
        // Time runs from the tap on the download button: back after 3 seconds leaves 2, a fail;
        // after 5 seconds nothing is left, a success.
        var state = SecondsLeft(appPauseTime, rewardConditionTime) > 0 ? Done_DownloadFail : Done_DownloadSuccess;
        if (state == Done_DownloadSuccess)
        {
            iClient!.OnReward();
            cmUserData.OnInstall_Func(shown.projectCode);
        }

        stateObs.Notify_Func(state);
        SetLog(state, shown);
    }

    private static double SecondsLeft(DateTime since, int delay) => delay - (GetNowTime - since).TotalSeconds;

    /// <summary>
    /// Null means that the invitation may show; otherwise the first broken rule gives the state.
    /// Forcing skips the time rules, but not the checks of the status and the link.
    /// </summary>
    private (CrossMarketingState State, string Reason)? Refusal(ServerData feed, bool isForced)
    {
        var entry = feed.GetData;
        if (!Library.IsCompare_Func(feed.status, "suc"))
        {
            return (Fail_WrongData, "CM) Wrong Server Data / 서버 데이터 이상 있음 : " + feed.errCode);
        }

        if (!isForced && SecondsLeft(cmUserData.GetInitTime, entry.firstDeleyTime) is > 0 and var untilFirst)
        {
            return (Fail_FirstTime, $"CM) Init Time Not Pass / 초기 시간 미경과 : {untilFirst}");
        }

        if (!isForced && SecondsLeft(cmUserData.GetMarketingTime, entry.repeatDelayTime) is > 0 and var untilRepeat)
        {
            return (Fail_RepeatTime, $"CM) Repeat Time Not Pass / 반복 시간 미경과 : {untilRepeat}");
        }

        // With a repeat delay of one day and a show 3 days ago, the rule above passes, but an
        // installed game still has 11 days to wait.
        if (!isForced && cmUserData.IsInstalled_Func(entry.projectCode) && SecondsLeft(cmUserData.GetMarketingTime, installedRepeatConTimeSec) > 0)
        {
            return (Fail_AlreadyInstall, "CM) Installed, but enough time pass / 설치했지만 충분히 시간이 지나지 않음");
        }

        GetStoreLink(out var isSafely);
        return isSafely ? null : (Fail_WrongLink, "CM) 스토어 링크가 비정상");
    }

    private void Refuse(CrossMarketingState state)
    {
        stateObs.Notify_Func(state);
        if (state is not (Fail_FirstTime or Fail_RepeatTime))
        {
            SetLog(state);
        }

        uiClass!.Deactivate(false);
    }

    private void OnImage(ServerData feed, CrossMarketingState result, Sprite? image)
    {
        isLoadingImage = false;
        if (image is null)
        {
            // Refuse comes before the feed is dropped, because SetLog takes the event's target
            // from it.
            Refuse(result);
            serverData = null;
            return;
        }

        try
        {
            var language = iClient!.GetCurrentLangType();
            // The description is looked up before Show is entered, so a missing text leaves the
            // popup, the record and the shown entry as they were.
            Show(feed.GetData, image, feed.GetDescStr_Func(language), language);
        }
        catch (KeyNotFoundException noDescription)
        {
            Log.Error(noDescription.Message);
        }
    }

    private void Show(ServerData.Data entry, Sprite image, string description, SystemLanguage language)
    {
        var (install, close) = PromotionTexts.Buttons(language);
        shown = entry;
        uiClass!.Activate(image, description, install, close, Math.Clamp(entry.skipDelay, 0, LongestSkipDelay));
        cmUserData.OnMarketing();
        (isDownloadTry, isAnalyticsReady) = (false, PlatformServices.Analytics.IsAvailable);
        Log.Debug($"CM) 파베 상태 : {isAnalyticsReady}");
        // Logged before SetServerData, which clears the feed that names the target, and after the
        // analytics flag has been read anew.
        SetLog(Inpression);
        stateObs.Notify_Func(Inpression);
        SetServerData(isInit: false);
    }
}
