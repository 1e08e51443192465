namespace Gearloft.Game.Services.Contracts;

public enum AdFormat { Rewarded, Interstitial }

/// <summary>One shown ad, with what it earned in US dollars.</summary>
public sealed record AdImpression(string Network, double Revenue, string Format);

/// <summary>Loads and shows full-screen ads. Every <see cref="Show"/> ends in exactly one of hidden and display failed.</summary>
public interface IAdService
{
    void Start(string sdkKey, IAdListener listener);
    void Load(AdFormat format, string unitId);
    bool IsReady(AdFormat format, string unitId);
    void Show(AdFormat format, string unitId);
    void ShowDebugger();
}

public interface IAdListener
{
    void OnInitialized();
    void OnLoaded(AdFormat format);
    void OnLoadFailed(AdFormat format);
    void OnDisplayed(AdFormat format);
    void OnDisplayFailed(AdFormat format);
    void OnRewardReceived();
    void OnHidden(AdFormat format, AdImpression? impression);
}
