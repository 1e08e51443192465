using System.Text;
using SkiaSharp;

namespace Gearloft.Engine.Text;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, string Language, Font Font, float FontSize, float MinSize, Vector2 Box, bool Wrap, Vector2 Alignment);

/// <summary>A text broken into lines, shrunk until it fits its box, and made ready to draw around the box's centre.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.18f;

    // Capitals, not the font's whole extent, are centred on a line.
    private const float BaselineBelowMiddle = 0.355f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    private TextRequest request;
    private bool built;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The width on unbroken lines at the full font size.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>True when even the least font size does not fit.</summary>
    public bool Overflows { get; private set; }

    public string PlainText => string.Concat(letters.Select(letter => letter.Rune.ToString()));

    public List<(SKTextBlob Blob, SKColor? Color)> Runs
    {
        get
        {
            if (!built)
            {
                Build();
            }

            return runs;
        }
    }

    public TextBlock Set(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return this;
        }

        request = wanted;
        Release();
        RichText.Parse(request.Text, request.Font, request.FontSize, letters);
        Break(request.FontSize, float.MaxValue);
        PreferredWidth = Size.X;

        var width = request.Wrap && request.Box.X > 0 ? request.Box.X : float.MaxValue;
        var least = MathF.Min(request.MinSize, request.FontSize);
        for (var size = request.FontSize; ; size = MathF.Max(least, MathF.Floor(size * 0.96f)))
        {
            Break(size, width);

            // A line's leading may reach beyond the box; its letters may not.
            Overflows = (request.Box.X > 0 && Size.X > request.Box.X + 0.5f) || (request.Box.Y > 0 && Size.Y - size * 0.25f > request.Box.Y);
            if (!Overflows || size <= least)
            {
                Balance(size, width);
                return this;
            }
        }
    }

    public void Release()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        built = false;
    }

    // A line in Chinese or Japanese that may end at a pause, or else at a phrase's end, is broken there rather than at
    // its last character, as long as it stays at least this share of the box's width.
    private const float LeastPhraseShare = 0.4f;

    /// <summary>
    /// Chinese and Japanese have no spaces, and break between any two characters except before closing marks, after
    /// opening ones, and inside what reads as one word: a katakana word, the figure or numeral written onto it
    /// ("レベル60", "パックII"), or a figure and the counter after it ("2倍").
    /// </summary>
    private static bool BreaksBetween(Rune before, Rune after) =>
        before.Value is ' ' or '-'
        || ((IsIdeographic(before) || IsIdeographic(after)) && !IsClosing(after) && before.Value is not ('「' or '（')
            && !(IsKatakana(before) && (IsKatakana(after) || IsFigure(after))) && !(IsFigure(before) && IsIdeographic(after)));

    /// <summary>
    /// Where a Japanese phrase's kana ending meets the next word: a line broken there keeps a word such as 目標 or
    /// 作ります whole.
    /// </summary>
    private static bool EndsPhrase(Rune before, Rune after, string language) =>
        language == "ja" && IsHiragana(before) && (IsFigure(after) || (IsIdeographic(after) && !IsHiragana(after)));

    // The kana that join the two halves of a Japanese compound verb, as the け of 受け取る or the れ of 入れ替える; the
    // particles, after which a line may well end, are not among them.
    private static bool IsJoiningKana(Rune rune) => rune.IsBmp && "いえきぎけげしじちびみめりれつ".Contains((char)rune.Value);

    private static bool IsKanji(Rune rune) => rune.Value is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF);

    /// <summary>Whether the letters either side of that one are the halves of a Japanese compound verb that it joins.</summary>
    private bool JoinsCompound(int i) =>
        request.Language == "ja" && i >= 1 && i + 1 < letters.Count
        && IsKanji(letters[i - 1].Rune) && IsJoiningKana(letters[i].Rune) && IsKanji(letters[i + 1].Rune);

    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsClosing(Rune rune) => rune.IsBmp && "、。，．！？：；）」ー…ゃゅょっャュョッ!?,.%".Contains((char)rune.Value);

    private static bool IsPause(Rune rune) => rune.IsBmp && "、。，！？：；）」!?".Contains((char)rune.Value);

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    // Leaves out the middle dot, which stands between two katakana words, so that such a run may break there.
    private static bool IsKatakana(Rune rune) => rune.Value is (>= 0x30A1 and <= 0x30FA) or 0x30FC;

    private static bool IsFigure(Rune rune) => rune.Value is (>= '0' and <= '9') or (>= 'A' and <= 'Z') or (>= 'a' and <= 'z');

    private void Break(float size, float width)
    {
        FontSize = size;
        Size = default;
        lines.Clear();
        var (start, lastBreak, x) = (0, 0, 0f);
        var (pause, pauseWidth, phraseEnd, phraseWidth) = (0, 0f, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0);
                continue;
            }

            if (i > start && BreaksBetween(letters[i - 1].Rune, letter.Rune) && !Holds(i))
            {
                lastBreak = i;
                if (IsPause(letters[i - 1].Rune))
                {
                    (pause, pauseWidth) = (i, x);
                }

                if (EndsPhrase(letters[i - 1].Rune, letter.Rune, request.Language))
                {
                    (phraseEnd, phraseWidth) = (i, x);
                }
            }

            x += Advance(letter);
            if (x > width && letter.Rune.Value != ' ' && lastBreak > start)
            {
                var end = pause > start && pauseWidth >= LeastPhraseShare * width ? pause
                    : phraseEnd > start && phraseWidth >= LeastPhraseShare * width ? phraseEnd : lastBreak;
                AddLine(start, end);
                (start, x, i) = (end, 0, end - 1);
            }
        }

        AddLine(start, letters.Count);
    }

    /// <summary>
    /// When a wrapped text's last line is one word alone under a wide line, breaks it at the narrowest width that keeps
    /// as many lines, so that the words share the lines evenly: "…you don't have / to." reads "…you / don't have to.".
    /// The lines stay as many, so the text's height and its font size are as they were.
    /// </summary>
    private void Balance(float size, float width)
    {
        if (width == float.MaxValue || lines.Count < 2 || !EndsInLoneWord(width))
        {
            return;
        }

        var (count, fits, narrow) = (lines.Count, width, 0f);
        while (fits - narrow > 0.5f)
        {
            var middle = (fits + narrow) / 2;
            Break(size, middle);
            (fits, narrow) = lines.Count == count && Size.X <= middle + 0.5f ? (middle, narrow) : (fits, middle);
        }

        Break(size, fits);
    }

    // A last line that a wrap made, either a few letters under a quarter of the box's width (in Chinese and Japanese
    // the end of a word, since they break between characters), or one word after a space under half of it.
    private bool EndsInLoneWord(float width)
    {
        var last = lines[^1];
        if (last.Start == 0 || letters[last.Start - 1].Rune.Value == '\n' || last.Width >= width / 2)
        {
            return false;
        }

        if (last.Width < width / 4)
        {
            return true;
        }

        if (letters[last.Start - 1].Rune.Value != ' ')
        {
            return false;
        }

        for (var i = last.Start + 1; i < last.End; i++)
        {
            if (BreaksBetween(letters[i - 1].Rune, letters[i].Rune) && !Holds(i))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the letters either side of a break read as one: the halves of a Japanese compound verb (受け取る), or, either
    /// side of a space or hyphen, a figure and the word beside it ("level 60",
    /// "30 minutes"), a name and its numeral ("Starter Pack II"), a dash and the words before it, or a hyphen that would
    /// leave a piece of two letters or less, as in что-то or 40-м.
    /// </summary>
    private bool Holds(int i)
    {
        var (before, after) = (letters[i - 1].Rune, letters[i].Rune);
        if (JoinsCompound(i) || JoinsCompound(i - 1))
        {
            return true;
        }

        if (before.Value == ' ')
        {
            return Rune.IsDigit(after) || after.Value == '—' || (i >= 2 && Rune.IsDigit(letters[i - 2].Rune)) || IsNumeral(i);
        }

        return before.Value == '-' && (LettersFrom(i, 1) < 3 || LettersFrom(i - 2, -1) < 3);
    }

    /// <summary>Whether a word of two or more Roman numerals starts at that letter: one letter alone may be the word "I".</summary>
    private bool IsNumeral(int i)
    {
        var end = i;
        while (end < letters.Count && letters[end].Rune.Value is 'I' or 'V' or 'X')
        {
            end++;
        }

        return end - i >= 2 && (end == letters.Count || !Rune.IsLetterOrDigit(letters[end].Rune));
    }

    /// <summary>How many letters or figures run from that letter on in that direction.</summary>
    private int LettersFrom(int i, int step)
    {
        var count = 0;
        for (; i >= 0 && i < letters.Count && Rune.IsLetterOrDigit(letters[i].Rune); i += step)
        {
            count++;
        }

        return count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && end < letters.Count && letters[end - 1].Rune.Value == ' ')
        {
            end--;
        }

        var (width, scale) = (0f, end > start ? 0f : 1);
        for (var i = start; i < end; i++)
        {
            width += Advance(letters[i]);
            scale = MathF.Max(scale, letters[i].Scale);
        }

        lines.Add(new Line(start, end, width, scale * FontSize));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * FontSize * LineHeight);
    }

    private float Advance(in Letter letter) => letter.Glyph.Advance * letter.Scale * FontSize;

    /// <summary>
    /// Where each letter puts ink, around the box's centre with y down, an outline of that share of the font size
    /// included. Letters without ink, such as spaces, are left out.
    /// </summary>
    public void Ink(float outline, List<SKRect> into)
    {
        Span<ushort> glyph = stackalloc ushort[1];
        Span<float> advance = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        var y = Top;
        foreach (var line in lines)
        {
            var (x, baseline) = (LineStart(line), Baseline(y, line));
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                (glyph[0], letter.Glyph.Face.Size) = (letter.Glyph.Id, letter.Scale * FontSize);
                letter.Glyph.Face.GetGlyphWidths(glyph, advance, bounds);
                if (!bounds[0].IsEmpty)
                {
                    var ink = bounds[0];
                    ink.Offset(x, baseline);
                    ink.Inflate(outline * FontSize, outline * FontSize);
                    into.Add(ink);
                }

                x += Advance(letter);
            }

            y += line.FontSize * LineHeight;
        }
    }

    private float Top => (request.Box.Y - Size.Y) * request.Alignment.Y - request.Box.Y / 2;

    private float LineStart(in Line line) => (request.Box.X - line.Width) * request.Alignment.X - request.Box.X / 2;

    private static float Baseline(float top, in Line line) => top + line.FontSize * (LineHeight / 2 + BaselineBelowMiddle);

    private void Build()
    {
        built = true;
        var y = Top;
        foreach (var line in lines)
        {
            var x = LineStart(line);
            var baseline = Baseline(y, line);
            for (var start = line.Start; start < line.End;)
            {
                start = BuildRun(start, line.End, ref x, baseline);
            }

            y += line.FontSize * LineHeight;
        }
    }

    /// <summary>Adds the letters that share the first one's style, and returns where the next style begins.</summary>
    private int BuildRun(int start, int lineEnd, ref float x, float baseline)
    {
        var first = letters[start];
        var end = start + 1;
        while (end < lineEnd && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Scale == first.Scale && letters[end].Color == first.Color)
        {
            end++;
        }

        first.Glyph.Face.Size = first.Scale * FontSize;
        var run = Builder.AllocateRawHorizontalRun(first.Glyph.Face, end - start, baseline);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += Advance(letters[i]);
        }

        runs.Add((Builder.Build()!, first.Color));
        return end;
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
