/*
 * Wraps Dictionary access so that adding a key twice, or reading, replacing or removing a missing
 * one, throws with the key in the message. Reads by key array and ReplaceValue_Func go through the
 * single-key GetValue_Func, so a missing key fails the same way there. Whole key and value sets
 * come back as separate arrays, which later additions and removals leave unchanged.
 */
namespace Gearloft.Game.Framework;

// Strict dictionary functions: they state an invariant, and a broken one is a programming fault.
public static partial class Mirvane_Library
{
    public static Dictionary<TKey, TValue> SetInstance_NoGC_EnumKey_Func<TKey, TValue>(IEqualityComparer<TKey> comparer)
        where TKey : notnull => new(comparer);

    public static void Add_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key, TValue value)
        where TKey : notnull
    {
        if (!dic.TryAdd(key, value))
        {
            throw new ArgumentException($"Dictionary에 다음 Key가 이미 존재합니다. : {key}");
        }
    }

    public static TValue GetValue_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key)
        where TKey : notnull =>
        dic.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"Key 없음 : {key}");

    public static TValue[] GetValue_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic)
        where TKey : notnull => [.. dic.Values];

    /// <summary>
    /// The result follows the order of the keys, repeats included, and one missing key fails the
    /// whole call.
    /// </summary>
    public static TValue[] GetValue_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey[] keys)
        where TKey : notnull => Array.ConvertAll(keys, key => dic.GetValue_Func(key));

    public static TKey[] GetKeys_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic)
        where TKey : notnull => [.. dic.Keys];

    /// <summary>Gives an existing key a new value and returns the old one.</summary>
    public static TValue ReplaceValue_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key, TValue value)
        where TKey : notnull
    {
        // Reading first makes a missing key throw before the write, since the indexer below would
        // otherwise add it.
        var old = dic.GetValue_Func(key);
        dic[key] = value;
        return old;
    }

    public static void Remove_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key)
        where TKey : notnull
    {
        if (!dic.Remove(key))
        {
            throw new KeyNotFoundException($"Dictionary에 지우려고 하는 다음 Key가 존재하지 않습니다. : {key}");
        }
    }

    public static void SetClearToValue_Func<TKey, TValue>(this Dictionary<TKey, TValue> dic, TValue clearValue)
        where TKey : notnull
    {
        foreach (var key in dic.GetKeys_Func())
        {
            dic[key] = clearValue;
        }
    }

    /// <summary>
    /// Fills the stored arrays in place, so anyone holding one sees the change. Passing an array as
    /// the value picks the overload above instead, which makes the keys share that one array.
    /// </summary>
    public static void SetClearToValue_Func<TKey, TValue>(this Dictionary<TKey, TValue[]> dic, TValue clearValue)
        where TKey : notnull
    {
        foreach (var values in dic.Values)
        {
            Array.Fill(values, clearValue);
        }
    }
}
