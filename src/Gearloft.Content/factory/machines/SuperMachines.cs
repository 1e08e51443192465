/*
 * Describes seven machines as chains of calls on a MachineRig, which records them as tracks and
 * events of one looping work clip. Each chain first picks the kind of area it hits, then sets its
 * hits and sound, then adds the motion. That order matters, because Sound and Scatter need the
 * rig's machine to exist. Times are shares of the loop, so picture, sound and hit stay together at
 * any speed.
 */
using Gearloft.Content.Sound;
using static Gearloft.Content.Factory.Machines.MachineRig;

namespace Gearloft.Content.Factory.Machines;

/// <summary>How the machines of the third grade work and move.</summary>
internal static class SuperMachines
{
    /// <summary>
    /// A spent rocket needs 0.4 of the loop to grow back. The low one goes at 0.6 and is whole at
    /// exactly 1, so a later shot would run past the loop's end.
    /// </summary>
    public static MachineRig RocketRack(MachineRig rig) => rig.Launcher(-40, 148, 120).Hits(0.1f, 0.6f).SoundAt(MachineSounds.Flame, 0.1f, 0.6f)
        .Attach("pod", "top_rocket", "low_rocket", "radar")
        .Spend("top_rocket", 0.1f).Spend("low_rocket", 0.6f)
        .Slide("pod", Kick(9, 0.1f, 0.6f))
        .Turn("pod", Kick(-5, 0.1f, 0.6f))
        .Turn("radar", Sway(24))
        .Scatter(Fx.Dust(), 72, 134, 0.1f, 0.6f);

    /// <summary>
    /// An amount of -2 gives a width of 1 - 2 = -1, which mirrors the beam. The step does so at
    /// 0.7, just before the second hit, and the loop's restart turns it back.
    /// </summary>
    public static MachineRig TeslaCoil(MachineRig rig) => rig.Beam("lightning", 0, 76, 42).Hits(0.25f, 0.75f).Sound(MachineSounds.Spark)
        .Widen("beam", (0, 0), (0.7f, -2, Ease.Step))
        .Spin("plasma", 360)
        .Swell("plasma", Kick(0.3f, 0.25f, 0.75f))
        .Stretch("left_coil", Kick(0.06f, 0.2f))
        .Stretch("right_coil", Kick(0.06f, 0.7f))
        .Impact(-64, 146, 0.4f, 0.18f).Impact(64, 146, 0.4f, 0.68f);

    /// <summary>
    /// The jaw hangs from the head, so their angles add up: at 0.45 it stands at 2 - 12 = -10
    /// degrees. The flame starts at 0.44, just ahead of the hit.
    /// </summary>
    public static MachineRig ForgeDragon(MachineRig rig) => rig.Box(38, 76).Hits(0.48f).Sound(MachineSounds.Flame)
        .Attach("head", "jaw")
        .Turn("head", (0, 0), (0.3f, 20), (0.45f, 2), (0.8f, 6), (1, 0))
        .Turn("jaw", (0, 0), (0.3f, 18), (0.45f, -12), (0.8f, -12), (1, 0))
        .Turn("wing", Blow(22, 0.45f))
        .Gush("flame", 20, 102, 0.44f, angle: 12)
        .Scatter(Fx.Sparks(), 40, 16, 0.5f);

    /// <summary>
    /// Evenly(4) gives 0.125, 0.375, 0.625 and 0.875, so the wheel makes a quarter turn between
    /// hits. The hub's half turn loops cleanly only if its drawing looks the same upside down.
    /// </summary>
    public static MachineRig PickWheel(MachineRig rig) => rig.Circle(0, 26).Hits(Evenly(4)).Sound(MachineSounds.Hammer)
        .Spin("wheel", 360)
        .Spin("hub", -180)
        .Raise("roof", Kick(2, Evenly(4)))
        .Impact(10, 26, 0.5f, Evenly(4))
        .Scatter(Fx.Sparks(angle: (10, 80)), 10, 26, Evenly(4));

    public static MachineRig FrostBlower(MachineRig rig) => rig.Spray(136).Hits(0.45f).SoundAt(MachineSounds.Spray, 0.42f)
        .Attach("igloo", "fan")
        .Spin("fan", -720)
        .Swell("igloo", (0, 0), (0.38f, 0.1f), (0.46f, -0.05f), (0.8f, 0))
        .Widen("horn", Blow(0.25f, 0.42f))
        .Gush("frost_mist", 0, 70, 0.42f)
        .Scatter(Fx.Drift("flake", width: 1.8f, rise: false), 0, 64, 0.42f, 0.6f);

    /// <summary>
    /// The rotor's width runs from 1 to -1 and back twice, which reads as turning about an upright
    /// axis.
    /// </summary>
    public static MachineRig TwisterFan(MachineRig rig) => rig.Shredder(0, 70).Hits(0.5f).Sound(MachineSounds.Lift)
        .Widen("rotor", (0, 0), (0.25f, -2), (0.5f, 0), (0.75f, -2), (1, 0))
        .Stretch("funnel", (0, 0), (0.5f, 0.5f), (0.6f, 0.5f), (1, 0))
        .Turn("funnel", Sway(12))
        .Raise("duct", Kick(4, 0.5f))
        .Scatter(Fx.Dust(), 0, 10, 0.5f);

    /// <summary>
    /// The recoil angle repeats the barrel's dip of 42, so change them together. With six shots a
    /// kick lasts 0.075 of the loop after its peak and is over before the next, 0.167 later.
    /// </summary>
    public static MachineRig BoltGatling(MachineRig rig) => rig.Cannon(-24, 68, dip: 42).Hits(Evenly(6)).SoundAt(MachineSounds.Shot, Evenly(6))
        .Recoil("barrels", 42, Kick(9, Evenly(6)))
        .Recoil("breech", 42, Kick(3, Evenly(6)))
        .Spin("drum", 360)
        .Turn("sight", Kick(-8, Evenly(6)))
        .Impact(-26, 66, 0.5f, Evenly(6));
}
