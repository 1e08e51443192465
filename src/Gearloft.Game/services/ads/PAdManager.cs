namespace Gearloft.Game.Services.Ads;

/// <summary>The one entry through which the game asks for advertising.</summary>
public sealed class PAdManager : MonoSingletonDnt<PAdManager>
{
    private const float ReadinessWait = 3;

    public override void Init() => Routines.Run(AwaitServices_Cor());

    public bool IsReady_RewardVideo() => UserManager.Instance.IsSkipRV || Adapter.Instance.IsReady_RewardVideo();

    /// <summary>The callback is answered exactly once, and the caller grants its own reward on success.</summary>
    /// <param name="_type">The placement's name, for analytics.</param>
    public void Show_RewardVideo(Action<eResult>? _successDel, string _type)
    {
        if (UserManager.Instance.IsSkipRV)
        {
            _successDel?.Invoke(eResult.Success);
            return;
        }

        AtStart_RewardVideo();
        Adapter.Instance.Show_RewardVideo(_successDel, _type);
    }

    public bool IsReady_Interstitial() => Adapter.Instance.IsReady_Interstitial();

    public void Show_Interstitial() => Adapter.Instance.Show_Interstitial();

    public void AtStart_RewardVideo()
    {
        BlockSystem_Manager.Instance?.SaveBoostSupply();
        HammerBoostManager.Existing?.SaveBoost();
    }

    /// <summary>For an ad service that lets game time run on. A house ad holds it, so no boost needs restoring.</summary>
    public void AtEnd_RewardVideo()
    {
        BlockSystem_Manager.Instance?.LoadBoostSupply();
        HammerBoostManager.Existing?.LoadBoost();
    }

    private static Routine AwaitServices_Cor()
    {
        for (var left = ReadinessWait; left > 0 && !PlatformAdapter_Global_Manager.Adapter_Ingame.isReadySDK_Firebase; left -= Time.Delta)
        {
            yield return Wait.Frame;
        }

        PlatformAdapter_Global_PAdManager.Instance?.Activate_Func(PlatformAdapter_Global_Manager.Adapter_Ingame.isReadySDK_Firebase);
    }

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract bool IsReady_Interstitial();
        public abstract void Show_Interstitial();
        public abstract bool IsReady_RewardVideo();
        public abstract void Show_RewardVideo(Action<eResult>? _successDel, string _type);
        public abstract bool CheckRewardAdsPlaying_Func();
    }

    /// <summary>Answers as if every ad were ready and watched.</summary>
    public sealed class Adapter_Default : Adapter
    {
        public override bool IsReady_Interstitial() => true;
        public override void Show_Interstitial() { }
        public override bool IsReady_RewardVideo() => true;
        public override void Show_RewardVideo(Action<eResult>? _successDel, string _type) => _successDel?.Invoke(eResult.Success);
        public override bool CheckRewardAdsPlaying_Func() => false;
    }
}
