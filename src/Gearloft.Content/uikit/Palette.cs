namespace Gearloft.Content.UiKit;

/// <summary>The game's flat colours. Gradients are <see cref="Ramp"/>s.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Brown = Color.Hex(0x7D6246);
    public static readonly Color Sand = Color.Hex(0xECD7B2);
    public static readonly Color Money = Color.Hex(0xFFE36B);

    /// <summary>A gain, on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x2E9A3A);

    /// <summary>A gain, outlined over art.</summary>
    public static readonly Color BrightGain = Color.Hex(0xB4F572);

    /// <summary>A loss or a warning, on cream.</summary>
    public static readonly Color Alert = Color.Hex(0xD83F4F);

    /// <summary>A price that cannot be paid, outlined.</summary>
    public static readonly Color BrightAlert = Color.Hex(0xFF8F82);

    /// <summary>The figures on a button greyed because its price cannot be paid: no colour of money left in them.</summary>
    public static readonly Color Unpayable = Color.Hex(0xF1EFF5);
}

/// <summary>A two-stop gradient, and the kit's boxes in it.</summary>
public sealed class Ramp(uint top, uint bottom)
{
    public static readonly Ramp Green = new(0x8BE05A, 0x3DAE45);
    public static readonly Ramp Gold = new(0xFFE36B, 0xF5A623);
    public static readonly Ramp Blue = new(0x6DB8FF, 0x3B74E0);
    public static readonly Ramp Purple = new(0xC08CFF, 0x7F4FE0);
    public static readonly Ramp Red = new(0xFF7A6B, 0xD83F4F);
    public static readonly Ramp Orange = new(0xFFAE45, 0xF0702A);
    public static readonly Ramp Teal = new(0x4FD6C4, 0x1E9E9A);
    public static readonly Ramp Steel = new(0xC9D6E4, 0x8696B0);
    public static readonly Ramp Dark = new(0x5A5F80, 0x3B3A58);
    public static readonly Ramp Cream = new(0xFFF9EC, 0xF7E6C8);
    public static readonly Ramp Grey = new(0xC4C2CF, 0x9391A6);

    /// <summary>Nearly white, for a box that code tints.</summary>
    public static readonly Ramp White = new(0xFFFFFF, 0xDCDCE2);

    public Color Top { get; } = Color.Hex(top);

    public Color Bottom { get; } = Color.Hex(bottom);

    /// <summary>A button's face.</summary>
    public Sprite Key => field ??= new PanelSprite(Top, Bottom) { Radius = 14, OutlineWidth = 3, OutlineColor = Palette.Ink, Lip = 4, Gloss = 0.35f };

    public Sprite Card => field ??= new PanelSprite(Top, Bottom) { Radius = 16, OutlineWidth = 3, OutlineColor = Palette.Ink };

    public Sprite Window => field ??= new PanelSprite(Top, Bottom) { Radius = 26, OutlineWidth = 4, OutlineColor = Palette.Ink };

    public Sprite TitleBar =>
        field ??= new PanelSprite(Top, Bottom) { Radius = 26, SquareBottom = true, OutlineWidth = 4, OutlineColor = Palette.Ink, Gloss = 0.25f };

    /// <summary>Fully round ends; a disc when it is as wide as high.</summary>
    public Sprite Pill => field ??= new PanelSprite(Top, Bottom) { Radius = 999, OutlineWidth = 3, OutlineColor = Palette.Ink };

    /// <summary>The filling of a bar.</summary>
    public Sprite Fill => field ??= new PanelSprite(Top, Bottom) { Radius = 999, Gloss = 0.3f };

    public Sprite Pip => field ??= new PanelSprite(Top, Bottom) { Radius = 6, OutlineWidth = 2, OutlineColor = Palette.Ink };

    /// <summary>A square-cornered gradient without an outline.</summary>
    public Sprite Wash => field ??= new PanelSprite(Top, Bottom);
}

/// <summary>Boxes without an outline.</summary>
public static class Plates
{
    /// <summary>A sunken field on a cream panel.</summary>
    public static readonly Sprite Well = Flat(Palette.Sand, 13);

    /// <summary>A pale field inside a coloured card.</summary>
    public static readonly Sprite Glass = Flat(Color.White.WithAlpha(0.5f), 11);

    /// <summary>A dark, see-through pill behind a figure that lies over art.</summary>
    public static readonly Sprite Smoke = Flat(Palette.Ink.WithAlpha(0.75f), 999);

    /// <summary>A dark, solid pill behind a counter or a booster's clock, which must read alike over sky, cloud, wall or chimney.</summary>
    public static readonly Sprite Slate = Flat(Ramp.Dark.Bottom, 999);

    /// <summary>The same with a card's corners.</summary>
    public static readonly Sprite Shade = Flat(Palette.Ink.WithAlpha(0.75f), 16);

    public static readonly Sprite Track = Flat(Palette.Ink, 999);
    public static readonly Sprite EmptyPip = Flat(Color.Hex(0xE0C79C), 6);
    public static readonly Sprite Shadow = Flat(Palette.Ink.WithAlpha(0.35f), 26);

    /// <summary>White shapes to tint.</summary>
    public static readonly Sprite Square = Flat(Color.White, 0), Rounded = Flat(Color.White, 13), Round = Flat(Color.White, 999);

    private static PanelSprite Flat(Color color, float radius) => new(color, color) { Radius = radius };
}
