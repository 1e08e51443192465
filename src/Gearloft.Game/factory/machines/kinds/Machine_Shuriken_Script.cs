namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Throws stars along the run of the belt.</summary>
public sealed class Machine_Shuriken_Script : Machine
{
    public Node fireTrf = null!;

    public void CallAni_Fire_Func() =>
        MachineSystem_Manager.main.GetProjectile_Func(MachineSystem_Manager.ProjectileType.Shuriken)
            .Fire_Func(this, fireTrf.Position, fireTrf.Rotation, _isLeftDir: false);
}
