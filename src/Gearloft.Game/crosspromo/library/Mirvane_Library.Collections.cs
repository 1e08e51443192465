/*
 * Gives lists, arrays, dictionaries and queues short helpers for adding, swapping, random drawing
 * and lookup. Some forward to Older, the others work directly on the standard collections. The
 * draws build on each other: GetRandItem_Func without an index result calls the one with it, and
 * GetRandomPick_Func on a list hands a copy to the array version, which fills its result through
 * GetRandomPickNonAlloc_Func. No state is kept here between calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Older = Gearloft.Game.Framework.Mirvane_Library;

namespace Mirvane;

// Collections. Where the older generation throws on a broken contract, this one does nothing or gives the default value.
public static partial class Mirvane_Library
{
    public static void AddNewItem_Func<T>(this List<T> list, T item) => Older.AddNewItem_Func(list, item);

    public static void AddNewItem_Func<T>(this List<T> list, T[] items) => Older.AddNewItem_Func(list, items);

    /// <summary>
    /// Copies the items first, so a list can be passed as its own source without being read while
    /// it grows.
    /// </summary>
    public static void AddNewItem_Func<T>(this List<T> list, List<T> items) => Older.AddNewItem_Func(list, items.ToArray());

    public static void Add_Func<T>(this List<T> list, IEnumerable<T> items) => list.AddRange(items);

    public static bool InsertNewItem_Func<T>(this List<T> list, int _id, T item) => Older.InsertNewItem_Func(list, _id, item);

    /// <summary>
    /// Removes the first equal item; a missing one is ignored, and the caller isn't told.
    /// </summary>
    public static void Remove_Func<T>(this List<T> list, T item) => list.Remove(item);

    /// <summary>
    /// The span lies over the list's own storage, so the swap changes the list itself. Don't keep
    /// such a span while items are added or removed.
    /// </summary>
    public static void Swap_Func<T>(this List<T> list, int i, int j) => Swap(CollectionsMarshal.AsSpan(list), i, j);

    public static void Swap_Func<T>(this T[] arr, int i, int j) => Swap(arr.AsSpan(), i, j);

    public static T? GetLastItem_Func<T>(this List<T> list) => list.LastOrDefault();

    public static T GetLastItem_Func<T>(this T[] arr) => Older.GetLastItem_Func(arr);

    public static T GetHalfItem_Func<T>(this List<T> list) => Older.GetHalfItem_Func(list);

    /// <summary>
    /// The index must exist. The read comes first, so a bad one throws before anything is removed.
    /// </summary>
    public static T GetTakeItem_Func<T>(this List<T> list, int _index = 0)
    {
        var item = list[_index];
        list.RemoveAt(_index);
        return item;
    }

    /// <summary>
    /// The length test is needed because TryCopyTo also accepts a longer target: 3 items into 5
    /// places would succeed. Here that gives false and leaves the array untouched.
    /// </summary>
    public static bool SetSameLength_Func<T>(this T[] arr, T[] source) => arr.Length == source.Length && source.AsSpan().TryCopyTo(arr);

    /// <summary>The place of that very object, or -1.</summary>
    public static int GetIndex_Func<T>(this T[] arr, T item, bool _isSearchAscending = true) where T : class
    {
        // Compares identity and ignores any Equals override, so an equal but separate object is
        // not found.
        Predicate<T> isIt = element => ReferenceEquals(element, item);
        return _isSearchAscending ? Array.FindIndex(arr, isIt) : Array.FindLastIndex(arr, isIt);
    }

    public static int GetRandID_Func<T>(this T[] arr) => Rng.Range(0, arr.Length);

    public static T GetRandItem_Func<T>(this List<T> list) => Older.GetRandItem_Func(list);

    public static T? GetRandItem_Func<T>(this T[]? arr, int _startIndex = 0, int _lastIndex = -1) =>
        arr.GetRandItem_Func(out _, _startIndex, _lastIndex);

    /// <summary>With fewer than two items nothing is drawn.</summary>
    public static T? GetRandItem_Func<T>(this T[]? arr, out int _randID, int _startIndex = 0, int _lastIndex = -1)
    {
        // Set up front for the paths without a draw: null and a single item both report index 0.
        _randID = 0;
        return arr is null ? default : arr.Length < 2 ? arr[0] : Older.GetRandItem_Func(arr, out _randID, _startIndex, _lastIndex);
    }

    /// <summary>
    /// The pick reorders its source, so it works on a copy and the list keeps its order.
    /// </summary>
    public static T[]? GetRandomPick_Func<T>(this List<T> list, int _pickNum) => list.ToArray().GetRandomPick_Func(_pickNum);

    /// <summary>Distinct items in random order, which end up at the source's tail; none when it has too few.</summary>
    public static T[]? GetRandomPick_Func<T>(this T[] arr, int _pickNum)
    {
        // Capped at the source's length. Picking 5 of 3 makes 3 places, which the next call finds
        // too few and only logs; the length then differs from 5 and null is returned.
        var picked = new T[Math.Min(_pickNum, arr.Length)];
        arr.GetRandomPickNonAlloc_Func(_pickNum, picked);
        return picked.Length == _pickNum ? picked : null;
    }

    public static void GetRandomPickNonAlloc_Func<T>(this T[] arr, int _pickNum, T[] _pickedArr)
    {
        if (_pickedArr.Length < _pickNum)
        {
            Older.LogOversizedPick(_pickNum, arr.Length);
        }
        else
        {
            // Only the first _pickNum places are handed over; a longer buffer keeps the rest of
            // its content.
            Older.PickInto(arr, _pickedArr.AsSpan(0, _pickNum));
        }
    }

    public static Dictionary<K, V> SetInstance_NoGC_EnumKey_Func<K, V>(IEqualityComparer<K> keyComparer) where K : notnull => new(keyComparer);

    /// <summary>
    /// An existing key keeps its old value without an exception. CoroutineClass_C relies on this
    /// for its keyed routines.
    /// </summary>
    public static void Add_Func<K, V>(this Dictionary<K, V> dic, K key, V value) where K : notnull => dic.TryAdd(key, value);

    public static void Remove_Func<K, V>(this Dictionary<K, V> dic, K key) where K : notnull => dic.Remove(key);

    public static bool TryRemove_Func<K, V>(this Dictionary<K, V> dic, K key, [MaybeNullWhen(false)] out V value) where K : notnull =>
        dic.Remove(key, out value);

    public static V? GetValue_Func<K, V>(this Dictionary<K, V> dic, K key) where K : notnull => dic.GetValueOrDefault(key);

    /// <summary>
    /// The result has the length and order of the keys, with the default value where a key is
    /// missing.
    /// </summary>
    public static V?[] GetValue_Func<K, V>(this Dictionary<K, V> dic, K[] keys) where K : notnull =>
        Array.ConvertAll(keys, key => dic.GetValueOrDefault(key));

    public static V[] GetValue_Func<K, V>(this Dictionary<K, V> dic) where K : notnull => Older.GetValue_Func(dic);

    public static void GetValue_Func<K, V>(this Dictionary<K, V> dic, Action<V> visit) where K : notnull
    {
        // Walks the live dictionary, so visit must not add entries, or the enumeration throws.
        // Null values are skipped.
        foreach (var value in dic.Values.Where(value => value is not null))
        {
            visit(value);
        }
    }

    public static K[] GetKeys_Func<K, V>(this Dictionary<K, V> dic) where K : notnull => Older.GetKeys_Func(dic);

    public static V? ReplaceValue_Func<K, V>(this Dictionary<K, V> dic, K key, V value) where K : notnull
    {
        // Read before the write; a new key gives the default value.
        var old = dic.GetValueOrDefault(key);
        dic[key] = value;
        return old;
    }

    public static void SetClearToValue_Func<K, V>(this Dictionary<K, V[]> dic, V value) where K : notnull => Older.SetClearToValue_Func(dic, value);

    public static bool HasItem_Func<T>(this Queue<T> queue) => Older.HasItem_Func(queue);

    public static bool TryDequeue_Func<T>(this Queue<T> queue, [MaybeNullWhen(false)] out T item) => queue.TryDequeue(out item);

    private static void Swap<T>(Span<T> items, int i, int j)
    {
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // checks both bounds. If either index is out of range, nothing moves.
        if ((uint)i < items.Length && (uint)j < items.Length)
        {
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
