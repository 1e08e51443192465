/*
 * Turns a bare rig into a working machine by a chain of calls: first the behaviour, which makes
 * the reach or beam that later calls may name, then the hit times and the sound, then the motion
 * of named parts. Times are shares of one loop, from 0 to 1. Hits and motion are timed separately,
 * so moving a hit means moving the keys that lead up to it.
 */
using Gearloft.Content.Sound;
using static Gearloft.Content.Factory.Machines.MachineRig;

namespace Gearloft.Content.Factory.Machines;

/// <summary>How the machines of the second grade work and move.</summary>
internal static class AdvancedMachines
{
    /// <summary>
    /// The cable shares the magnet's key times and must match its travel: 0.53 for 20 units down
    /// and -0.42 for 16 up both fit a cable about 38 units long.
    /// </summary>
    public static MachineRig MagnetCrane(MachineRig rig) => rig.Gravity(-12, 56).Hits(0.45f).Sound(MachineSounds.Lift)
        .Raise("magnet", (0, 0), (0.4f, -20), (0.45f, -20), (0.62f, 16, Ease.OutCubic), (1, 0))
        .Stretch("cable", (0, 0), (0.4f, 0.53f), (0.45f, 0.53f), (0.62f, -0.42f, Ease.OutCubic), (1, 0))
        .Turn("magnet", (0.45f, 0), (0.6f, 7), (0.8f, -5), (1, 0))
        .Gush("field", -12, 64, 0.42f, 0.9f, tint: Color.Hex(0x9BF0FF));

    public static MachineRig StarSlinger(MachineRig rig) => rig.Thrower(40, 80, dip: 52).Hits(0.45f).SoundAt(MachineSounds.Shot, 0.45f)
        .Attach("arm", "star")
        .Turn("arm", (0, 0), (0.3f, 32), (0.45f, -54, Ease.InQuad), (0.6f, -60), (1, 0))
        .Spin("star", -360).Spend("star", 0.45f)
        .Turn("ninja", Blow(-12, 0.45f));

    /// <summary>
    /// The lift lets ore out at the mirrored x, so the field belongs at 54 and the dust at -54,
    /// later in the loop.
    /// </summary>
    public static MachineRig LoopLift(MachineRig rig) => rig.Lift(54, 62, 26).Hits(0.2f).SoundAt(MachineSounds.Lift, 0.2f)
        .Spin("fan", 1440)
        .Swell("intake", (0, 0), (0.2f, 0.2f), (0.42f, 0.2f), (0.5f, -0.1f), (0.6f, 0))
        .Swell("pump", Kick(0.18f, 0.48f))
        .Squash("spout", Kick(0.22f, 0.55f))
        .Gush("field", 54, 52, 0.18f, 0.7f)
        .Scatter(Fx.Dust(), -54, 50, 0.55f);

    /// <summary>
    /// One box serves both pistons. It starts at -29 and jumps by 58 to 29 at 0.52, between the two
    /// hits; a gradual slide would put it between the pistons.
    /// </summary>
    public static MachineRig TwinPistons(MachineRig rig) => rig.Box(-29, 42).Hits(0.27f, 0.77f).Sound(MachineSounds.Press)
        .Slide(Reach, (0, 0), (0.52f, 58, Ease.Step))
        .Raise("left_piston", Blow(-36, 0.27f, until: 0.55f))
        .Raise("right_piston", Blow(-36, 0.77f, from: 0.45f))
        .Attach("engine", "flywheel")
        .Turn("engine", Sway(3))
        .Spin("flywheel", -360)
        .Impact(-29, 22, 0.55f, 0.27f).Impact(29, 22, 0.55f, 0.77f);

    /// <summary>
    /// The reach is attached to the emitter along with the beam, so the struck area follows the
    /// sweep. At five hits a second a beam lasts 1.1 / 5 = 0.22 s, just over the 0.2 s between
    /// hits, so the light doesn't break.
    /// </summary>
    public static MachineRig LaserCutter(MachineRig rig) => rig.Beam("laser", 0, 76, 20).Hits(Evenly(10)).Sound(MachineSounds.Laser)
        .Attach("emitter", "beam", Reach)
        .Slide("emitter", Sway(46))
        .Stretch("trace", Kick(-1.8f, Evenly(10)));

    public static MachineRig AcidSprayer(MachineRig rig) => rig.Spray(140).Hits(0.45f).SoundAt(MachineSounds.Spray, 0.42f)
        .Attach("flask", "bubbles")
        .Squash("flask", Blow(0.12f, 0.42f))
        .Raise("bubbles", Sway(7))
        .Raise("nozzles", Kick(5, 0.42f))
        .Gush("acid_mist", 0, 68, 0.42f)
        .Scatter(Fx.Drift("drop", width: 2, rise: false), 0, 62, 0.42f, 0.55f);

    public static MachineRig WreckingBall(MachineRig rig) => rig.Circle(0, 52).Hits(0.02f, 0.52f).Sound(MachineSounds.Hammer)
        .Turn("ball", Sway(38))
        .Turn("gear", Sway(-150))
        .Impact(22, 24, 0.7f, 0.02f).Impact(-22, 24, 0.7f, 0.52f)
        .Scatter(Fx.Dust(), 0, 8, 0.02f, 0.52f);

    /// <summary>
    /// The jaw opens to 34 while the head lunges, then closes to 28 just as the head arrives at
    /// 0.52, the moment of the hit.
    /// </summary>
    public static MachineRig RockChomper(MachineRig rig) => rig.Shredder(-22, 54).Hits(0.52f).Sound(MachineSounds.Punch)
        .Turn("head", (0, 0), (0.34f, -22), (0.52f, 42, Ease.InCubic), (0.6f, 42), (0.82f, -10), (1, 0))
        .Turn("jaw", (0, 0), (0.34f, 20), (0.46f, 34), (0.52f, 28), (0.6f, 28), (0.82f, -18), (1, 0))
        .Impact(-30, 28, 0.7f, 0.52f)
        .Scatter(Fx.Sparks(), -30, 30, 0.52f);
}
