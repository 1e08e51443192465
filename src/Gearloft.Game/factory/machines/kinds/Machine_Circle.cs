namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Hits all the ore in a circle.</summary>
public sealed class Machine_Circle : RoundMachine
{
    public override void Power() => Damage(OreInReach());
}
