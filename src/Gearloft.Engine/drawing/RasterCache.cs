using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Raster(SKImage image, SKRect extent, float scale, Vector2 variant = default)
{
    private const int LeastOpaqueSide = 48;

    private bool inGraphicsMemory;

    /// <summary>The graphics context of the frame being drawn, when it draws on one.</summary>
    internal static GRContext? Gpu { get; set; }

    private SKImage pixels = image;

    /// <summary>The pixels. Where the frame draws on graphics memory they move there when first used, to be held once.</summary>
    public SKImage Image
    {
        get
        {
            if (!inGraphicsMemory && Gpu is { } gpu && pixels.ToTextureImage(gpu) is { } moved && moved != pixels)
            {
                pixels.Dispose();
                (pixels, inGraphicsMemory) = (moved, true);
            }

            return pixels;
        }
    }

    /// <summary>The part of the sprite that the image covers, in fractions from its top left.</summary>
    public SKRect Extent { get; } = extent;

    public float Scale { get; } = scale;

    /// <summary>Tells apart rasters of one sprite that differ in more than scale.</summary>
    public Vector2 Variant { get; } = variant;

    public long UsedAt { get; set; }

    public SKShader? Tiles { get; set; }

    /// <summary>A rectangle within which every pixel is opaque, a pixel clear of the edge, in fractions from the top left.</summary>
    public SKRect Opaque { get; private init; }

    /// <summary>Whether every pixel is opaque, edges too, as a tile that hides what lies behind it.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>A raster of the whole sprite. It learns where it is opaque, so that what it hides need not be drawn.</summary>
    public static Raster Whole(SKImage image, float scale)
    {
        var opaque = OpaqueArea(image);
        var (width, height) = ((float)image.Width, (float)image.Height);
        var within = SKRectI.Inflate(opaque, -1, -1);
        return new Raster(image, SKRect.Create(1, 1), scale)
        {
            IsOpaque = opaque == SKRectI.Create(image.Width, image.Height),
            Opaque = within.Width <= 0 || within.Height <= 0
                ? SKRect.Empty
                : new SKRect(within.Left / width, within.Top / height, within.Right / width, within.Bottom / height),
        };
    }

    /// <summary>Frees the pixels wherever they are, without moving them first.</summary>
    public void Free()
    {
        Tiles?.Dispose();
        pixels.Dispose();
    }

    /// <summary>
    /// A large rectangle of opaque pixels: the edge with the largest share of pixels that are not is cut away until none
    /// is left. That finds the whole of a box or a tile, and most of a rounded shape.
    /// </summary>
    private static SKRectI OpaqueArea(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888 || pixmap.AlphaType == SKAlphaType.Unpremul)
        {
            return SKRectI.Empty;
        }

        // Small art hides too little to be worth it, and art not opaque at its middle is seldom opaque over much.
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / 4;
        if (image.Width < LeastOpaqueSide || image.Height < LeastOpaqueSide || pixels[image.Height / 2 * stride + image.Width / 2] < 0xFF000000)
        {
            return SKRectI.Empty;
        }

        var (left, top, right, bottom) = (0, 0, image.Width, image.Height);
        while (left < right && top < bottom)
        {
            var (width, height) = (right - left, bottom - top);
            int upper = RowGaps(pixels, top * stride + left, width), lower = RowGaps(pixels, (bottom - 1) * stride + left, width),
                leftmost = ColumnGaps(pixels, top * stride + left, stride, height), rightmost = ColumnGaps(pixels, top * stride + right - 1, stride, height);
            if (upper + lower + leftmost + rightmost == 0)
            {
                return new SKRectI(left, top, right, bottom);
            }

            var rowsWorse = (float)Math.Max(upper, lower) / width >= (float)Math.Max(leftmost, rightmost) / height;
            if (rowsWorse && upper >= lower)
            {
                top++;
            }
            else if (rowsWorse)
            {
                bottom--;
            }
            else if (leftmost >= rightmost)
            {
                left++;
            }
            else
            {
                right--;
            }
        }

        return SKRectI.Empty;
    }

    private static int RowGaps(ReadOnlySpan<uint> pixels, int start, int length)
    {
        var gaps = 0;
        foreach (var pixel in pixels.Slice(start, length))
        {
            gaps += pixel < 0xFF000000 ? 1 : 0;
        }

        return gaps;
    }

    private static int ColumnGaps(ReadOnlySpan<uint> pixels, int start, int stride, int length)
    {
        var gaps = 0;
        for (var i = 0; i < length; i++)
        {
            gaps += pixels[start + i * stride] < 0xFF000000 ? 1 : 0;
        }

        return gaps;
    }

    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}

/// <summary>Keeps rasters while they are being drawn, and frees those that have not been for a while.</summary>
internal static class RasterCache
{
    private const int SweepEvery = 150;
    private const int KeepFor = 1800;

    // About a few milliseconds of painting: a zoom or a popup growing in needs new rasters of many sprites at once.
    private const long PixelsPerFrame = 1 << 20;

    // A little over the step between the scales at which art is painted, as a logarithm.
    private static readonly float NearEnough = MathF.Log(Painter.DetailStep * 1.05f);

    private static readonly Dictionary<Sprite, List<Raster>> BySprite = [];
    private static readonly Dictionary<(Sprite Sprite, Vector2 Variant), Task> Painting = [];
    private static readonly ConcurrentQueue<(Sprite Sprite, Vector2 Variant, Raster? Raster)> Painted = new();
    private static readonly List<Task> Gathered = [];
    private static long drawnFrames;
    private static long paintedThisFrame;

