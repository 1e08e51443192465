/*
 * Turns a label's tagged text into a flat list of styled letters. Parse walks the text from the
 * front, handing each bracketed piece to ApplyTag, which pushes or pops a style; every other
 * character takes the styles on top of the stacks. The stacks are static and cleared at each
 * start, so two parses must not overlap.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Gearloft.Engine.Text;

/// <summary>A character with its style. Its scale is relative to the label's font size.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, float Scale, SKColor? Color);

/// <summary>Reads the tags &lt;color=#RRGGBB&gt; and &lt;size=24&gt; (or 80%). Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Stack<SKColor?> Colors = [];
    private static readonly Stack<float> Scales = [];

    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["red"] = "#FF0000",
        ["green"] = "#00FF00",
        ["blue"] = "#0000FF",
        ["yellow"] = "#FFFF00",
        ["orange"] = "#FF8000",
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
    };

    public static void Parse(ReadOnlySpan<char> text, Font font, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Scales.Clear();
        while (!text.IsEmpty)
        {
            // The tag ends at the first '>'. In "<<size=24>" the first '<' fails as a tag and
            // stays a letter, then the rest applies.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], fontSize))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // A control character borrows the space's glyph but keeps its own rune, since
            // TextBlock breaks lines at '\n'.
            var glyph = font.Find(Rune.IsControl(rune) ? new Rune(' ') : rune, Localization.Language);
            letters.Add(new Letter(rune, glyph, Scales.TryPeek(out var scale) ? scale : 1, Colors.TryPeek(out var color) ? color : null));
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, float fontSize)
    {
        if (tag is "/color" or "/size")
        {
            // Each closing tag pops only its own stack, so the two kinds may interleave; an
            // unmatched one is swallowed.
            _ = tag is "/color" ? Colors.TryPop(out _) : Scales.TryPop(out _);
            return true;
        }

        if (tag.StartsWith("color=") && ParseColor(tag[6..].Trim('"').ToString()) is { } color)
        {
            Colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000)
        {
            // At font size 48, 24 gives 0.5 and 80% gives 0.8; nested sizes replace, not multiply.
            Scales.Push(size / (tag[^1] == '%' ? 100 : fontSize));
            return true;
        }

        return false;
    }

    private static SKColor? ParseColor(string value)
    {
        // The tag has its alpha last; the parser wants it first.
        var hex = NamedColors.GetValueOrDefault(value, value).TrimStart('#');
        // "11223344" becomes "44112233".
        return SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color) ? color : null;
    }
}
