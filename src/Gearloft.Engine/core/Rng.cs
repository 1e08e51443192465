namespace Gearloft.Engine.Core;

/// <summary>The only source of chance, so that a run repeats from its seed.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
