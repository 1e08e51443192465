namespace Gearloft.Content.Factory.Machines;

// The ten behaviours. A design starts with one of them.
internal sealed partial class MachineRig
{
    private const float LongestBeam = 0.3f;

    public MachineRig Box(float x, float width) => Striking(new Machine_Box { collider2D = BoxReach(x, width) });

    public MachineRig Circle(float x, float radius) => Striking(new Machine_Circle { collider2D = RoundReach(x, radius) });

    public MachineRig Gravity(float x, float radius) => Striking(new Machine_Gravity { collider2D = RoundReach(x, radius) });

    public MachineRig Shredder(float x, float radius) => Striking(new Machine_Shredding { collider2D = RoundReach(x, radius) });

    /// <summary>Takes ore in at (x, y) and lets it out at the same place on the left.</summary>
    public MachineRig Lift(float x, float y, float radius) =>
        Striking(new Machine_Lift { collider2D = RoundReach(x, radius), transIn = Point("in", x, y), transOut = Point("out", -x, y) });

    public MachineRig Spray(float width) =>
        Use(new Machine_Poision { boxCol = BoxReach(0, width) }, (sprayer, _) => sprayer.CallAni_Fire_Func());

    public MachineRig Cannon(float x, float y, float dip) =>
        Use(new Machine_Cannon { fireTrf = Point("muzzle", x, y, dip) }, (cannon, _) => cannon.CallAni_Fire_Func());

    public MachineRig Thrower(float x, float y, float dip) =>
        Use(new Machine_Shuriken_Script { fireTrf = Point("hand", x, y, -dip) }, (thrower, _) => thrower.CallAni_Fire_Func());

    /// <summary>One tube at each height; the loop's hits fire them in turn.</summary>
    public MachineRig Launcher(float x, params float[] heights) =>
        Use(new Machine_Missile { fireTrfArr = [.. heights.Select(y => Point($"tube {y}", x, y))] }, (rack, tube) => rack.CallAni_Fire_Func(tube));

    /// <summary>A beam that hangs from (x, y) and can be attached under the name "beam".</summary>
    public MachineRig Beam(string art, float x, float y, float radius)
    {
        var holder = Point("beam", x, y);
        var ray = Fx.Picture(holder, art);
        var tip = Fx.Picture(holder, "impact");
        tip.Node.LocalPosition = new Vector2(0, (OreHeight + 6 - y) * Unit);
        ray.Alpha = tip.Alpha = 0;

        var emitter = new Machine_Beam { collider2D = RoundReach(x, radius) };
        var inner = emitter.innerBeam = holder.Add(new InnerBeam { machineBeam = emitter });
        var length = MathF.Min(LongestBeam, 1.1f / hitsPerSecond);
        inner.thisAnim = holder.Add(new Animator { Enabled = false }).Add(new Clip("Play", length)
            .Event(0, inner.Power)
            .ScaleX(ray.Node, (0, 1.2f), (length, 0.6f))
            .Scale(tip.Node, (0, 0.7f), (length, 0.3f))
            .Rotate(tip.Node, (0, 0), (length, 40))
            .Fade(ray, (length / 2, 1), (length, 0))
            .Fade(tip, (length / 2, 1), (length, 0)));

        // A machine taken out in mid-beam must not come back with the beam still lit.
        inner.thisAnim.Add(new Clip("Idle", 1).Fade(ray, (0, 0)).Fade(tip, (0, 0)), isDefault: true);
        return Use(emitter, (beam, _) => beam.PlayBeam());
    }

    private MachineRig Striking(Machine kind) => Use(kind, (striker, _) => striker.Power());

    private MachineRig Use<T>(T kind, Action<T, int> onHit) where T : Machine
    {
        machine = root.Add(kind);
        strike = number => onHit(kind, number);
        return this;
    }

    private BoxCollider BoxReach(float x, float width) =>
        Point(Reach, x, OreHeight * 2).Add(new BoxCollider { IsTrigger = true, Size = new Vector2(width, OreHeight * 4) * Unit });

    private CircleCollider RoundReach(float x, float radius) =>
        Point(Reach, x, OreHeight).Add(new CircleCollider { IsTrigger = true, Radius = radius * Unit });
}
