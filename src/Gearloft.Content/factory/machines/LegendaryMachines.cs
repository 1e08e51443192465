/*
 * Builds on the rig's behaviours with several parts timed against one another. The behaviour call
 * comes first, since it makes the nodes that attachments refer to. Where a loop has several hits,
 * the motion, impacts and effects repeat the hit times by hand, so they have to be changed
 * together.
 */
using Gearloft.Content.Sound;
using static Gearloft.Content.Factory.Machines.MachineRig;

namespace Gearloft.Content.Factory.Machines;

/// <summary>How the machines of the highest grade work and move.</summary>
internal static class LegendaryMachines
{
    /// <summary>
    /// The arms hang from the torso and sink with its blow. They mirror each other, reach rest at
    /// 0.55 for the hit, and stay stretched until 0.67.
    /// </summary>
    public static MachineRig IronTitan(MachineRig rig) => rig.Box(0, 140).Hits(0.55f).Sound(MachineSounds.Blast)
        .Attach("torso", "head", "left_arm", "right_arm")
        .Raise("torso", Blow(-22, 0.55f))
        .Raise("head", Kick(6, 0.55f))
        .Turn("left_arm", (0, 0), (0.36f, -125), (0.43f, -125), (0.55f, 0, Ease.InCubic))
        .Turn("right_arm", (0, 0), (0.36f, 125), (0.43f, 125), (0.55f, 0, Ease.InCubic))
        .Stretch("left_arm", (0, 0), (0.4f, -0.25f), (0.55f, 0.2f), (0.67f, 0.2f), (1, 0))
        .Stretch("right_arm", (0, 0), (0.4f, -0.25f), (0.55f, 0.2f), (0.67f, 0.2f), (1, 0))
        .Impact(-56, 20, 0.95f, 0.55f).Impact(56, 20, 0.95f, 0.55f)
        .Scatter(Fx.Dust(width: 2.6f), 0, 8, 0.55f);

    /// <summary>
    /// The entry swirl shrinks by 0.35 before the exit swirl kicks at 0.44, so the ore seems to
    /// pass from 52 to -52.
    /// </summary>
    public static MachineRig WarpGate(MachineRig rig) => rig.Lift(52, 84, 28).Hits(0.1f).SoundAt(MachineSounds.Laser, 0.1f)
        .Spin("in_swirl", 720).Spin("out_swirl", -720)
        .Swell("in_swirl", (0, 0), (0.15f, 0.25f), (0.35f, -0.5f), (0.55f, 0, Ease.OutBack))
        .Swell("out_swirl", Kick(0.4f, 0.44f))
        .Raise("rings", Sway(2))
        .Gush("field", 52, 54, 0.08f, 0.8f, tint: Color.Hex(0xE0B8FF))
        .Gush("ring", -52, 84, 0.42f, 0.9f, tint: Color.Hex(0xD6FF6B));

    public static MachineRig GravityCore(MachineRig rig) => rig.Gravity(0, 72).Hits(0.25f, 0.75f).Sound(MachineSounds.Lift)
        .Spin("halo", -360).Spin("moons", 360)
        .Swell("core", (0, 0), (0.2f, -0.2f), (0.27f, 0.25f), (0.5f, 0), (0.7f, -0.2f), (0.77f, 0.25f), (1, 0))
        .Turn("ring", Sway(18))
        .Gush("field", 0, 80, 0.23f, 1.25f, tint: Color.Hex(0xFF8FE0), length: 0.25f)
        .Gush("field", 0, 80, 0.73f, 1.25f, tint: Color.Hex(0xC08CFF), length: 0.25f);

    /// <summary>
    /// Only the beam turns with the prism; the struck circle stays at 0. At three hits a second the
    /// beam length is capped at 0.3 s, so it goes dark briefly before the next.
    /// </summary>
    public static MachineRig SunPrism(MachineRig rig) => rig.Beam("rainbow", 0, 74, 46).Hits(Evenly(4)).Sound(MachineSounds.Laser)
        .Attach("prism", "beam")
        .Spin("rays", -90)
        .Swell("sun", Kick(0.12f, Evenly(4)))
        .Turn("prism", Sway(12))
        .Scatter(Fx.Drift("spark", width: 2.2f, rise: true), 0, 14, 0.125f, 0.625f);

    /// <summary>
    /// The hit's number picks the tube, so heights, hit times, tube kicks and impacts must keep one
    /// order: 0.1 goes with 138, 0.43 with 108 and 0.77 with 78.
    /// </summary>
    public static MachineRig CometCastle(MachineRig rig) => rig.Launcher(-56, 138, 108, 78).Hits(0.1f, 0.43f, 0.77f)
        .SoundAt(MachineSounds.Shot, 0.1f, 0.43f, 0.77f)
        .Slide("top_tube", Kick(14, 0.1f)).Slide("mid_tube", Kick(14, 0.43f)).Slide("low_tube", Kick(14, 0.77f))
        .Squash("keep", Kick(0.015f, 0.1f, 0.43f, 0.77f))
        .Turn("pennant", Sway(7))
        .Impact(-56, 138, 0.45f, 0.1f).Impact(-56, 108, 0.45f, 0.43f).Impact(-56, 78, 0.45f, 0.77f);
}
