/*
 * Plays a machine's installation as a routine that hides all parts, then flies each to its resting
 * pose and makes the whole machine swell and settle. Install calls InstallAction once the machine
 * is active in its zone. ShowAssembled defines the finished state, reached both when the routine
 * ends and when FinishInstall stops it early. The resting poses come from spriteTrfDataArr,
 * recorded in Init_Func.
 */
namespace Gearloft.Game.Factory.Machines;

// The install animation: the parts fly in one after another and thump into place.
public partial class Machine
{
    private const float im_moveSize = 3;
    private const float ThumpScale = 1.07f;

    /// <summary>
    /// One part takes about 0.24 + 0.05 + 0.1 + 0.1 = 0.49 seconds here, and about 0.27 seconds
    /// plus a frame in the fast version.
    /// </summary>
    private static readonly InstallTiming NormalInstall = new(FlyIn: 0.24f, Shake: 0.96f, Swell: 0.05f, Settle: 0.1f, Wait.Seconds(0.1f));
    private static readonly InstallTiming FastInstall = new(FlyIn: 0.15f, Shake: 0.98f, Swell: 0.04f, Settle: 0.08f, Wait.Frame);

    private RoutineHandle? assembly;

    /// <summary>Where a part starts its flight, from its place: above, right, below and left in turn.</summary>
    public static Vector2 GetInstallMPos(int _idx) => im_moveSize * (_idx % 4) switch
    {
        0 => Vector2.UnitY,
        1 => Vector2.UnitX,
        2 => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    public void InstallAction(bool _isFast)
    {
        MachineSystem_Manager.main.FinishInstalls(MachineID);
        assembly = StartRoutine(_InstallAction(_isFast ? FastInstall : NormalInstall));
    }

    /// <summary>Cuts a running install animation short, leaving the machine whole and able to work.</summary>
    public void FinishInstall()
    {
        // A stopped routine leaves parts displaced, transparent or scaled, so the end state is
        // applied by hand; without a running one nothing is touched.
        if (assembly is { IsRunning: true })
        {
            assembly.Stop();
            ShowAssembled();
        }
    }

    public void SetTransPosOrg()
    {
        // Relies on both arrays having the same length and order, as Init_Func builds them.
        for (var i = 0; i < sprites.Length; i++)
        {
            spriteTrfDataArr[i].ApplyTo(sprites[i].Node);
        }
    }

    private static Wait Over(float seconds, Action<float> show)
    {
        return Wait.For(Steps());

        Routine Steps()
        {
            // The last call always gets exactly 1, so no step ends short: 0.05 seconds at 0.02 a
            // frame shows 0.4, 0.8 and 1. With zero seconds, show is not called at all.
            for (var elapsed = 0f; elapsed < seconds;)
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
                show(Maths.Clamp01(elapsed / seconds));
            }
        }
    }

    private void ShowAssembled()
    {
        SetTransPosOrg();
        Node.LocalScale = Vector2.One;
        foreach (var sprite in sprites)
        {
            sprite.Color = Color.White;
        }

        thisAnim.Enabled = true;
    }

    private Routine _InstallAction(InstallTiming timing)
    {
        // Keeps the clip from moving the parts during the flight, and makes the booster's pulse
        // skip its tint until ShowAssembled enables the animator again.
        thisAnim.Enabled = false;
        SetTransPosOrg();
        foreach (var sprite in sprites)
        {
            sprite.Alpha = 0;
        }

        for (var i = 0; i < sprites.Length; i++)
        {
            var sprite = sprites[i];
            var place = spriteTrfDataArr[i].Position;
            // Part 5 starts 3 units to the right of its place, as 5 % 4 is 1.
            var start = place + GetInstallMPos(i);
            yield return Over(timing.FlyIn, t => (sprite.Node.LocalPosition, sprite.Alpha) = (Maths.Lerp(start, place, t), t));

            SFXManager.main.PlaySound_Func(SfxType.install);
            FlameManager.main.Play(sprite.Node.Position);
            CameraSystem_Manager.Instance.SetShake(timing.Shake);
            // Scales the machine's own node, so the parts still hidden swell along with those in
            // place.
            yield return Over(timing.Swell, t => Node.LocalScale = new Vector2(Maths.Lerp(1, ThumpScale, t)));
            yield return Over(timing.Settle, t => Node.LocalScale = new Vector2(Maths.Lerp(ThumpScale, 1, t)));
            yield return timing.Pause;
        }

        ShowAssembled();
    }

    /// <summary>A part's pose at rest.</summary>
    private readonly record struct TransData(Vector2 Position, Vector2 Scale, float Rotation)
    {
        /// <summary>
        /// Takes local values, so the pose stays valid when the machine moves to another zone.
        /// </summary>
        public TransData(Node node) : this(node.LocalPosition, node.LocalScale, node.LocalRotation) { }

        public void ApplyTo(Node node) => (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Position, Scale, Rotation);
    }

    private sealed record InstallTiming(float FlyIn, float Shake, float Swell, float Settle, Wait Pause);
}
