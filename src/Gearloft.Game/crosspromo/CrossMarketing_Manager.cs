/*
 * Starts the promotion module, fetches its feed and reports its states. Initialize makes the one
 * manager, on a node that outlives scenes, loads the player's record and asks for the first feed.
 * SetServerData goes through GetServerData and SendWebRequest, whose routine polls the worker's
 * request once a frame, and stores the parsed feed in serverData. The rules for showing read that
 * field, and null there means that nothing can be offered.
 */
using System.Text;
using static Tolvern.CrossMarketing.CrossMarketingState;
using Library = Mirvane.Mirvane_Library;

namespace Tolvern.CrossMarketing;

/// <summary>Invites the player to another of the maker's games. This file: the module's start, the feed, and reporting.</summary>
public sealed partial class CrossMarketing_Manager : Component
{
    public const string PopupTemplate = "UI_CrossMarketing";

    private const float RequestWaitTime = 10;
    private const int MostFeedBytes = 1 << 20;

    private static CrossMarketing_Manager? instance;

    private readonly Mirvane.Observer.Observer_Action<CrossMarketingState> stateObs = new();
    private string projectCode = "";
    private IClient? iClient;
    private CM_UserData cmUserData = null!;
    /// <summary>
    /// Null until the first feed arrives, while the next one is on its way, and after a failed
    /// fetch or image.
    /// </summary>
    private ServerData? serverData;
    /// <summary>
    /// Exists whenever serverData does, since SetServerData creates it before storing the first
    /// feed.
    /// </summary>
    private UI_CrossMarketing? uiClass;
    /// <summary>
    /// Stays false until the first Show, so up to then SetLog writes its debug line only.
    /// </summary>
    private bool isAnalyticsReady;

    public interface IClient
    {
        SystemLanguage GetCurrentLangType();

        /// <summary>A visit to the store has counted as an install.</summary>
        void OnReward();
    }

    public static string Url { get; private set; } = "";

    /// <summary>Asked for before <see cref="Initialize"/>, it is a manager that can show nothing.</summary>
    public static CrossMarketing_Manager Instance => instance.IsLive() ? instance : Initialize("", null);

    public static DateTime GetNowTime => Calendar.Now;

    public bool HasFeed => serverData is not null;

    public static CrossMarketing_Manager Initialize(string projectCode, IClient? iClient)
    {
        // A later call gets the existing manager, and both of its arguments are ignored; a
        // different project code is only logged.
        if (instance.IsLive())
        {
            if (!Library.IsCompare_Func(instance.projectCode, projectCode))
            {
                Log.Error($"Origin Project Code : {instance.projectCode} / Initialize Project Code : {projectCode}");
            }

            return instance;
        }

        var host = GameSettings.Current.CrossPromotion.Host;
        Url = $"{host.TrimEnd('/')}/crossmarketing/{projectCode}";
        instance = Node.Create(nameof(CrossMarketing_Manager)).Add(new CrossMarketing_Manager
        {
            projectCode = projectCode,
            iClient = iClient,
            cmUserData = CM_UserData.Initialize(),
        });
        instance.Node.KeepAcrossScenes();
        // Without a host no feed is asked for, and Activate then reports Fail_NoData. The instance
        // must be assigned by now, because SendWebRequest goes through Instance, which would
        // otherwise start another manager.
        if (host != "")
        {
            instance.SetServerData(isInit: true);
        }

        return instance;
    }

    /// <summary>Calls back with true once the request has its result, or with false when its time is up.</summary>
    public static void SendWebRequest<T>(WebRequest<T> request, Action<bool> callback) where T : class =>
        Instance.StartRoutine(SendWebRequestCor(request, callback));

    public void SetSubscribeState(Action<CrossMarketingState> subscriber) => stateObs.Subscribe_Func(subscriber);

    public void SetUnsubscribeState(Action<CrossMarketingState> subscriber) => stateObs.Unsubscribe_Func(subscriber);

    private static Routine SendWebRequestCor<T>(WebRequest<T> request, Action<bool> callback) where T : class
    {
        using (request)
        {
            request.Send();
            // Result is null both while the request runs and after it has failed, so a failure is
            // reported only once the 10 seconds are up.
            for (var waited = 0f; request.Result is null && waited < RequestWaitTime; waited += Time.Delta)
            {
                yield return Wait.Frame;
            }
        }

        // The request is disposed by now, which cancels it if it was late, but a result already
        // reached can still be read.
        if (request.Result is null)
        {
            Log.Debug("CM) 크마 데이터 반환 실패...");
        }

        callback(request.Result is not null);
    }

    private static void GetServerData(Action<CrossMarketingState, ServerData?> callback)
    {
        Log.Debug("CM) 크마 데이터 요청 중... / _url : " + Url);
        var request = new WebRequest<byte[]>(Url, MostFeedBytes, body => body);
        SendWebRequest(request, _ =>
        {
            if (request.Result is not { } body)
            {
                callback(Fail_ConnectFail, null);
                return;
            }

            // Only its beginning, or one feed could push everything else out of the log.
            Log.Debug("CM) 크마 데이터 반환 완료!... " + Encoding.UTF8.GetString(body, 0, Math.Min(body.Length, 2000)));
            var feed = ServerData.Parse(body);
            callback(feed is null ? Fail_WrongData : Done, feed);
        });
    }

    private void SetServerData(bool isInit)
    {
        var previous = serverData;
        // Cleared for the whole fetch, so the old promotion is not offered again meanwhile, and a
        // failed fetch leaves it null.
        serverData = null;
        GetServerData((state, feed) =>
        {
            if (feed is null)
            {
                SetLog(state);
                return;
            }

            if (isInit)
            {
                uiClass = Assets.Load<Template>(PopupTemplate)!.Instantiate<UI_CrossMarketing>(Node);
                uiClass.Initialize();
            }

            // The texts are shared by all feeds and refilled only when the index changes; the
            // first feed has no previous one and fills them.
            if (!feed.IsSame_Func(previous))
            {
                ServerData.InitDesc_Func(feed.GetData.description);
            }

            // Stored last, so HasFeed turns true only when the popup and the texts are ready.
            serverData = feed;
        });
    }

    /// <param name="state">Its name, split at the underscore, gives the event's result and reason.</param>
    /// <param name="about">The promotion that it concerns, when that may not be the held feed's.</param>
    private void SetLog(CrossMarketingState state, ServerData.Data? about = null)
    {
        Log.Debug($"CM) Log : {state}");
        if (!isAnalyticsReady)
        {
            return;
        }

        var parameterList = new List<(string, object?)>();
        if ((about ?? serverData?.GetData) is { } entry)
        {
            parameterList.Add(("target", entry.projectCode));
        }

        // Fail_ConnectFail gives result "Fail" and reason "ConnectFail". Inpression has no
        // underscore, so Zip stops after one pair and no reason is sent.
        parameterList.AddRange(new[] { "result", "reason" }.Zip(state.ToString().Split('_', 2), (name, value) => (name, (object?)value)));
        PlatformServices.Analytics.LogEvent("CrossMarketing", [.. parameterList]);
    }
}
