using SkiaSharp;

namespace Gearloft.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text in its node's rectangle, shrinking to fit it. A node without a size sets no limit.</summary>
public sealed class Label : Graphic
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly TextBlock block = new();
    private string text = "";
    private Func<string>? composer;
    private string? composedIn;

    /// <summary>What is shown, tags included. Setting it ends the following of a <see cref="Term"/> or a composer.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get
        {
            if (Term is not null)
            {
                return Localization.Get(Term);
            }

            if (composer is not null && composedIn != Localization.Language)
            {
                (text, composedIn) = (composer(), Localization.Language);
            }

            return text;
        }
        set => (text, Term, composer) = (value ?? "", null, null);
    }

    /// <summary>Shows this term's text in whatever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            composer = null;
        }
    }

    /// <summary>
    /// Shows a text made of terms and figures, such as "Lv. 12", and makes it again whenever the language changes. The
    /// composer is asked once now and once a change, so it may allocate.
    /// </summary>
    public void Compose(Func<string> compose)
    {
        (Term, composer) = (null, compose);
        (text, composedIn) = (compose(), Localization.Language);
    }

    public Font Font { get; set; } = Font.Black;

    public float FontSize { get; set; } = 24;

    public float MinFontSize { get; set; } = 16;

    public bool Wrap { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>0 puts the text at the top of the rectangle, 1 at its bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Font units in one of the node's units: 1 on a canvas, <see cref="Sprite.WorldPixelsPerUnit"/> in the world.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The width that the text wants at its full size, in the node's units.</summary>
    public float PreferredWidth => MathF.Ceiling(Block.PreferredWidth) / PixelsPerUnit;

    /// <summary>True when the text is too much for its rectangle even at the least size.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Block.PlainText;

    /// <summary>The extent of the letters themselves.</summary>
    public override Rect Bounds
    {
        get
        {
            var size = Block.Size / PixelsPerUnit;
            var shift = (Node.Size - size) * (Alignment - new Vector2(0.5f));
            return Rect.Around(Node.Rect.Center + new Vector2(shift.X, -shift.Y), size);
        }
    }

    /// <summary>
    /// The rectangles, one a letter, that the drawn letters and their outline cover, in the node's units. Unlike
    /// <see cref="Bounds"/> they hold no leading and no space around the letters, so they meet only where the ink does.
    /// </summary>
    public List<Rect> InkBoxes()
    {
        var ink = new List<SKRect>();
        Block.Ink(Outline, ink);
        var center = Node.Rect.Center;
        return [.. ink.Select(box => new Rect(
            center + new Vector2(box.Left, -box.Bottom) / PixelsPerUnit, center + new Vector2(box.Right, -box.Top) / PixelsPerUnit))];
    }

    internal override bool IsBlank => Term is null && Text.Length == 0;

    private Vector2 Alignment => new((int)Align / 2f, VerticalAlign);

    private TextBlock Block =>
        block.Set(new TextRequest(Text, Localization.Language, Font, FontSize, MinFontSize, Node.Size * PixelsPerUnit, Wrap, Alignment));

    protected override void OnDestroy() => block.Release();

    internal override void Draw(Painter painter)
    {
        var runs = Block.Runs;
        var alpha = Alpha * painter.Alpha;
        painter.Place(Matrix3x2.CreateScale(1 / PixelsPerUnit) * Matrix3x2.CreateTranslation(Node.Rect.Center));
        if (Outline > 0)
        {
            // Squared, so that a fading outline does not show through the fading letters above it.
            Stroke.Color = OutlineColor.WithAlpha(OutlineColor.A * alpha * alpha).ToSkia();
            Stroke.StrokeWidth = 2 * Outline * block.FontSize;
            foreach (var run in runs)
            {
                painter.Canvas.DrawText(run.Blob, 0, 0, Stroke);
            }
        }

        foreach (var run in runs)
        {
            var color = run.Color ?? Color.WithAlpha(1).ToSkia();
            Fill.Color = color.WithAlpha((byte)(color.Alpha * Maths.Clamp01(alpha)));
            painter.Canvas.DrawText(run.Blob, 0, 0, Fill);
        }
    }
}
