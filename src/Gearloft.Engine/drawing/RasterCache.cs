using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Raster(SKImage image, SKRect extent, float scale, Vector2 variant = default)
{
    public SKImage Image { get; } = image;

    /// <summary>The part of the sprite that the image covers, in fractions from its top left.</summary>
    public SKRect Extent { get; } = extent;

    public float Scale { get; } = scale;

    /// <summary>Tells apart rasters of one sprite that differ in more than scale.</summary>
    public Vector2 Variant { get; } = variant;

    public long UsedAt { get; set; }

    public SKShader? Tiles { get; set; }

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

    private static readonly Dictionary<Sprite, List<Raster>> BySprite = [];
    private static long drawnFrames;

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

    public static Raster Keep(Sprite sprite, Raster raster)
    {
        raster.UsedAt = drawnFrames;
        BySprite.TryAdd(sprite, []);
        BySprite[sprite].Add(raster);
        return raster;
    }

    public static void EndFrame()
    {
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

    private static bool FreeIfStale(Raster raster)
    {
        if (drawnFrames - raster.UsedAt < KeepFor)
        {
            return false;
        }

        raster.Tiles?.Dispose();
        raster.Image.Dispose();
        return true;
    }
}
