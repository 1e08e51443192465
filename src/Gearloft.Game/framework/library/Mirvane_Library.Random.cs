namespace Gearloft.Game.Framework;

// Uniform random picks.
public static partial class Mirvane_Library
{
    public static T GetRandItem_Func<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetRandItem_Func<T>(this T[] arr, int startIndex = 0, int lastIndex = -1) =>
        arr.GetRandItem_Func(out _, startIndex, lastIndex);

    /// <summary>Draws an index from the start up to but excluding the last, for which -1 means the array's length.</summary>
    public static T GetRandItem_Func<T>(this T[]? arr, out int randID, int startIndex = 0, int lastIndex = -1)
    {
        if (arr is null)
        {
            throw new ArgumentException("배열이 비어있습니다.");
        }

        randID = Rng.Range(startIndex, lastIndex == -1 ? arr.Length : lastIndex);
        return arr[randID];
    }

    public static T Random_Func<T>(this T[] values) => values.GetRandItem_Func();

    public static TValue GetValueRandom_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic)
        where TKey : notnull => dic.GetValue_Func().GetRandItem_Func();

    /// <summary>Independent draws, so a value may come more than once.</summary>
    public static TValue[] GetValueRandom_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, int returnNum)
        where TKey : notnull
    {
        var values = dic.GetValue_Func();
        return [.. Enumerable.Range(0, returnNum).Select(_ => values.GetRandItem_Func())];
    }

    public static T[] GetRandomPick_Func<T>(this List<T> list, int pickNum) => list.ToArray().GetRandomPick_Func(pickNum);

    /// <summary>Distinct elements in random order, which end up at the array's tail. Asking for all returns the array as it is.</summary>
    public static T[] GetRandomPick_Func<T>(this T[] arr, int pickNum)
    {
        if (pickNum == arr.Length)
        {
            return arr;
        }

        if (pickNum > arr.Length)
        {
            LogOversizedPick(pickNum, arr.Length);
            throw new ArgumentException("RandomPick 숫자에 비해 List의 Item 개수가 부족합니다.");
        }

        var picked = new T[pickNum];
        PickInto(arr, picked);
        return picked;
    }

    internal static void PickInto<T>(T[] source, Span<T> picked)
    {
        for (var i = 0; i < picked.Length; i++)
        {
            picked[i] = source.GetRandItem_Func(out var index, 0, source.Length - i);
            source.Swap_Func(index, source.Length - 1 - i);
        }
    }

    internal static void LogOversizedPick(int pickNum, int length)
    {
        Log.Error($"_pickNum : {pickNum}");
        Log.Error($"_arr.Length : {length}");
    }
}
