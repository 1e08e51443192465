/*
 * Turns each LogManager call into calls on FireBaseManager and, for custom events, on the social
 * service too. Nothing arrives until Init_Func has registered this component. The two targets are
 * gated separately, so a custom event can reach one while the other is still starting.
 */
namespace Gearloft.Game.Services.Analytics;

/// <summary>The platform layer's analytics listener: passes events on to the analytics service and the social one.</summary>
public sealed class PlatformAdapter_Global_LogManager : Component, LogManager.Iadapter_LogManager
{
    private static ISocialEvents? Social => PlatformServices.Social.IsInitialized ? PlatformServices.Social : null;

    public void Init_Func() => LogManager.AddListener_Func(this);

    public void SetCustom(string _eventName)
    {
        FireBaseManager.main.SetEvent(_eventName);
        Social?.LogAppEvent(_eventName, 0);
    }

    public void SetCustom(string _eventName, int _val)
    {
        FireBaseManager.main.SetEventNumber(_eventName, _val);
        // The social service takes the number as its value to sum; the overload with a named
        // parameter sends 0 there instead.
        Social?.LogAppEvent(_eventName, _val);
    }

    public void SetCustom(string _eventName, string _parma, int _val)
    {
        FireBaseManager.main.SetEventNumber(_eventName, _parma, _val);
        Social?.LogAppEvent(_eventName, 0, (_parma, _val));
    }

    // Neither service takes unnamed arguments or store products.
    public void SetCustom(string _eventName, object[] args) { }

    public void SetIAP(StoreProduct? product) { }

    public void SetInterstitialClicked() => FireBaseManager.main.SetInterstitialClicked();

    public void SetRewardVidioComplete()
    {
        FireBaseManager.main.SetRewardVidioComplete();
        // Extra events mark set view counts: at 5, reward_video_complete_5 follows the general
        // event, while 4 adds nothing.
        if (AchieveManager.Instance.adView is (2 or 3 or 5 or 10) and var count)
        {
            FireBaseManager.main.SetEvent($"reward_video_complete_{count}");
        }
    }

    public void SetUserProperties() => FireBaseManager.main.SetUserProperties();
}