    /// <summary>Whether this frame may still paint rasters itself.</summary>
    public static bool MayPaint => PaintsWhole || paintedThisFrame < PixelsPerFrame;

    /// <summary>The first picture of a scene is painted whole: it follows a load, where a wait is expected.</summary>
    public static void SceneChanged() => PaintsWhole = true;

    /// <summary>Whether the frame is only finding out which rasters it needs, to have them all painted ahead at once.</summary>
    public static bool IsGathering { get; private set; }

    /// <summary>Whether this frame is the first of a scene, which paints every raster that it lacks.</summary>
    public static bool PaintsWhole { get; private set; }

    /// <summary>
    /// Runs a pass over the frame that only asks for rasters, and paints those it lacks on workers side by side. If the
    /// frame waits, it takes them in once all are done, which costs it its longest raster rather than the sum of them.
    /// </summary>
    /// <param name="gather">The pass.</param>
    /// <param name="waits">False for art that is not seen yet, which can be painted while frames go on.</param>
    public static void PaintAllAhead(Action gather, bool waits = true)
    {
        IsGathering = true;
        try
        {
            gather();
        }
        finally
        {
            IsGathering = false;
        }

        if (!waits || Gathered.Count == 0)
        {
            Gathered.Clear();
            return;
        }

        // A raster that fails is painted again in the frame itself, where the failure is logged like any other.
        Task.WhenAll(Gathered).ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        Gathered.Clear();
        TakeIn();
    }

    /// <summary>A raster that is sharp enough at that scale without being much larger, if there is one.</summary>
    public static Raster? Find(Sprite sprite, float scale, Vector2 variant = default)
    {
        if (!BySprite.TryGetValue(sprite, out var rasters))
        {
            return null;
        }

        foreach (var raster in rasters)
        {
            if (raster.Variant == variant && raster.Scale >= scale * 0.95f && raster.Scale <= scale * 1.25f)
            {
                raster.UsedAt = drawnFrames;
                return raster;
            }
        }

        return null;
    }

    /// <summary>
    /// The raster nearest in scale, to stand in while the frame's painting is spent; the right one follows in a later frame.
    /// </summary>
    public static Raster? Nearest(Sprite sprite, float scale, Vector2 variant = default)
    {
        var nearest = BySprite.GetValueOrDefault(sprite)?.Where(raster => raster.Variant == variant)
            .MinBy(raster => MathF.Abs(MathF.Log(raster.Scale / scale)));
        if (nearest is not null)
        {
            nearest.UsedAt = drawnFrames;
        }

        return nearest;
    }

    /// <summary>
    /// Whether the sprite has a raster within a zoom step of that scale. Art seen lately so near its new scale, as when
    /// a zoom brings it back into view, stands in for the frame or two its new raster takes, as it does for art on screen.
    /// </summary>
    public static bool HasNear(Sprite sprite, float scale) =>
        Nearest(sprite, scale) is { } nearest && MathF.Abs(MathF.Log(nearest.Scale / scale)) <= NearEnough;

    public static void Spent(long pixels) => paintedThisFrame += pixels;

    /// <summary>
    /// Paints a raster on a worker thread, one at a time for each sprite and variant; it is kept at the end of a later frame.
    /// </summary>
    /// <param name="holdsFrame">
    /// False where something near enough stands in meanwhile: a gathering frame then goes on without this raster.
    /// </param>
    public static void PaintAhead(Sprite sprite, Func<Raster> paint, Vector2 variant = default, bool holdsFrame = true)
    {
        if (!Painting.TryGetValue((sprite, variant), out var painting))
        {
            painting = Painting[(sprite, variant)] = Task.Run(() =>
            {
                Raster? raster = null;
                try
                {
                    raster = paint();
                }
                finally
                {
                    Painted.Enqueue((sprite, variant, raster));
                }
            });
        }

        // A gathering frame also waits for a raster of the sprite already under way, which is likely the one it wants.
        if (IsGathering && holdsFrame)
        {
            Gathered.Add(painting);
        }
    }

    public static Raster Keep(Sprite sprite, Raster raster)
    {
        raster.UsedAt = drawnFrames;
        BySprite.TryAdd(sprite, []);
        BySprite[sprite].Add(raster);
        return raster;
    }

    public static void EndFrame()
    {
        (paintedThisFrame, PaintsWhole) = (0, false);
        TakeIn();

        if (++drawnFrames % SweepEvery != 0)
        {
            return;
        }

        foreach (var (sprite, rasters) in BySprite)
        {
            rasters.RemoveAll(FreeIfStale);
            if (rasters.Count == 0)
            {
                BySprite.Remove(sprite);
            }
        }
    }

    private static void TakeIn()
    {
        while (Painted.TryDequeue(out var painted))
        {
            Painting.Remove((painted.Sprite, painted.Variant));
            if (painted.Raster is not { } raster)
            {
                continue;
            }

            // A frame that could not wait may have painted the same raster itself meanwhile.
            if (Find(painted.Sprite, raster.Scale, raster.Variant) is null)
            {
                Keep(painted.Sprite, raster);
            }
            else
            {
                raster.Free();
            }
        }
    }

    private static bool FreeIfStale(Raster raster)
    {
        if (drawnFrames - raster.UsedAt < KeepFor)
        {
            return false;
        }

        raster.Free();
        return true;
    }
}
