using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gearloft.Engine.Drawing;

/// <summary>
/// An SVG file, or one top-level group of it, rasterised on first use at the scale at which it is seen.
/// The root may carry data-pivot="x y", data-ppu="n", for nine-slicing data-border="left top right bottom", and
/// data-soft for art without edges, such as a glow, which looks the same stretched from a small raster.
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const int LargestSide = 4096;
    private const int LargestSoftSide = 256;

    // The frame loop keeps a core of its own.
    private static readonly int PreparingThreads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly Func<string> read;
    private readonly Lazy<Header> header;

    // Reading the file is most of the cost of a first raster, so it is done once, whatever the scale.
    private readonly Lazy<SKPicture> picture;

    public VectorSprite(string name, Func<string> read)
    {
        (Name, this.read) = (name, read);
        header = new(() => Header.Of(Root()), LazyThreadSafetyMode.None);
        picture = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    private VectorSprite(VectorSprite whole, XElement group)
    {
        (Name, read, IsPart) = ((string)group.Attribute("id")!, whole.read, true);
        header = new(whole.header.Value with { Pivot = Header.PivotOf(group, whole.Size) ?? whole.Pivot });
        picture = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
        RestOffset = (Pivot - whole.Pivot) * Size;
    }

    /// <summary>The art's name; for a part, its group's id.</summary>
    public string Name { get; }

    /// <summary>For a part: where its pivot lies from the whole picture's pivot, in art units.</summary>
    public Vector2 RestOffset { get; }

    /// <summary>
    /// Whether a sprite wanted at a new scale is painted on a worker thread while its nearest raster stands in, so that a
    /// zoom or a popup growing in never waits for painting. Otherwise each frame paints a share of what it needs. A host
    /// whose pictures must repeat frame for frame leaves this off.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>The top-level groups that have an id, in drawing order. Each has the whole picture's size and its own pivot.</summary>
    public IReadOnlyList<VectorSprite> Parts => field ??= [.. Groups(Root()).Select(group => new VectorSprite(this, group))];

    public override Vector2 Size => header.Value.Size;

    public override Vector2 Pivot => header.Value.Pivot;

    public override float PixelsPerUnit => header.Value.PixelsPerUnit;

    internal override bool Stretches => header.Value.Border is not null;

    private bool IsPart { get; }

    /// <summary>
    /// Reads the pictures on worker threads, so that the frame that first shows one only paints it. A picture that is
    /// wanted before its turn is read at once by the frame that wants it.
    /// </summary>
    public static Task Prepare(IReadOnlyList<VectorSprite> sprites, CancellationToken cancel = default) => Task.Run(() =>
        Parallel.ForEach(sprites, new ParallelOptions { MaxDegreeOfParallelism = PreparingThreads, CancellationToken = cancel },
            sprite => ReadAhead(sprite.picture)), cancel);

    // A picture that cannot be read keeps its error, which the frame that draws it reports.
    private static void ReadAhead(Lazy<SKPicture> picture)
    {
        try
        {
            _ = picture.Value;
        }
        catch (Exception error) when (error is InvalidDataException or System.Xml.XmlException)
        {
        }
    }

    public VectorSprite Part(string id) =>
        Parts.FirstOrDefault(part => part.Name == id) ?? throw new ArgumentException($"The art \"{Name}\" has no part \"{id}\".");

    /// <summary>The picture as straight RGBA pixels, for a host that needs it outside the canvas. The caller disposes it.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        using var image = Rasterise(width, height);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    internal override void Draw(Painter painter, Rect rect, float artUnit = 1)
    {
        var dest = Painter.ToSkia(rect);
        if (header.Value.Border is [var left, var top, var right, var bottom])
        {
            if (RasterAt(painter.Detail * artUnit)?.Image is not { } image)
            {
                return;
            }

            var scale = image.Height / Size.Y;
            var middle = new SKRect(left * scale, top * scale, image.Width - right * scale, image.Height - bottom * scale);
            painter.DrawSliced(image, SKRectI.Round(middle), dest, scale / artUnit);
            return;
        }

        if (RasterAt(painter.Detail * Filling(rect)) is not { } raster)
        {
            return;
        }

        var extent = raster.Extent;
        painter.DrawImage(raster.Image, SKRect.Create(
            dest.Left + extent.Left * dest.Width, dest.Top + extent.Top * dest.Height, extent.Width * dest.Width, extent.Height * dest.Height));
    }

    internal override Rect Opaque(Rect rect, float artUnit, bool tiled, float detail)
    {
        // Sliced art is stretched unevenly, and a part's raster is cut to fit: neither is worth the reckoning.
        if (header.Value.Border is not null || IsPart)
        {
            return default;
        }

        if (tiled)
        {
            return RasterCache.Find(this, Clamped(detail * artUnit)) is { IsOpaque: true } ? rect : default;
        }

        if (RasterCache.Find(this, Clamped(detail * Filling(rect))) is not { Opaque: { IsEmpty: false } part })
        {
            return default;
        }

        return new Rect(
            new Vector2(rect.Min.X + part.Left * rect.Width, rect.Max.Y - part.Bottom * rect.Height),
            new Vector2(rect.Min.X + part.Right * rect.Width, rect.Max.Y - part.Top * rect.Height));
    }

    /// <summary>Repeats the picture over a rectangle from its top left, scrolled by an offset in tiles.</summary>
    internal void DrawTiled(Painter painter, Rect rect, float artUnit, Vector2 offset)
    {
        if (RasterAt(painter.Detail * artUnit) is not { } raster)
        {
            return;
        }

        var pixels = new Vector2(raster.Image.Width, raster.Image.Height);
        var unit = Size * artUnit / pixels;
        var shift = new Vector2(offset.X % 1, -offset.Y % 1) * pixels;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(rect.Min.X, -rect.Max.Y);
        canvas.Scale(unit.X, unit.Y);
        canvas.Translate(-shift.X, -shift.Y);
        painter.Paint.Shader = raster.Tiles ??=
            raster.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawRect(shift.X, shift.Y, rect.Width / unit.X, rect.Height / unit.Y, painter.Paint);
        painter.Paint.Shader = null;
        canvas.Restore();
    }

    private static IEnumerable<XElement> Groups(XElement root) =>
        root.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null);

    /// <summary>A part fills little of its file's canvas; cutting away the rest saves memory and fill.</summary>
    private static Raster Trimmed(SKImage image, float scale)
    {
        using var whole = image;
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var used = SKRectI.Empty;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / 4, image.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                used = used.IsEmpty ? line : SKRectI.Union(used, line);
            }
        }

        used.Inflate(1, 1);
        var cut = Raster.Paint(used.Width, used.Height, canvas => canvas.DrawImage(whole, -used.Left, -used.Top, default(SKSamplingOptions)));
        var (width, height) = ((float)image.Width, (float)image.Height);
        return new Raster(cut, new SKRect(used.Left / width, used.Top / height, used.Right / width, used.Bottom / height), scale);
    }

    private XElement Root() => XElement.Parse(read());

    /// <returns>Nothing while the sprite's first raster is being painted ahead.</returns>
    private Raster? RasterAt(float scale)
    {
        scale = Clamped(scale);
        if (RasterCache.Find(this, scale) is { } cached)
        {
            return cached;
        }

        if (RasterCache.IsGathering)
        {
            // The frame waits only for art with nothing near its new scale to stand in meanwhile.
            PaintAhead(scale, holdsFrame: !RasterCache.HasNear(this, scale));
            return null;
        }

        if (PaintsAhead || !RasterCache.MayPaint)
        {
            // A sprite seen before stands in at its nearest scale while the new raster is painted, ahead or in a later frame.
            if (RasterCache.Nearest(this, scale) is { } nearest)
            {
                if (PaintsAhead)
                {
                    PaintAhead(scale);
                }

                return nearest;
            }

            // One never seen has nothing to stand in: it is painted now, unless the frame's share is spent and a worker can.
            if (PaintsAhead && !RasterCache.MayPaint)
            {
                PaintAhead(scale);
                return null;
            }
        }

        var raster = Paint(scale);
        RasterCache.Spent((long)raster.Image.Width * raster.Image.Height);
        return RasterCache.Keep(this, raster);
    }

    /// <summary>How many times its own size the art is drawn to fill a rectangle.</summary>
    private float Filling(Rect rect) => MathF.Max(rect.Width / Size.X, rect.Height / Size.Y);

    private float Clamped(float scale)
    {
        var largest = header.Value.Soft ? LargestSoftSide : LargestSide;
        return Math.Clamp(scale, 0.05f, MathF.Max(0.05f, largest / MathF.Max(Size.X, Size.Y)));
    }

    // Apart from the method above, whose every call would otherwise make the closure.
    private void PaintAhead(float scale, bool holdsFrame = true) => RasterCache.PaintAhead(this, () => Paint(scale), holdsFrame: holdsFrame);

    private Raster Paint(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var image = Rasterise((int)pixels.X, (int)pixels.Y);
        return IsPart ? Trimmed(image, scale) : Raster.Whole(image, scale);
    }

    private SKImage Rasterise(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture.Value);
    });

    private SKPicture Parse()
    {
        var root = Root();
        if (IsPart)
        {
            Groups(root).Where(group => (string?)group.Attribute("id") != Name).Remove();
        }

        // The reader owns the picture it returns and would free it with itself, so it is left to the collector.
        var svg = new SKSvg();
        return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"The art \"{Name}\" cannot be read.");
    }

    private sealed record Header(Vector2 Size, Vector2 Pivot, float PixelsPerUnit, float[]? Border, bool Soft)
    {
        public static Header Of(XElement root)
        {
            var size = new Vector2(Numbers(root, "width")![0], Numbers(root, "height")![0]);
            var pixelsPerUnit = Numbers(root, "data-ppu")?[0] ?? WorldPixelsPerUnit;
            return new(size, PivotOf(root, size) ?? new Vector2(0.5f), pixelsPerUnit, Numbers(root, "data-border"),
                root.Attribute("data-soft") is not null);
        }

        public static Vector2? PivotOf(XElement element, Vector2 size) =>
            Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x / size.X, 1 - y / size.Y) : null;

        private static float[]? Numbers(XElement element, string attribute) =>
            ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
    }
}
