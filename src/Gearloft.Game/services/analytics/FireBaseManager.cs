/*
 * Forwards events and player facts to the analytics service, which Service looks up afresh on
 * every call. Until the platform reports that service ready, Service is null and the call does
 * nothing; no queue keeps it for later. The rewarded video and interstitial events take a second
 * path through SendToBoth, which copies them to the social service.
 */
namespace Gearloft.Game.Services.Analytics;

/// <summary>Wraps the analytics service. Whatever comes before the platform's services are ready is dropped.</summary>
public sealed class FireBaseManager : MonoSingletonDnt<FireBaseManager>
{
    private const int PlayTimeStep = 12;
    private const int MostPlayMinutes = 1440;
    private const int MostSales = 30;
    private const int BillionsGroup = 4;

    private static IAnalytics? Service => PlatformAdapter_Global_Manager.Adapter_Ingame.isReadySDK_Firebase ? PlatformServices.Analytics : null;

    public void SetEvent(string _eventName) => Service?.LogEvent(_eventName);

    public void SetEventNumber(string _eventName, int _val) => SetEventNumber(_eventName, "val", _val);

    public void SetEventNumber(string _eventName, string _parma, int _val) => Service?.LogEvent(_eventName, (_parma, _val));

    public void SetRewardVidioComplete() => SendToBoth("Reward_Video_Complete");

    public void SetInterstitialClicked() => SendToBoth("Interstitial_Clicked");

    public void SetUserProperties()
    {
        var totals = AchieveManager.Instance;
        var minutes = (int)(totals.playTime * 0.0166666);
        var earned = totals.GetSMoney();
        // Integer division rounds the minutes down to a multiple of 12 and the cap follows: 100
        // minutes give 8 * 12 = 96, and 1500 give 1440.
        Set("play_time", Math.Min(minutes / PlayTimeStep * PlayTimeStep, MostPlayMinutes));
        Set("factory_lv", UserManager.Instance.FactoryLv);
        Set("rebirth_count", Math.Min(totals.rebirth, MostSales));
        // From nLen 4 upwards the figure is three per group, so 4 gives 12 and 5 gives 15.
        Set("total_money", earned.nLen < BillionsGroup ? earned.GetCountDimension() : 3 * earned.nLen);

        static void Set(string name, int value) => Service?.SetUserProperty(name, value.ToString());
    }

    public void ABTEST()
    {
        if (PlatformServices.Analytics.InstallationId is not null)
        {
            Log.Info("The installation token was received.");
        }
    }

    protected override void OnStart() => Node.KeepAcrossScenes();

    private static void SendToBoth(string eventName)
    {
        Service?.LogEvent(eventName);
        // The social copy needs both services: while analytics is not ready, it is dropped too.
        if (Service is not null && PlatformServices.Social.IsInitialized)
        {
            PlatformServices.Social.LogAppEvent(eventName, 0);
        }
    }
}
