/*
 * Puts guards around lists, arrays and queues: removing a missing item or using a bad index
 * throws, while an empty queue just answers false. Both AddNewItem_Func overloads lead to
 * InsertNewItem_Func, so the duplicate test sits in one place. Swap_Func also serves the random
 * picks, which use it to move drawn elements to the array's tail.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gearloft.Game.Framework;

// Strict list, array and queue functions. A duplicate is only suspicious, so it is reported and goes in all the same.
public static partial class Mirvane_Library
{
    public enum CL_ArrayContainSearchType
    {
        StartIndexToBegin = 0,
        StartIndexToEnd = 1,
    }

    public static void AddNewItem_Func<T>(this List<T> list, T item) => list.InsertNewItem_Func(list.Count, item);

    public static void AddNewItem_Func<T>(this List<T> list, T[] items)
    {
        foreach (var item in items)
        {
            list.AddNewItem_Func(item);
        }
    }

    /// <summary>Inserts the item and tells whether the list held it already.</summary>
    public static bool InsertNewItem_Func<T>(this List<T> list, int id, T item)
    {
        // Tested before the insertion, or the item would find itself. The scan is linear, so
        // filling a long list this way gets slower as it grows.
        var isDuplicate = list.Contains(item);
        if (isDuplicate)
        {
            Log.Warning($"이미 삽입되어 있는 Item을 중복해서 삽입하였습니다. : {item}");
        }

        list.Insert(id, item);
        return isDuplicate;
    }

    public static void Remove_Func<T>(this List<T> list, T item)
    {
        if (!list.Remove(item))
        {
            throw new ArgumentException($"존재하지 않는 Item을 Remove하고자 합니다. : {item}");
        }
    }

    public static T GetLastItem_Func<T>(this List<T> list) => list[^1];

    public static T GetLastItem_Func<T>(this T[] arr) => arr[^1];

    /// <summary>
    /// Index 2 for 4 items, the later of the two middle ones, and also 2 for 5. An empty list
    /// throws.
    /// </summary>
    public static T GetHalfItem_Func<T>(this List<T> list) => list[list.Count / 2];

    public static void Swap_Func<T>(this T[] arr, int first, int second)
    {
        if (first == second)
        {
            return;
        }

        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // covers both ends of the range.
        if ((uint)first >= arr.Length || (uint)second >= arr.Length)
        {
            throw new ArgumentException($"Swap하려는 배열의 크기는 {arr.Length}. 하지만 접근하려는 Index는 {first}, 그리고 {second}");
        }

        (arr[first], arr[second]) = (arr[second], arr[first]);
    }

    /// <summary>
    /// Either search direction gives the same answer, as only presence counts; an undefined type
    /// gives false.
    /// </summary>
    public static bool Contatin_Func(this string[] arr, string value, CL_ArrayContainSearchType type = default) => type switch
    {
        CL_ArrayContainSearchType.StartIndexToBegin => Array.IndexOf(arr, value) >= 0,
        CL_ArrayContainSearchType.StartIndexToEnd => Array.LastIndexOf(arr, value) >= 0,
        _ => false,
    };

    public static bool HasItem_Func<T>(this Queue<T> queue) => queue.Count > 0;

    public static bool Dequeue_Func<T>(this Queue<T> queue, [MaybeNullWhen(false)] out T item) => queue.TryDequeue(out item);
}
