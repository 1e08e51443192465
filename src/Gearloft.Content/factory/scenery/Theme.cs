namespace Gearloft.Content.Factory.Scenery;

/// <summary>A building style. Its art lies in "themes", numbered by its place in <see cref="All"/>.</summary>
internal sealed record Theme(int SalesNeeded, Ramp Sky, bool IsNight = false)
{
    public static readonly Theme[] All =
    [
        new(0, new(0x62C0F0, 0xD8F1FA)),
        new(1, new(0x4CACEE, 0xE6F7F7)),
        new(3, new(0x7CAED8, 0xE4ECF0)),
        new(5, new(0x68CAE6, 0xF0FBE0)),
        new(8, new(0x131238, 0x6A4596), IsNight: true),
        new(12, new(0x62A6E8, 0xFBEBD0)),
        new(17, new(0x94CEF8, 0xFFE6F0)),
        new(23, new(0x5C56B0, 0xFFCE96)),
        new(30, new(0x8084E8, 0xFFE3C4)),
    ];

    /// <summary>One piece of the building in every theme.</summary>
    public static Sprite[] Looks(string piece) => Props.Series($"themes/{piece}", All.Length);
}
