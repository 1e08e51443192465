/*
 * Answers which box variant applies: the default gives NewBoxExpensive until Adapter_BoxSystem is
 * made, which takes its place and reads the remote value, where 0 or an undefined number means
 * Original.
 */
namespace Gearloft.Game.Services.Adapters;

/// <summary>The A/B switch of the boxes' prices and rewards.</summary>
public static class BoxSystem
{
    public enum ABtestType_BoxSystem { Original, NewBox, NewBoxExpensive }

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract ABtestType_BoxSystem GetABtestType_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        public ABtestType_BoxSystem aBtestType_boxSystem = ABtestType_BoxSystem.NewBoxExpensive;

        public override ABtestType_BoxSystem GetABtestType_Func() => aBtestType_boxSystem;
    }
}
