/*
 * Plays the part of an ad network with the game's own screens. Load marks a format as ready, Show
 * uses up that mark and passes the outcome on to the listener from Start. Readiness is kept by
 * format alone, whatever the unit id.
 */
namespace Gearloft.Platform.Services;

/// <summary>The game's own ads: always at hand, and earning nothing.</summary>
public sealed class HouseAds(ISystemScreens screens, FailureSettings failures) : IAdService
{
    private readonly HashSet<AdFormat> loaded = [];
    private IAdListener? listener;

    public void Start(string sdkKey, IAdListener listener)
    {
        this.listener = listener;
        listener.OnInitialized();
    }

    public void Load(AdFormat format, string unitId)
    {
        // A failed load leaves the mark of an earlier successful one in place.
        if (failures.Ads is AdFailure.NoFill or AdFailure.NoConnection)
        {
            listener?.OnLoadFailed(format);
            return;
        }

        loaded.Add(format);
        listener?.OnLoaded(format);
    }

    public bool IsReady(AdFormat format, string unitId) => loaded.Contains(format);

    public void Show(AdFormat format, string unitId)
    {
        // Remove runs first, so a show that fails by setting uses up the ad too, and the format
        // must be loaded again.
        if (!loaded.Remove(format) || failures.Ads == AdFailure.DisplayFailed)
        {
            listener?.OnDisplayFailed(format);
            return;
        }

        listener?.OnDisplayed(format);
        screens.ShowAd(format, watched =>
        {
            // The reward is reported before OnHidden, so a listener knows by then whether it was
            // earned.
            if (watched && format == AdFormat.Rewarded)
            {
                listener?.OnRewardReceived();
            }

            listener?.OnHidden(format, new AdImpression("House", 0, format.ToString()));
        });
    }

    public void ShowDebugger() =>
        screens.ShowAlert("House ads", $"Loaded: {(loaded.Count == 0 ? "none" : string.Join(", ", loaded))}\nFailure: {failures.Ads}");
}
