/*
 * Holds a colour as four floats that construction does not limit to 0..1; values outside that
 * range pass through blending and are clamped only on conversion to Skia's bytes.
 */
using SkiaSharp;

namespace Gearloft.Engine.Core;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest: 0.5 gives 127.5 + 0.5 = 128,
    /// and 1 gives 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
