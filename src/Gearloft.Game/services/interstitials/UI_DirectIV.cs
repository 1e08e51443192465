/*
 * Limits plain interstitials by the player's level, by a count and by the time since the last one.
 * ShowIV makes its own check, while OnPause notes when the player left and may show an ad on the
 * way back. Both go through Show, so an ad on return uses up the same count of three.
 */
namespace Gearloft.Game.Services.Interstitials;

/// <summary>Shows plain interstitials: a few a scene when a popup closes, and one on a return from the background.</summary>
public sealed class UI_DirectIV : MonoSingleton<UI_DirectIV>
{
    private const int factoryLv = 25;
    private const float termTime = 120;
    private const int maxShow = 3;
    private const float appPauseTermTime = 600;
    private const float rvAddTime = 60;
    private const float EarliestReturnAd = 30;

    private bool isInits;
    private int showCount;
    private double lastShowTime;
    private DateTime appPauseTime;

    private static bool IsAudience => !UserManager.Instance.IsRemoveAds && UserManager.Instance.FactoryLv >= factoryLv;

    public void Inits() => isInits = !UserManager.Instance.IsRemoveAds;

    public bool CheckIV() => IsAudience && showCount < maxShow && Time.Now >= lastShowTime + termTime && PAdManager.main.IsReady_Interstitial();

    /// <summary>
    /// The time away must reach 120 seconds while fewer than three ads were shown, and 600 after
    /// that, so ads on return grow rarer but do not stop.
    /// </summary>
    public bool CheckIV_ReturnGame() => IsAudience && Time.Now >= EarliestReturnAd && PAdManager.main.IsReady_Interstitial()
        && (Calendar.Now - appPauseTime).TotalSeconds >= (showCount < maxShow ? termTime : appPauseTermTime);

    public void Show()
    {
        showCount++;
        lastShowTime = Time.Now;
        PAdManager.main.Show_Interstitial();
    }

    public void ShowIV()
    {
        if (CheckIV())
        {
            Show();
        }
    }

    /// <summary>Keeps the next interstitial at least a minute away.</summary>
    public void RV_Done() => lastShowTime = Math.Max(lastShowTime, Time.Now - termTime + rvAddTime);

    public void IV_Done()
    {
        // The wait starts over here, so the ad's own length does not count towards the 120
        // seconds.
        lastShowTime = Time.Now;
        if (showCount is 2 or 3)
        {
            FBoosterManager.main.ShowBtn_NoAds();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            appPauseTime = Calendar.Now;
        }
        else if (isInits && CheckIV_ReturnGame())
        {
            Show();
        }
    }
}
