namespace OldMirvane.DataStructure;

/// <summary>A ring whose items are never removed. The cursor moves before each take, so a fresh ring gives its second item first.</summary>
public class CirculateQueue<T>
{
    protected readonly List<T> circulateList = [];
    private int circulateID;

    public T GetItem => circulateList[circulateID];

    public int GetItemNum => circulateList.Count;

    public void Enqueue_Func(T item) => circulateList.AddNewItem_Func(item);

    public void Enqueue_Func(T[] items) => circulateList.AddNewItem_Func(items);

    public T Dequeue_Func(bool isReverse = false)
    {
        if (isReverse)
        {
            circulateID = circulateID > 0 ? circulateID - 1 : GetItemNum - 1;
        }
        else
        {
            circulateID = circulateID + 1 < GetItemNum ? circulateID + 1 : 0;
        }

        return GetItem;
    }

    public void SetID_Func(int id) => circulateID = id;

    /// <summary>The item's index, or -1.</summary>
    public int GetIndexToItem_Func(T item) => circulateList.IndexOf(item);

    public T GetItemToIndex_Func(int id) => circulateList[id];
}
