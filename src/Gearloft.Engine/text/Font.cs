using System.Text;
using SkiaSharp;

namespace Gearloft.Engine.Text;

/// <summary>A typeface from the assets, helped out by the machine's fonts for the characters that it lacks.</summary>
public sealed class Font
{
    public static readonly Font Black = new("fonts/Roboto-Black.ttf");
    public static readonly Font Bold = new("fonts/Roboto-Bold.ttf");

    private const float MeasuringSize = 256;

    private readonly string path;
    private readonly Dictionary<(Rune, string), Glyph> glyphs = [];
    private readonly Dictionary<string, List<SKFont>> faces = [];
    private SKFont? own;

    private Font(string path) => this.path = path;

    /// <summary>Looks only at the faces' character maps: measuring would read every glyph's outline from the file.</summary>
    internal bool Covers(Rune rune, string language) =>
        Rune.IsControl(rune) || FaceFor(rune, language).GetGlyph(rune.Value) != 0;

    /// <param name="rune">The character.</param>
    /// <param name="language">Decides between the regional forms of a character.</param>
    internal Glyph Find(Rune rune, string language)
    {
        if (!glyphs.TryGetValue((rune, language), out var glyph))
        {
            var face = FaceFor(rune, language);
            var id = face.GetGlyph(rune.Value);
            face.Size = MeasuringSize;
            glyphs[(rune, language)] = glyph = new Glyph(face, id, face.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    private static SKFont Wrap(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private SKFont FaceFor(Rune rune, string language)
    {
        own ??= Wrap(Assets.Exists(path) ? SKTypeface.FromStream(Assets.Open(path)) : SKTypeface.Default);
        faces.TryAdd(language, [own]);
        var known = faces[language];
        if (known.Find(face => face.GetGlyph(rune.Value) != 0) is { } found)
        {
            return found;
        }

        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], rune.Value) is not { } typeface)
        {
            return own;
        }

        known.Add(Wrap(typeface));
        return known[^1];
    }
}

/// <summary>A character's shape in one face; its advance is for a font size of 1.</summary>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance);
