/*
 * Renders SVG text to PNG bytes at a given size, for the icon file writers to call once per size.
 */
using SkiaSharp;
using Svg.Skia;

namespace Gearloft.AppIcon;

/// <summary>Draws the game's vector icon as a square picture.</summary>
public static class IconPainter
{
    public static byte[] Png(string svg, int pixels)
    {
        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg) ?? throw new InvalidDataException("The icon cannot be read.");
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Canvas transforms reach the drawing last one first: the picture's corner moves to the
        // origin, then it is scaled. A 512-unit side at 256 pixels is scaled by 0.5.
        surface.Canvas.Scale(pixels / picture.CullRect.Width, pixels / picture.CullRect.Height);
        surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
