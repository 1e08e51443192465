/*
 * Passes each interstitial event on to the one strategy that the test type selects. Inits has to
 * run first, since it reads the type on which Direct and Offers depend. At most one of the two is
 * non-null, so the calls to the other fall away at the null check.
 */
using static Gearloft.Game.Services.Adapters.IVSystem;

namespace Gearloft.Game.Services.Interstitials;

/// <summary>Holds the factory scene's choice of interstitial strategy. Popups tell it when they close.</summary>
public sealed class IV_Manager : MonoSingleton<IV_Manager>
{
    public ABtestType_IVSystem ivType { get; private set; }

    private UI_DirectIV? Direct => ivType == ABtestType_IVSystem.Direct_IV ? UI_DirectIV.main : null;

    private UI_Interstitial_Manager? Offers => ivType == ABtestType_IVSystem.Original ? UI_Interstitial_Manager.main : null;

    public void Inits()
    {
        ivType = Adapter.Instance.GetABtestType_Func();
        Direct?.Inits();
        Offers?.Inits();
    }

    public void ShowIV()
    {
        Direct?.ShowIV();
        Offers?.OnInterstitial_Func();
    }

    public void RV_Done()
    {
        Direct?.RV_Done();
        Offers?.RewardAdsDone_Func();
    }

    public void IV_Done() => Direct?.IV_Done();
}
