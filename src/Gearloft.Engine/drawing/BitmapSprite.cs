using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>A picture that arrives as pixels at run time.</summary>
public sealed class BitmapSprite : Sprite
{
    private readonly SKImage image;

    private BitmapSprite(SKImage image) => this.image = image;

    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>None when the bytes are not a whole image, or one with a side above the limit; that is checked before decoding.</summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> encoded, int largestSide)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > largestSide)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(bitmap)) : null;
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal override void Draw(Painter painter, Rect rect, float artUnit = 1) => painter.DrawImage(image, Painter.ToSkia(rect));
}
