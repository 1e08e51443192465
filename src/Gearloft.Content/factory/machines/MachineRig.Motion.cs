namespace Gearloft.Content.Factory.Machines;

// Tracks of the work clip. Every value is an offset from the drawing, and every track starts and ends at rest.
internal sealed partial class MachineRig
{
    /// <summary>A blow: wind up a little the other way, reach <paramref name="amount"/> at the moment given, linger, return.</summary>
    public static Key[] Blow(float amount, float at, float from = 0, float until = 1)
    {
        var span = until - from;
        return [(from, 0), (at - span * 0.14f, amount * -0.22f), (at, amount, Ease.InQuad), (at + span * 0.12f, amount), (until, 0)];
    }

    /// <summary>A jolt at each moment given that dies away.</summary>
    public static Key[] Kick(float amount, params float[] times)
    {
        var span = 1f / times.Length;
        return [(0, 0), .. times.SelectMany(at => new Key[] { (at - span * 0.04f, 0), (at, amount), (MathF.Min(1, at + span * 0.45f), 0) })];
    }

    /// <summary>To one side and the other, like a pendulum.</summary>
    public static Key[] Sway(float amount) =>
        [(0, 0), (0.25f, amount, Ease.OutQuad), (0.75f, -amount), (1, 0, Ease.InQuad)];

    /// <summary>Moments spread evenly over the loop.</summary>
    public static float[] Evenly(int count) => [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) / count)];

    public MachineRig Slide(string part, params Key[] keys) => Track(clip => clip.MoveX(parts[part], Times(keys, Unit)));

    public MachineRig Raise(string part, params Key[] keys) => Track(clip => clip.MoveY(parts[part], Times(keys, Unit)));

    /// <summary>Moves a part along the direction of a barrel that dips by that angle; positive is backwards.</summary>
    public MachineRig Recoil(string part, float dip, params Key[] keys) =>
        Slide(part, Times(keys, Maths.Direction(dip).X)).Raise(part, Times(keys, Maths.Direction(dip).Y));

    public MachineRig Turn(string part, params Key[] keys) => Track(clip => clip.Rotate(parts[part], keys));

    /// <summary>Turns steadily, by an angle after which the part looks the same again.</summary>
    public MachineRig Spin(string part, float degrees) => Turn(part, (0, 0), (1, degrees, Ease.Linear));

    public MachineRig Stretch(string part, params Key[] keys) => Resize(part, Vector2.UnitY, keys);

    public MachineRig Widen(string part, params Key[] keys) => Resize(part, Vector2.UnitX, keys);

    public MachineRig Swell(string part, params Key[] keys) => Resize(part, Vector2.One, keys);

    /// <summary>Wider and lower at once.</summary>
    public MachineRig Squash(string part, params Key[] keys) => Resize(part, new Vector2(1, -1), keys);

    /// <summary>A part that is shot away at that moment and grows back.</summary>
    public MachineRig Spend(string part, float at) => Swell(part, (0, 0), (at, -1, Ease.Step), (at + 0.15f, -1), (at + 0.4f, 0, Ease.OutBack));

    /// <summary>A star that bursts at each of those moments.</summary>
    public MachineRig Impact(float x, float y, float size, params float[] times) =>
        Flash(Fx.Picture(Point($"flash {parts.Count}", x, y), "impact"), size, MathF.Min(0.4f, 0.14f * hitsPerSecond) / times.Length, times);

    /// <summary>A flame, mist or field that grows out of (x, y) from that moment on.</summary>
    public MachineRig Gush(string art, float x, float y, float at, float size = 1, float angle = 0, Color? tint = null, float length = 0.5f)
    {
        var picture = Fx.Picture(Point($"flash {parts.Count}", x, y, angle), art);
        picture.Color = tint ?? Color.White;
        return Flash(picture, size, length, [at]);
    }

    /// <summary>Particles that burst from (x, y) at those moments.</summary>
    public MachineRig Scatter(Emitter particles, float x, float y, params float[] times)
    {
        machine.pSystem = Point("particles", x, y).Add(particles);
        Array.ForEach(times, time => work.Event(time, machine.PlayParticle));
        return this;
    }

    private static Key[] Times(Key[] keys, float factor) => Array.ConvertAll(keys, key => key with { Value = key.Value * factor });

    private MachineRig Flash(SpriteRenderer picture, float size, float length, float[] times)
    {
        picture.Alpha = 0;
        return Track(clip => clip.Drive(time =>
        {
            var age = 1f;
            foreach (var start in times)
            {
                age = time >= start ? Maths.Clamp01((time - start) / length) : age;
            }

            picture.Node.LocalScale = new Vector2(size * Maths.Lerp(0.7f, 1.05f, Ease.OutQuart.Apply(age)));
            picture.Alpha = 1 - Ease.InCubic.Apply(age);
        }));
    }

    private MachineRig Resize(string part, Vector2 axes, Key[] keys)
    {
        var node = parts[part];
        return Track(clip => clip.Value(amount => node.LocalScale = Vector2.One + axes * amount, keys));
    }

    private MachineRig Track(Action<Clip> add)
    {
        add(work);
        return this;
    }
}
