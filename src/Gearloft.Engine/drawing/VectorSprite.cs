using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gearloft.Engine.Drawing;

/// <summary>
/// An SVG file, or one top-level group of it, rasterised on first use at the scale at which it is seen.
/// The root may carry data-pivot="x y", data-ppu="n" and, for nine-slicing, data-border="left top right bottom".
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const int LargestSide = 4096;

    private readonly Func<string> read;
    private readonly Lazy<Header> header;

    public VectorSprite(string name, Func<string> read)
    {
        (Name, this.read) = (name, read);
        header = new(() => Header.Of(Root()), LazyThreadSafetyMode.None);
    }

    private VectorSprite(VectorSprite whole, XElement group)
    {
        (Name, read, IsPart) = ((string)group.Attribute("id")!, whole.read, true);
        header = new(whole.header.Value with { Pivot = Header.PivotOf(group, whole.Size) ?? whole.Pivot });
        RestOffset = (Pivot - whole.Pivot) * Size;
    }

    /// <summary>The art's name; for a part, its group's id.</summary>
    public string Name { get; }

    /// <summary>For a part: where its pivot lies from the whole picture's pivot, in art units.</summary>
    public Vector2 RestOffset { get; }

    /// <summary>The top-level groups that have an id, in drawing order. Each has the whole picture's size and its own pivot.</summary>
    public IReadOnlyList<VectorSprite> Parts => field ??= [.. Groups(Root()).Select(group => new VectorSprite(this, group))];

    public override Vector2 Size => header.Value.Size;

    public override Vector2 Pivot => header.Value.Pivot;

    public override float PixelsPerUnit => header.Value.PixelsPerUnit;

    internal override bool Stretches => header.Value.Border is not null;

    private bool IsPart { get; }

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
            var image = RasterAt(painter.Detail * artUnit).Image;
            var scale = image.Height / Size.Y;
            var middle = new SKRect(left * scale, top * scale, image.Width - right * scale, image.Height - bottom * scale);
            painter.DrawSliced(image, SKRectI.Round(middle), dest, scale / artUnit);
            return;
        }

        var raster = RasterAt(painter.Detail * MathF.Max(rect.Width / Size.X, rect.Height / Size.Y));
        var extent = raster.Extent;
        painter.DrawImage(raster.Image, SKRect.Create(
            dest.Left + extent.Left * dest.Width, dest.Top + extent.Top * dest.Height, extent.Width * dest.Width, extent.Height * dest.Height));
    }

    /// <summary>Repeats the picture over a rectangle from its top left, scrolled by an offset in tiles.</summary>
    internal void DrawTiled(Painter painter, Rect rect, float artUnit, Vector2 offset)
    {
        var raster = RasterAt(painter.Detail * artUnit);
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

    private Raster RasterAt(float scale)
    {
        scale = Math.Clamp(scale, 0.05f, MathF.Max(0.05f, LargestSide / MathF.Max(Size.X, Size.Y)));
        if (RasterCache.Find(this, scale) is { } cached)
        {
            return cached;
        }

        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var image = Rasterise((int)pixels.X, (int)pixels.Y);
        return RasterCache.Keep(this, IsPart ? Trimmed(image, scale) : new Raster(image, SKRect.Create(1, 1), scale));
    }

    private SKImage Rasterise(int width, int height)
    {
        var root = Root();
        if (IsPart)
        {
            Groups(root).Where(group => (string?)group.Attribute("id") != Name).Remove();
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"The art \"{Name}\" cannot be read.");
        return Raster.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture);
        });
    }

    private sealed record Header(Vector2 Size, Vector2 Pivot, float PixelsPerUnit, float[]? Border)
    {
        public static Header Of(XElement root)
        {
            var size = new Vector2(Numbers(root, "width")![0], Numbers(root, "height")![0]);
            var pixelsPerUnit = Numbers(root, "data-ppu")?[0] ?? WorldPixelsPerUnit;
            return new(size, PivotOf(root, size) ?? new Vector2(0.5f), pixelsPerUnit, Numbers(root, "data-border"));
        }

        public static Vector2? PivotOf(XElement element, Vector2 size) =>
            Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x / size.X, 1 - y / size.Y) : null;

        private static float[]? Numbers(XElement element, string attribute) =>
            ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
    }
}
