using System.Diagnostics.CodeAnalysis;

namespace Mirvane.DataStructure;

/// <summary>A queue that warns of an item it holds already.</summary>
public class Queue_C<T>
{
    private readonly List<T> queueList = [];

    public int QueueItemNum => queueList.Count;

    public bool HasItem => queueList.Count > 0;

    public void Enqueue_Func(T _t) => queueList.AddNewItem_Func(_t);

    public T Dequeue_Func() => queueList.GetTakeItem_Func();

    public bool Dequeue_Func([MaybeNullWhen(false)] out T _tryGet)
    {
        var had = HasItem;
        _tryGet = had ? Dequeue_Func() : default;
        return had;
    }
}

/// <summary>The older ring, which can now be emptied. The cursor keeps its value.</summary>
public class CirculateQueue<T> : OldMirvane.DataStructure.CirculateQueue<T>
{
    public void Clear_Func() => circulateList.Clear();
}
