namespace Gearloft.Engine.Motion;

/// <summary>The usual tweens. They ease out unless told otherwise.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Blend(node, duration, () => node.Position, position, value => node.Position = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Blend(node, duration, () => node.LocalScale, scale, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Turns to a local angle: the whole way as written (720 is two turns), or by the shortest way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration, bool shortestWay = false) =>
        new(node, duration, () =>
        {
            var from = node.LocalRotation;
            var turn = shortestWay ? MathF.IEEERemainder(degrees - from, 360) : degrees - from;
            return t => node.LocalRotation = from + turn * t;
        });

    /// <summary>Swells by <paramref name="punch"/> and springs back, swinging <paramref name="vibrato"/> times a second.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new Tween(node, duration, () =>
        {
            var rest = node.LocalScale;
            var swings = Math.Max(1, (int)(vibrato * duration));
            return t =>
            {
                var wave = float.SinPi(t * swings) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
                node.LocalScale = rest + punch * (wave < 0 ? wave * elasticity : wave);
            };
        }).SetEase(Ease.Linear);

    private static Tween Blend(Node node, float duration, Func<Vector2> get, Vector2 to, Action<Vector2> set) =>
        new(node, duration, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });
}
