namespace Mirvane.Observer;

/// <summary>Subscribers that are notified last first.</summary>
public class Observer_Manager<T>
{
    private readonly List<T> subscriberList = [];

    public bool HasSubscriber => subscriberList.Count > 0;

    /// <summary>Tells whether the subscriber was listed already; it is then added again only if overlap is allowed.</summary>
    public bool Subscribe_Func(T subscriber, int _insertID = -1, bool _isEnableOverlap = false)
    {
        var wasListed = IsSubscribed_Func(subscriber);
        if (!wasListed || _isEnableOverlap)
        {
            subscriberList.Insert(_insertID == -1 ? subscriberList.Count : _insertID, subscriber);
        }

        return wasListed;
    }

    public bool Unsubscribe_Func(T subscriber) => subscriberList.Remove(subscriber);

    public bool UnsubscribeAll_Func() => subscriberList.RemoveAll(static _ => true) > 0;

    public bool IsSubscribed_Func(T subscriber) => subscriberList.Contains(subscriber);

    public int GetSubscriberNum_Func() => subscriberList.Count;

    /// <summary>First to last. The list must not change meanwhile.</summary>
    public void AccessWholeSubscriber_Func(Action<T> visit) => subscriberList.ForEach(visit);

    /// <summary>Tells whether anyone was listening. A subscriber that an earlier one removes is not reached.</summary>
    protected bool NotifyEach(Action<T> notify)
    {
        var subscribers = subscriberList.ToArray();
        foreach (var subscriber in Enumerable.Reverse(subscribers).Where(IsSubscribed_Func))
        {
            notify(subscriber);
        }

        return subscribers.Length > 0;
    }
}

public class Observer_Action : Observer_Manager<Action>
{
    public bool Notify_Func() => NotifyEach(subscriber => subscriber());
}

public class Observer_Action<T1> : Observer_Manager<Action<T1>>
{
    public bool Notify_Func(T1 a) => NotifyEach(subscriber => subscriber(a));
}

public class Observer_Action<T1, T2> : Observer_Manager<Action<T1, T2>>
{
    public bool Notify_Func(T1 a, T2 b) => NotifyEach(subscriber => subscriber(a, b));
}

public class Observer_Action<T1, T2, T3> : Observer_Manager<Action<T1, T2, T3>>
{
    public bool Notify_Func(T1 a, T2 b, T3 c) => NotifyEach(subscriber => subscriber(a, b, c));
}
