namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Fires cannonballs against the run of the belt.</summary>
public sealed class Machine_Cannon : Machine
{
    public Node fireTrf = null!;

    public void CallAni_Fire_Func() =>
        MachineSystem_Manager.main.GetProjectile_Func(MachineSystem_Manager.ProjectileType.Cannon)
            .Fire_Func(this, fireTrf.Position, fireTrf.Rotation, _isLeftDir: true);
}
