/*
 * Answers which rewarded-ad variant applies: All by default, or the settings' number cast to this
 * enum once Adapter_RVSystem is made, so the order of the names decides what each number means.
 */
namespace Gearloft.Game.Services.Adapters;

/// <summary>The A/B switch of which rewarded-ad offers exist.</summary>
public static class RVSystem
{
    public enum ABtestType_RVSystem { Original, New_Drone, New_Booster, New_BoosterAndETC, All }

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract ABtestType_RVSystem GetABtestType_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        public ABtestType_RVSystem aBtestType_rvSystem = ABtestType_RVSystem.All;

        public override ABtestType_RVSystem GetABtestType_Func() => aBtestType_rvSystem;
    }
}
