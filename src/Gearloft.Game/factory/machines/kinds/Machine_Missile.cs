/*
 * Aims each missile at a random X between just left of the machine and ZoneID zone pitches further
 * left.
 */
namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Launches missiles that come down anywhere over the zones upstream of its own.</summary>
public sealed class Machine_Missile : Machine
{
    private const float ZonePitch = 4;
    private const float LeastFlight = 0.01f;

    public Node[] fireTrfArr = [];

    public void CallAni_Fire_Func(int _missileID)
    {
        var missile = (Projectile_Missile_Script)MachineSystem_Manager.main.GetProjectile_Func(MachineSystem_Manager.ProjectileType.Missile);
        var launch = fireTrfArr[_missileID];
        var nearest = Node.Position.X - LeastFlight;
        // With the machine at X 10 in zone 2, the dive starts between 1.99 and 9.99.
        missile.FireMissile_Func(this, launch.Position, launch.Rotation, Rng.Range(nearest - ZonePitch * machineZoneClass.ZoneID, nearest));
    }
}
