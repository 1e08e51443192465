namespace Gearloft.Engine.Core;

/// <summary>The one screen that the game sees, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>How the last frame laid the screen into the window's pixels.</summary>
    public static Matrix3x2 DrawnToPixels { get; set; } = ToPixels(Width, Height);

    /// <summary>
    /// The screen point nearest to this one that lies on a corner of the window's pixels as the last frame drew them, so
    /// that pieces which meet there leave no lighter seam where each would cover part of a pixel.
    /// </summary>
    public static Vector2 OnPixel(Vector2 point)
    {
        var pixel = Vector2.Transform(point, DrawnToPixels);
        Matrix3x2.Invert(DrawnToPixels, out var toScreen);
        return Vector2.Transform(Vector2.Round(pixel), toScreen);
    }

    /// <summary>The screen point under a window point (origin at the top left, y down).</summary>
    public static Vector2 FromPixels(float x, float y, float pixelWidth, float pixelHeight)
    {
        Matrix3x2.Invert(ToPixels(pixelWidth, pixelHeight), out var toScreen);
        return Vector2.Transform(new Vector2(x, y), toScreen);
    }

    /// <summary>Fits the screen into the middle of a window, keeping its proportions.</summary>
    public static Matrix3x2 ToPixels(float pixelWidth, float pixelHeight)
    {
        var scale = MathF.Max(MathF.Min(pixelWidth / Width, pixelHeight / Height), 0.001f);
        return new Matrix3x2(scale, 0, 0, -scale, (pixelWidth - Width * scale) / 2, (pixelHeight + Height * scale) / 2);
    }
}
