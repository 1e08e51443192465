/*
 * Each method attaches an Idle whose factory runs in OnCreate and reads any resting value there;
 * updates then compute the pose afresh from the clock, so errors don't accumulate and equal
 * periods swing in step.
 */
namespace Gearloft.Content.UiKit;

/// <summary>Endless small motions, on unscaled time. Each takes over that property of its node, from its value at creation.</summary>
public static class Idling
{
    /// <summary>
    /// Shifts the wave from -1..1 to 0..1, so by default the scale runs between rest and 1.06 times
    /// rest.
    /// </summary>
    public static Node Pulsing(this Node node, float amount = 0.06f, float period = 1) =>
        node.Attach(new Idle(() => Swing(node.LocalScale, period, (rest, wave) => node.LocalScale = rest * (1 + amount * (wave + 1) / 2))));

    public static Node Bobbing(this Node node, float height, float period = 2) =>
        node.Attach(new Idle(() => Swing(node.AnchoredPosition, period, (rest, wave) => node.AnchoredPosition = rest + new Vector2(0, height * wave))));

    public static Node Rocking(this Node node, float degrees, float period = 1.6f) =>
        node.Attach(new Idle(() => Swing(node.LocalRotation, period, (rest, wave) => node.LocalRotation = rest + degrees * wave)));

    /// <summary>
    /// The remainder is taken in double before the cast, keeping precision at large times; -20
    /// degrees at 20 seconds gives -40.
    /// </summary>
    public static Node Spinning(this Node node, float degreesPerSecond) =>
        node.Attach(new Idle(() => time => node.LocalRotation = (float)(time * degreesPerSecond % 360)));

    /// <summary>
    /// A period of 2 peaks at time 0.5, where SinPi(0.5) is 1.
    /// </summary>
    private static Action<double> Swing<T>(T rest, float period, Action<T, float> pose) =>
        time => pose(rest, (float)double.SinPi(2 * time / period));

    private sealed class Idle(Func<Action<double>> begin) : Component
    {
        private Action<double> pose = null!;

        protected override void OnCreate() => pose = begin();

        protected override void OnUpdate() => pose(Time.UnscaledNow);
    }
}
