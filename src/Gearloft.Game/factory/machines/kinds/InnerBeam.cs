/*
 * Links a beam's animation with its machine: Machine_Beam.PlayBeam starts the clip through Play,
 * and Power passes the moment of the hit back to the machine, which damages the ore in reach.
 */
namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>The beam of a <see cref="Machine_Beam"/>.</summary>
public sealed class InnerBeam : Component
{
    public Animator thisAnim = null!;
    public Machine_Beam machineBeam = null!;

    public void Play()
    {
        thisAnim.Enabled = true;
        thisAnim.Play(Hash_Anim.Play);
    }

    public void Power() => machineBeam.Power();
}
