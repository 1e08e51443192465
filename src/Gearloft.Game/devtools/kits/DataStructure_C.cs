/*
 * Files values into a dictionary of lists, making a key's list on its first value, and copies such
 * a dictionary into one of arrays.
 */
namespace Mirvane;

/// <summary>Helpers for a dictionary of lists.</summary>
public class DataStructure_C
{
    public static void Add_Func<K, V>(Dictionary<K, List<V>> lists, K key, V value) where K : notnull
    {
        lists.TryAdd(key, []);
        lists[key].Add(value);
    }

    public static void GetListToArr_Func<K, V>(Dictionary<K, List<V>> lists, Dictionary<K, V[]> result) where K : notnull
    {
        // Keys that only the result holds keep their old arrays.
        foreach (var (key, list) in lists)
        {
            result[key] = [.. list];
        }
    }
}
