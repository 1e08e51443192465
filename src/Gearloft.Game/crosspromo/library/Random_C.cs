/*
 * Draws random numbers, chances and picks from Rng, and lists an enumeration's members with or
 * without exceptions. Each pick makes one draw and compares it with fixed cut-offs; nothing is
 * kept between calls.
 */
namespace Mirvane;

public static class Random_C
{
    public static float GetValue => Rng.Value;

    /// <summary>Up to but excluding the greatest.</summary>
    public static int Random_Func(int _min, int _max) => Rng.Range(_min, _max);

    public static float Random_Func(float _min, float _max) => Rng.Range(_min, _max);

    /// <summary>
    /// The draw runs from 0 to _maxPercent - 1, so (100, 30) passes on 0 to 29, and the default of
    /// 1 gives one chance in _maxPercent.
    /// </summary>
    public static bool CheckPercent_Func(int _maxPercent, int _checkPercent = 1) => Rng.Range(0, _maxPercent) < _checkPercent;

    public static bool IsRandom_Func(float _value) => _value >= GetValue;

    public static T GetRandomItem_Func<T>(T a, T b) => GetValue < 0.5f ? a : b;

    /// <summary>
    /// A draw of exactly 0.333 goes to b, and c takes everything from 0.666 up.
    /// </summary>
    public static T GetRandomItem_Func<T>(T a, T b, T c) => GetValue switch { < 0.333f => a, < 0.666f => b, _ => c };

    public static T GetRandomItem_Func<T>(T a, T b, T c, T d) => GetValue switch { < 0.25f => a, < 0.5f => b, < 0.75f => c, _ => d };
}

/// <summary>The members of an enumeration, ordered by their values read as unsigned: negative ones come last.</summary>
public static class Enum_C
{
    public static T[] GetEnumItemAll_Func<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static T[] GetEnumItemAll_Func<T>(T[] _exceptArr) where T : struct, Enum =>
        Array.FindAll(Enum.GetValues<T>(), item => !_exceptArr.Contains(item));

    public static T[] GetEnumItemAll_Func<T>(int[] _exceptIdArr) where T : struct, Enum =>
        Array.FindAll(Enum.GetValues<T>(), item => !_exceptIdArr.Contains(item.ToInt()));
}
