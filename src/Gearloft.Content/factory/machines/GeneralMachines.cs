/*
 * Gives each rig a behaviour, a single hit per loop and a sound, then keys its named parts so that
 * the motion peaks around that hit. Key times are shares of the loop, and an offset of 0 is the
 * part's rest pose, so tracks come back to 0 for the loop to join. Parts joined with Attach carry
 * their children along.
 */
using Gearloft.Content.Sound;
using static Gearloft.Content.Factory.Machines.MachineRig;

namespace Gearloft.Content.Factory.Machines;

/// <summary>How the machines of the first grade work and move.</summary>
internal static class GeneralMachines
{
    public static MachineRig DropPress(MachineRig rig) => rig.Box(0, 56).Hits(0.5f).Sound(MachineSounds.Press)
        .Attach("housing", "needle")
        .Raise("ram", Blow(-38, 0.5f))
        .Squash("housing", Kick(0.05f, 0.5f))
        .Turn("needle", Blow(-110, 0.5f))
        .Impact(-26, 22, 0.45f, 0.5f).Impact(26, 22, 0.45f, 0.5f)
        .Scatter(Fx.Dust(), 0, 8, 0.5f);

    /// <summary>
    /// The arm is held down from 0.45 to 0.65, so the hit at 0.5 falls while the blade is in the
    /// ore, and the two bursts of sparks fall in the same hold.
    /// </summary>
    public static MachineRig BuzzSaw(MachineRig rig) => rig.Circle(14, 26).Hits(0.5f).Sound(MachineSounds.Saw)
        .Attach("arm", "blade")
        .Turn("arm", (0, 0), (0.45f, 26), (0.65f, 26), (1, 0))
        .Spin("blade", -720)
        .Squash("motor", Kick(0.03f, Evenly(4)))
        .Impact(12, 26, 0.55f, 0.5f)
        .Scatter(Fx.Sparks(angle: (110, 175)), 10, 26, 0.45f, 0.6f);

    public static MachineRig BigMallet(MachineRig rig) => rig.Circle(-10, 44).Hits(0.55f).Sound(MachineSounds.Hammer)
        .Turn("mallet", (0, 0), (0.4f, -32), (0.46f, -32), (0.55f, 50, Ease.InCubic), (0.61f, 42), (0.68f, 49), (1, 0))
        .Turn("gear", (0, 0), (0.4f, 160), (0.55f, -40, Ease.InCubic), (1, 0))
        .Squash("stand", Kick(0.04f, 0.55f))
        .Impact(-10, 24, 0.95f, 0.55f)
        .Scatter(Fx.Dust(), -10, 8, 0.55f);

    /// <summary>
    /// The barrel swells until 0.38 and has shrunk by 0.42, so the shot at 0.4 falls in the snap
    /// between them.
    /// </summary>
    public static MachineRig PopCannon(MachineRig rig) => rig.Cannon(-24, 88, dip: 36).Hits(0.4f).SoundAt(MachineSounds.Blast, 0.4f)
        .Swell("barrel", (0, 0), (0.38f, 0.13f, Ease.InQuad), (0.42f, -0.08f), (0.6f, 0, Ease.OutBack))
        .Recoil("barrel", 36, Kick(15, 0.4f))
        .Slide("wheel", Kick(10, 0.4f))
        .Turn("wheel", Kick(-60, 0.4f))
        .Impact(-30, 84, 0.7f, 0.4f)
        .Scatter(Fx.Dust(), -30, 84, 0.4f);

    /// <summary>
    /// An offset of -2 from the normal width of 1 gives -1, a mirror image, so flipping between 0
    /// and -2 makes the bit seem to spin. The steps matter: a smooth change would squeeze the bit
    /// through zero width.
    /// </summary>
    public static MachineRig PowerDrill(MachineRig rig) => rig.Circle(10, 24).Hits(0.5f).Sound(MachineSounds.Drill)
        .Raise("bit", (0, 0), (0.45f, -30), (0.7f, -33), (1, 0))
        .Widen("bit", (0, 0), (0.25f, -2, Ease.Step), (0.375f, 0, Ease.Step), (0.5f, -2, Ease.Step), (0.625f, 0, Ease.Step),
            (0.75f, -2, Ease.Step), (0.875f, 0, Ease.Step))
        .Turn("handle", (0, 0), (0.45f, -110), (0.7f, -120), (1, 0))
        .Squash("head", Kick(0.02f, Evenly(4)))
        .Impact(10, 22, 0.45f, 0.5f)
        .Scatter(Fx.Sparks(), 10, 24, 0.5f, 0.65f);

    /// <summary>
    /// The turns add up along the chain: at 0.75 the beam stands at 3 - 11 + 16 = 8 degrees. The
    /// reach isn't attached, so the struck circle stays at 16 while the beam swings.
    /// </summary>
    public static MachineRig SparkWelder(MachineRig rig) => rig.Beam("weld", 16, 78, 26).Hits(0.35f).Sound(MachineSounds.Spark)
        .Attach("arm", "forearm").Attach("forearm", "torch").Attach("torch", "beam")
        .Turn("arm", (0, 0), (0.35f, -4), (0.75f, 3), (1, 0))
        .Turn("forearm", (0, 0), (0.3f, -7), (0.75f, -11), (1, 0))
        .Turn("torch", (0, 0), (0.3f, 4), (0.75f, 16), (1, 0))
        .Scatter(Fx.Sparks(), 16, 22, 0.35f, 0.55f);

    /// <summary>
    /// The rods come down one after the other, but both are down from 0.5 to 0.6, so the hit at 0.5
    /// finds both brushes on the ore.
    /// </summary>
    public static MachineRig ScrubRoller(MachineRig rig) => rig.Box(0, 116).Hits(0.5f).Sound(MachineSounds.Spray)
        .Attach("left_rod", "left_brush").Attach("right_rod", "right_brush")
        .Raise("left_rod", (0, 0), (0.42f, -28), (0.6f, -28), (1, 0))
        .Raise("right_rod", (0, 0), (0.5f, -28), (0.7f, -28), (1, 0))
        .Spin("left_brush", -360).Spin("right_brush", 360)
        .Squash("tank", Kick(0.04f, 0.5f))
        .Scatter(Fx.Drift("bubble", width: 2.4f, rise: true), 0, 26, 0.5f);

    /// <summary>
    /// Spring and glove share their key times and easing so that they stay joined: 0.6 for 22 units
    /// and 0.95 for 34 both fit a spring about 36 units long.
    /// </summary>
    public static MachineRig PunchGlove(MachineRig rig) => rig.Box(0, 52).Hits(0.5f).Sound(MachineSounds.Punch)
        .Raise("glove", (0, 0), (0.36f, 22), (0.42f, 22), (0.5f, -34, Ease.InQuad), (0.58f, -34), (1, 0, Ease.OutElastic))
        .Stretch("spring", (0, 0), (0.36f, -0.6f), (0.42f, -0.6f), (0.5f, 0.95f, Ease.InQuad), (0.58f, 0.95f), (1, 0, Ease.OutElastic))
        .Squash("glove", Kick(0.18f, 0.5f))
        .Raise("box", Kick(6, 0.5f))
        .Impact(0, 22, 0.85f, 0.5f);
}
