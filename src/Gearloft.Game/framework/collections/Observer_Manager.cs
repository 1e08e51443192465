namespace OldMirvane.Observer;

/// <summary>Listeners that are reached in the order they were added. They may add and remove listeners while being reached.</summary>
public class Observer_Manager<T>
{
    private readonly List<T> listenerList = [];

    // The next index of each walk in progress, innermost last. A removal moves them back, so that nobody is skipped.
    private readonly List<int> cursors = [];

    public bool HasListener => listenerList.Count > 0;

    /// <summary>Tells whether the listener was listed already; it is then added again only if overlap is allowed.</summary>
    public bool AddListener_Func(T listener, bool isEnableOverlap = false)
    {
        var wasListed = CheckListener_Func(listener);
        if (!wasListed || isEnableOverlap)
        {
            listenerList.Add(listener);
        }

        return wasListed;
    }

    /// <summary>Removes every listener and tells whether there was any.</summary>
    public bool Remove_Func()
    {
        var hadAny = HasListener;
        while (HasListener)
        {
            RemoveAt(listenerList.Count - 1);
        }

        return hadAny;
    }

    public bool Remove_Func(T listener)
    {
        var index = listenerList.IndexOf(listener);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public bool CheckListener_Func(T listener) => listenerList.Contains(listener);

    public int GetListenerNum_Func() => listenerList.Count;

    public void AccessWholeListener_Func(Action<T> visit) => Walk(visit, static (listener, action) => action(listener));

    /// <summary>Visits every listener and tells whether there was any. The state travels apart, so a walk allocates nothing.</summary>
    protected bool Walk<TState>(TState state, Action<T, TState> visit)
    {
        var hadAny = HasListener;
        var walk = cursors.Count;
        cursors.Add(0);
        try
        {
            while (cursors[walk] < listenerList.Count)
            {
                visit(listenerList[cursors[walk]++], state);
            }
        }
        finally
        {
            cursors.RemoveAt(walk);
        }

        return hadAny;
    }

    private void RemoveAt(int index)
    {
        listenerList.RemoveAt(index);
        for (var walk = 0; walk < cursors.Count; walk++)
        {
            if (cursors[walk] > index)
            {
                cursors[walk]--;
            }
        }
    }
}
