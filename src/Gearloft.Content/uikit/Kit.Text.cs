namespace Gearloft.Content.UiKit;

/// <summary>Texts. Each shows a term, or without one whatever code writes; each fills its parent until it is placed.</summary>
public static partial class Kit
{
    private const float TextOutline = 0.13f;

    /// <summary>White and outlined: titles, buttons and figures over art or colour.</summary>
    public static Node Title(string? term = null, float size = 26) => Text(term, size, Color.White, Font.Black, TextOutline);

    /// <summary>Gold and outlined.</summary>
    public static Node Money(string? term = null, float size = 28) => Text(term, size, Palette.Money, Font.Black, TextOutline);

    /// <summary>Plain ink, for names and figures on cream.</summary>
    public static Node Heading(string? term = null, float size = 26) => Text(term, size, Palette.Ink, Font.Black, 0);

    /// <summary>Plain brown, for what a figure on cream means.</summary>
    public static Node Caption(string? term = null, float size = 21) => Text(term, size, Palette.Brown, Font.Bold, 0);

    /// <summary>Plain ink that wraps.</summary>
    public static Node Sentence(string? term = null, float size = 23) => Text(term, size, Palette.Ink, Font.Bold, 0).Wrapped();

    /// <summary>An outlined text in the world, around its node and without a limit. The size is in art units.</summary>
    public static Node WorldText(string? term, float size, string sortingLayer, int order = 0) =>
        Title(term, size).Sized(0).Sorted(sortingLayer, order).Set<Label>(label => label.PixelsPerUnit = Sprite.WorldPixelsPerUnit);

    /// <summary>A fixed text that needs no translation, such as "x5".</summary>
    public static Node Says(this Node node, string text) => node.Set<Label>(label => label.Text = text);

    /// <summary>A text of terms and figures, such as a level tag, that is made again when the language changes.</summary>
    public static Node Composes(this Node node, Func<string> compose) => node.Set<Label>(label => label.Compose(compose));

    public static Node Wrapped(this Node node) => node.Set<Label>(label => label.Wrap = true);

    public static Node AlignLeft(this Node node) => node.Set<Label>(label => label.Align = TextAlign.Left);

    public static Node AlignRight(this Node node) => node.Set<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Makes a text as wide as it reads, up to a limit: for a text in a <see cref="Row"/>.</summary>
    public static Node Hugging(this Node node, float maxWidth) =>
        node.Sized(maxWidth, node.Get<Label>().FontSize * 1.3f).Attach(new TextFitter { MaxWidth = maxWidth });

    private static Node Text(string? term, float size, Color color, Font font, float outline) =>
        new Node(term ?? "Text").Fill().Attach(new Label
        {
            Term = term,
            FontSize = size,
            Color = color,
            Font = font,
            Outline = outline,
            OutlineColor = Palette.Ink,
        });
}
