namespace Gearloft.Engine.Motion;

/// <summary>
/// Tracks and events along a stretch of time, bound to the very objects that they move and call.
/// It is also a state of an <see cref="Animator"/>, under its name.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Handler)> events = [];

    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip \"{name}\" needs a length.");

    public bool Loops { get; } = loop;

    /// <summary>The animator's float parameter that multiplies this clip's speed, if any.</summary>
    public string? SpeedParameter { get; init; }

    public bool HasEvents => events.Count > 0;

    internal int Hash { get; } = Animator.Hash(name);

    internal List<(float Time, Action Handler)> Events => events;

    public Clip Event(float time, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length + 1e-4f);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (MathF.Min(time, Length), handler));
        return this;
    }

    public Clip AtEnd(Action handler) => Event(Length, handler);

    /// <summary>A track computed from the clip's time in seconds.</summary>
    public Clip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>A keyed number. Before the first key and after the last it holds their values.</summary>
    public Clip Value(Action<float> set, params Key[] keys) => Drive(time => set(Key.Sample(keys, time)));

    /// <summary>Keys are offsets from where the node is anchored when this is called, so place it first.</summary>
    public Clip MoveX(Node node, params Key[] keys)
    {
        var rest = node.AnchoredPosition.X;
        return Value(x => node.AnchoredPosition = node.AnchoredPosition.WithX(rest + x), keys);
    }

    /// <inheritdoc cref="MoveX"/>
    public Clip MoveY(Node node, params Key[] keys)
    {
        var rest = node.AnchoredPosition.Y;
        return Value(y => node.AnchoredPosition = node.AnchoredPosition.WithY(rest + y), keys);
    }

    public Clip Rotate(Node node, params Key[] keys) => Value(degrees => node.LocalRotation = degrees, keys);

    public Clip Scale(Node node, params Key[] keys) => Value(scale => node.LocalScale = new Vector2(scale), keys);

    public Clip ScaleX(Node node, params Key[] keys) => Value(x => node.LocalScale = node.LocalScale.WithX(x), keys);

    public Clip ScaleY(Node node, params Key[] keys) => Value(y => node.LocalScale = node.LocalScale.WithY(y), keys);

    public Clip Fade(Graphic graphic, params Key[] keys) => Value(alpha => graphic.Alpha = alpha, keys);

    public Clip Fade(Group group, params Key[] keys) => Value(alpha => group.Alpha = alpha, keys);

    /// <summary>The node is on from one time up to another, and off outside them.</summary>
    public Clip Show(Node node, float from, float until = float.MaxValue) => Drive(time => node.SetActive(time >= from && time < until));

    /// <summary>Puts everything where it is at that time, without events.</summary>
    public void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }
}

/// <summary>A value at a time, and the ease by which it is reached from the key before: <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static float Sample(ReadOnlySpan<Key> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Value;
    }
}
