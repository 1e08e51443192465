namespace Gearloft.Engine.Core;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from a to b; t is held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>3t² − 2t³, with t held to 0..1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The unit vector along <paramref name="vector"/>; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
