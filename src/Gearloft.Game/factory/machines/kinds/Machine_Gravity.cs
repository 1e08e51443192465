namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Hits rolling ore and tosses it up.</summary>
public sealed class Machine_Gravity : RoundMachine
{
    public override void Power()
    {
        foreach (var piece in OreInReach())
        {
            piece.SetDamaged_Machine_Gravity_Func(NowPower);
        }

        aSource?.Play();
    }
}
