namespace Gearloft.Game.Services.Ads;

/// <summary>The platform layer's ads: it owns the adapter that connects <see cref="PAdManager"/> to the ad service.</summary>
public sealed class PlatformAdapter_Global_PAdManager : Component
{
    public static PlatformAdapter_Global_PAdManager? Instance { get; private set; }

    public Platform_Global_PAdManager_Adapter adapterClass { get; private set; } = null!;

    public void Init_Func()
    {
        Instance = this;
        adapterClass = new Platform_Global_PAdManager_Adapter();
    }

    /// <summary>The ad service starts with the platform layer and needs none of the other services.</summary>
    public void Activate_Func(bool _isServerOn)
    {
    }

    /// <summary>Every request carries its own callback to its own end, so none is dropped or given another ad's result.</summary>
    public sealed class Platform_Global_PAdManager_Adapter : PAdManager.Adapter
    {
        private const int LoadingSeconds = 5;
        private const float AnswerDelay = 1;

        private readonly ReloadThrottle rewardedReloads;
        private readonly ReloadThrottle interstitialReloads;
        private string? currentAdType;
        private int newestRequest;

        public Platform_Global_PAdManager_Adapter()
        {
            Ads = Node.Create(nameof(PlatformAdapter_Global_MaxAds)).Add<PlatformAdapter_Global_MaxAds>();
            rewardedReloads = new ReloadThrottle(Ads.LoadRewardedAd);
            interstitialReloads = new ReloadThrottle(Ads.LoadInterstitialAd);
            Ads.Initialize();
        }

        public PlatformAdapter_Global_MaxAds Ads { get; }

        public bool IsRewardedAdReady() => Ads.IsRewardedAdReady();

        public bool IsInterstitialAdReady() => Ads.IsInterstitialAdReady();

        public override bool IsReady_RewardVideo() => rewardedReloads.Note(IsRewardedAdReady());

        public override bool IsReady_Interstitial() => interstitialReloads.Note(IsInterstitialAdReady());

        // Nothing that could ask runs during an ad, which holds game time.
        public override bool CheckRewardAdsPlaying_Func() => false;

        public override void Show_RewardVideo(Action<eResult>? onComplete, string adType)
        {
            Loading.main?.Show(true);
            currentAdType = adType;
            Ads.StartRoutine(_CorLoadingRV(new Request(++newestRequest, adType, onComplete)), Phase.RealTime);
        }

        public override void Show_Interstitial()
        {
            LogManager.main.SetInterstitialClicked();
            Ads.ShowInterstitialAds(static () => LogManager.main.SetCustom("interstitial_open"), EndRewardVideoAds(request: null));
        }

        /// <summary>Waits in real time on the wrapper, which neither a stopped clock nor a company sale disturbs.</summary>
        public void WaitFixedSeconds(Action onComplete, float second) => Ads.StartRoutine(WaitFixedSecond(onComplete, second));

        private static Routine WaitFixedSecond(Action onComplete, float second)
        {
            yield return Wait.RealSeconds(second);
            onComplete();
        }

        private Routine _CorLoadingRV(Request request)
        {
            if (!IsRewardedAdReady())
            {
                Ads.LoadRewardedAd();
                var left = LoadingSeconds;
                do
                {
                    yield return Wait.Seconds(1);
                }
                while (--left > 0 && request.Number == newestRequest && !IsRewardedAdReady());
            }

            if (request.Number == newestRequest && IsRewardedAdReady())
            {
                Ads.ShowRewardVideoAds(EndRewardVideoAds(request));
            }
            else
            {
                Answer(request, success: false);
            }
        }

        /// <summary>
        /// Answers a second after the ad has gone, under the waiting overlay's bare cover, so that a request made in that second gets the
        /// same answer. A rewarded ad closed before its end pays nothing, and the player is told why.
        /// </summary>
        /// <param name="request">None for an interstitial.</param>
        private AdEnded EndRewardVideoAds(Request? request) => (success, network, revenue, adFormat) =>
        {
            if (request is not null && request.Number == newestRequest)
            {
                Loading.main?.Unveil();
            }

            WaitFixedSeconds(
            () =>
            {
                if (success)
                {
                    LogManager.main.SetCustom("reward_ad_" + (request?.Placement ?? currentAdType));
                }

                if (request is not null)
                {
                    Answer(request, success);
                    if (!success && network != PlatformAdapter_Global_MaxAds.NotShown)
                    {
                        UI_Alert.main.Show("UI/AdClosedEarly");
                    }
                }

                AdRevenue.Report(network, revenue, adFormat);
            },
            AnswerDelay);
        };

        private void Answer(Request request, bool success)
        {
            // The overlay goes first, or it would swallow the sound of the reward. A newer request still needs it.
            if (request.Number == newestRequest)
            {
                Loading.main?.Hide();
            }

            if (success)
            {
                AchieveManager.Instance.adView++;
                LogManager.main.SetRewardVidioComplete();
            }

            Log.Guard(request.OnComplete, success ? eResult.Success : eResult.Failure);
        }

        private sealed record Request(int Number, string Placement, Action<eResult>? OnComplete);
    }
}
