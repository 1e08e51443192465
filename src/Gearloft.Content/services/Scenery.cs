namespace Gearloft.Content.Services;

/// <summary>The small motions of the title picture and the intro.</summary>
internal static class Scenery
{
    /// <summary>Crosses the screen to the right again and again, starting at that distance from its middle.</summary>
    public static Node Drifting(Node node, float from, float speed)
    {
        const float Way = Screen.Width + 300;
        return node.Attach(new Animator().Add(
            new Clip("Drift", Way / speed, loop: true)
                .Drive(time => node.AnchoredPosition = node.AnchoredPosition.WithX((from + Way / 2 + time * speed) % Way - Way / 2)),
            isDefault: true));
    }

    public static Node Smoke() => new Node("Smoke").Attach(new Emitter
    {
        Sprites = [Art.Get("shell/puff")],
        Color = Color.White.WithAlpha(0.85f),
        PlayOnEnable = true,
        Rate = 3,
        Life = (1.4f, 1.8f),
        Speed = (36, 48),
        Angle = (50, 75),
        Size = (20, 28),
        EndScale = 2.2f,
    });

    /// <summary>A fountain of these pictures, each time it is played.</summary>
    public static Node Burst(out Emitter emitter, int count, params string[] art) => new Node("Burst").Attach(emitter = new Emitter
    {
        Sprites = [.. art.Select(Art.Get)],
        Burst = count,
        Life = (0.7f, 1.2f),
        Speed = (240, 520),
        Angle = (30, 150),
        Size = (26, 44),
        Spin = (-200, 200),
        Gravity = 800,
    });
}
