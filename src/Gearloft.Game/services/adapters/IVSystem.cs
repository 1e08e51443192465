/*
 * Holds the interstitial variant behind a replaceable adapter, whose default answers Original.
 */
namespace Gearloft.Game.Services.Adapters;

/// <summary>The A/B switch of how interstitial ads are paced.</summary>
public static class IVSystem
{
    /// <summary>
    /// Remote numbers are matched against these values, so they must stay put; 1 and 2 are
    /// undefined and give Original.
    /// </summary>
    public enum ABtestType_IVSystem { Original = 0, Direct_IV = 3, No_IV = 4 }

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract ABtestType_IVSystem GetABtestType_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        public ABtestType_IVSystem aBtestType_ivSystem = ABtestType_IVSystem.Original;

        public override ABtestType_IVSystem GetABtestType_Func() => aBtestType_ivSystem;
    }
}
