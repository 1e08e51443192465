/*
 * Logs each ad's revenue and adds it to one sum per step, kept in Prefs under the step's own key
 * so that the sums fill and restart independently.
 */
namespace Gearloft.Game.Services.Ads;

/// <summary>Reports what ads earn: each impression, and running sums that report whenever they reach their step.</summary>
public static class AdRevenue
{
    private const string Currency = "USD";
    private const float DollarsPerStep = 0.1f;

    private static readonly int[] Steps = [10, 5, 4, 3, 2, 1];

    public static void Report(string? network, double revenue, string? adFormat)
    {
        PlatformServices.Analytics.LogEvent(
            "Ad_Impression_Revenue", ("adNetwork", network), ("adFormat", adFormat), ("currency", Currency), ("value", revenue));
        foreach (var step in Steps)
        {
            SetEventTotalAdsRevenu(revenue, step);
        }
    }

    public static void SetEventTotalAdsRevenu(double _adRevenue, int _step)
    {
        var key = $"Ad_revenue_{_step}";
        var total = Prefs.GetFloat(key, 0) + (float)_adRevenue;
        // A step counts tenths of a dollar, so step 5 reports from 0.50. With 0.45 held and 0.08
        // added, 0.53 is logged and the sum restarts at 0, carrying nothing over.
        if (total >= _step * DollarsPerStep)
        {
            PlatformServices.Analytics.LogEvent(key, ("currency", Currency), ("value", total));
            total = 0;
        }

        Prefs.SetFloat(key, total);
    }
}
