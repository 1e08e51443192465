/*
 * Checks where a wrapping Label breaks its lines in several languages. Each theory sets the
 * language, gives a node a chosen width, adds a label whose smallest font size equals its font
 * size so that it cannot shrink to fit, and compares the lines joined with a bar. LinesOf recovers
 * those lines from the positions of the drawn letters, and Measure supplies widths for
 * proportional text. The language is shared by the whole process, so Dispose puts the fallback
 * back after each case.
 */
namespace Gearloft.Engine.Tests;

/// <summary>Where a wrapped label breaks a text that has no spaces between its words, as Chinese and Japanese have not.</summary>
public sealed class LineBreakTests : IDisposable
{
    private const float Size = 20;

    public void Dispose() => Localization.Language = Localization.Fallback;

    /// <summary>
    /// A good break beats a full line. In the first case 15 letters fit, yet the line ends after
    /// the 13th, at the full stop; in the fourth, 4 letters fit, yet the break comes after 2,
    /// because the katakana word must stay whole.
    /// </summary>
    [Theory]
    [InlineData("ja", "一日のギアが入る朝ごはん。鉄分さらに増量！", 15, "一日のギアが入る朝ごはん。|鉄分さらに増量！")]
    [InlineData("ja", "金を叩くたびにお金を稼げます。時間内に目標を達成しましょう！", 20, "金を叩くたびにお金を稼げます。|時間内に目標を達成しましょう！")]
    [InlineData("ja", "割れるまで鉱石をクリックしてください！", 15, "割れるまで鉱石を|クリックしてください！")]
    [InlineData("ja", "工場レベル", 4, "工場|レベル")]
    [InlineData("zh", "速度提高到2倍", 5.8f, "速度提高到|2倍")]
    [InlineData("ja", "新しいスターターパックIII", 11.4f, "新しい|スターターパックIII")]
    [InlineData("ja", "注文の報酬を受け取りましょう", 10.5f, "注文の報酬を|受け取りましょう")]
    public void A_line_ends_where_it_reads_well_and_never_inside_a_katakana_word_or_a_figure_and_its_counter(
        string language, string text, float lettersAcross, string lines)
    {
        Localization.Language = language;
        var node = Node.Create("Text");
        // The width is counted in font sizes, with 2 units to spare so that rounding does not push
        // out the last letter.
        node.Size = new Vector2(lettersAcross * Size + 2, 10 * Size);
        var label = node.Add(new Label { Text = text, Font = Font.Bold, FontSize = Size, MinFontSize = Size, Wrap = true });

        Assert.False(label.Overflows);
        Assert.Equal(lines, string.Join('|', LinesOf(label)));
    }

    /// <summary>
    /// The second argument is the text that just fits on one line, so a greedy wrap would break
    /// right after it. "Ultra-" may end a line because four letters follow the hyphen, while "что-"
    /// may not, as only two do.
    /// </summary>
    [Theory]
    [InlineData("Откроется на уровне фабрики 60", "Откроется на уровне фабрики", "Откроется на|уровне фабрики 60")]
    [InlineData("Доход за 30 минут", "Доход за 30", "Доход|за 30 минут")]
    [InlineData("Впереди что-то новое!", "Впереди что-", "Впереди|что-то|новое!")]
    [InlineData("Ultra-fast belts", "Ultra-", "Ultra-|fast|belts")]
    [InlineData("Стартовый набор II", "Стартовый набор", "Стартовый|набор II")]
    public void A_figure_stays_with_its_word_and_a_hyphen_never_leaves_two_letters_alone(string text, string fits, string lines)
    {
        Localization.Language = "ru";
        var node = Node.Create("Text");
        node.Size = new Vector2(Measure(fits) + 1, 10 * Size);
        var label = node.Add(new Label { Text = text, Font = Font.Bold, FontSize = Size, MinFontSize = Size, Wrap = true });

        Assert.Equal(lines, string.Join('|', LinesOf(label)));
    }

    /// <summary>
    /// Greedy wrapping would leave "today" alone, so "managers" moves down to join it. The 14
    /// Japanese letters split 7 and 7 instead of 12 and 2. A written line break is kept even where
    /// the whole text would fit.
    /// </summary>
    [Theory]
    [InlineData("en", "You've been starting every machine yourself, haven't you?", "You've been starting every machine yourself, haven't", "You've been starting every|machine yourself, haven't you?")]
    [InlineData("en", "Hire more managers today", "Hire more managers", "Hire more|managers today")]
    [InlineData("ja", "鉄鉱石銅鉱石金鉱石銀鉱石です", "鉄鉱石銅鉱石金鉱石銀鉱石", "鉄鉱石銅鉱石金|鉱石銀鉱石です")]
    [InlineData("en", "Sell\nnow", "Sell now", "Sell|now")]
    public void A_last_line_is_not_one_short_word_alone_where_the_lines_can_share_the_words(string language, string text, string fits, string lines)
    {
        Localization.Language = language;
        var node = Node.Create("Text");
        node.Size = new Vector2(Measure(fits) + 1, 10 * Size);
        var label = node.Add(new Label { Text = text, Font = Font.Bold, FontSize = Size, MinFontSize = Size, Wrap = true });

        Assert.Equal(lines, string.Join('|', LinesOf(label)));
    }

    private static float Measure(string text) => Node.Create("Measure").Add(new Label { Text = text, Font = Font.Bold, FontSize = Size }).PreferredWidth;

    /// <summary>The letters of each line as drawn: a line starts where the ink goes back to the left.</summary>
    private static List<string> LinesOf(Label label)
    {
        // InkBoxes holds one box for each letter that is not white space, so inked counts only
        // those letters and serves as the index into boxes.
        var (boxes, lines, inked) = (label.InkBoxes(), new List<string>(), 0);
        foreach (var letter in label.PlainText)
        {
            if (char.IsWhiteSpace(letter))
            {
                // White space has no box and joins the current line, so the text must not begin
                // with it. Trim removes what is left at a line's end.
                lines[^1] += letter;
                continue;
            }

            if (inked == 0 || boxes[inked].Min.X < boxes[inked - 1].Min.X)
            {
                lines.Add("");
            }

            lines[^1] += letter;
            inked++;
        }

        // A letter without a box, or a box too many, would shift the pairing and make the lines
        // meaningless.
        Assert.Equal(boxes.Count, inked);
        return lines.ConvertAll(line => line.Trim());
    }
}
