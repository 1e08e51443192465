namespace Gearloft.Game.Services.Ads;

/// <summary>Told once how a shown ad ended.</summary>
public delegate void AdEnded(bool success, string? network, double revenue, string? adFormat);

/// <summary>Wraps the ad service: keeps one ad of each format loaded, and turns the events of a show into one end callback.</summary>
public sealed class PlatformAdapter_Global_MaxAds : Component, IAdListener
{
    /// <summary>The network named when an ad failed to show at all, as against one that was shown and closed.</summary>
    public const string NotShown = "Fail";

    private const int LongestBackOffPower = 6;

    private readonly Dictionary<AdFormat, AdEnded> onTrackingRevenue = [];
    private string adUnitId = "Test";
    private string adInterstitialUnitId = "TestInterstitial";
    private int retryAttempt;
    private bool checkWatched;
    private Action? onInterstitialClick;

    public bool IsShowing => onTrackingRevenue.Count > 0;

    private static IAdService Service => PlatformServices.Ads;

    public void Initialize()
    {
        Node.KeepAcrossScenes();
        var settings = GameSettings.Current.Ads;
        adUnitId = settings.RewardedUnit;
        adInterstitialUnitId = settings.InterstitialUnit;
        Service.Start(settings.SdkKey, this);
    }

    public void LoadRewardedAd() => Service.Load(AdFormat.Rewarded, adUnitId);

    public void LoadInterstitialAd() => Service.Load(AdFormat.Interstitial, adInterstitialUnitId);

    public bool IsRewardedAdReady() => Service.IsReady(AdFormat.Rewarded, adUnitId);

    public bool IsInterstitialAdReady() => Service.IsReady(AdFormat.Interstitial, adInterstitialUnitId);

    public void ShowRewardVideoAds(AdEnded ended)
    {
        if (IsShowing || !IsRewardedAdReady())
        {
            Fail(ended);
            return;
        }

        checkWatched = false;
        onTrackingRevenue[AdFormat.Rewarded] = ended;
        Service.Show(AdFormat.Rewarded, adUnitId);
    }

    /// <summary>Does nothing when no interstitial is ready or another ad is on screen.</summary>
    public void ShowInterstitialAds(Action displayed, AdEnded ended)
    {
        if (!IsShowing && IsInterstitialAdReady())
        {
            onInterstitialClick = displayed;
            onTrackingRevenue[AdFormat.Interstitial] = ended;
            Service.Show(AdFormat.Interstitial, adInterstitialUnitId);
        }
    }

    public void ShowMediationDebugger() => Service.ShowDebugger();

    void IAdListener.OnInitialized()
    {
        LoadRewardedAd();
        LoadInterstitialAd();
    }

    void IAdListener.OnLoaded(AdFormat format) => retryAttempt = 0;

    void IAdListener.OnLoadFailed(AdFormat format)
    {
        retryAttempt++;
        if (format == AdFormat.Interstitial)
        {
            StartRoutine(RetryInterstitial_Cor(1 << Math.Min(LongestBackOffPower, retryAttempt)));
        }
    }

    void IAdListener.OnDisplayed(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
        {
            onInterstitialClick?.Invoke();
            onInterstitialClick = null;
        }
    }

    void IAdListener.OnDisplayFailed(AdFormat format)
    {
        Log.Info($"The {format} ad failed to display");
        if (EndShow(format) is { } ended && format == AdFormat.Rewarded)
        {
            Fail(ended);
        }
    }

    void IAdListener.OnRewardReceived() => checkWatched = true;

    void IAdListener.OnHidden(AdFormat format, AdImpression? impression) => EndShow(format)?.Invoke(
        format == AdFormat.Interstitial || checkWatched, impression?.Network, impression?.Revenue ?? 0, impression?.Format);

    private static void Fail(AdEnded ended) => ended(false, NotShown, 0, NotShown);

    /// <summary>Loads the next ad, and gives up the ended one's callback so that it can never run twice.</summary>
    private AdEnded? EndShow(AdFormat format)
    {
        onTrackingRevenue.Remove(format, out var ended);
        Service.Load(format, format == AdFormat.Rewarded ? adUnitId : adInterstitialUnitId);
        return ended;
    }

    private Routine RetryInterstitial_Cor(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadInterstitialAd();
    }
}
