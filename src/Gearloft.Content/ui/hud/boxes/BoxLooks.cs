namespace Gearloft.Content.Ui.Hud.Boxes;

/// <summary>The boxes' pictures and colours, by box id.</summary>
internal static class BoxLooks
{
    public static readonly Ramp[] Ramps = [Ramp.Teal, Ramp.Blue, Ramp.Purple, Ramp.Gold, Ramp.Red];

    public static Sprite[] Lids => Parts("lid");

    public static Sprite[] Bases => Parts("base");

    public static VectorSprite Picture(int kind) => Art.Get($"boxes/box_{kind}");

    /// <summary>A box whose two halves code fills in. The lid turns about its rim.</summary>
    public static Node Box(out Image bottom, out Image lid, out Node ribbon)
    {
        var box = Kit.PictureRig("boxes/box_0", out var parts);
        (bottom, lid) = (parts["base"].Get<Image>(), parts["lid"].Get<Image>());
        parts["lid"].With(Kit.Tag("Shop/Gift", Ramp.Gold).Box(108, 58, 108, 30).Turned(-16).Out(out ribbon));
        return box;
    }

    /// <summary>Sparks that come and go around a precious thing.</summary>
    public static Node Twinkle(Color tint) => new Node("Twinkle").Attach(new Emitter
    {
        Sprites = [Art.Get("boxes/sparkle")],
        Tints = [tint, Color.White],
        Rate = 10,
        Area = new Vector2(280, 260),
        Life = (0.7f, 1.2f),
        Speed = (10, 30),
        Angle = (70, 110),
        Size = (16, 34),
        EndScale = 0.2f,
        PlayOnEnable = true,
        Unscaled = true,
    });

    private static Sprite[] Parts(string part) => [.. Enumerable.Range(0, BoxKind.Count).Select(kind => Picture(kind).Part(part))];
}
