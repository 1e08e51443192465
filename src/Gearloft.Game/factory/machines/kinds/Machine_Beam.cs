namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Hits the ore under a beam, whose own clip decides the moment.</summary>
public sealed class Machine_Beam : RoundMachine
{
    public InnerBeam innerBeam = null!;

    public override void Power() => Damage(OreInReach());

    public void PlayBeam() => innerBeam.Play();
}
