namespace OldMirvane.Observer;

/// <summary>A list of callbacks. In this and its variants with arguments, a notification tells whether anyone was listening.</summary>
public class Observer_Action : Observer_Manager<Action>
{
    public bool Notify_Func() => Walk(0, static (listener, _) => listener());
}

public class Observer_Action<T1> : Observer_Manager<Action<T1>>
{
    public bool Notify_Func(T1 t) => Walk(t, static (listener, value) => listener(value));
}

public class Observer_Action<T1, T2> : Observer_Manager<Action<T1, T2>>
{
    public bool Notify_Func(T1 t1, T2 t2) => Walk((t1, t2), static (listener, args) => listener(args.t1, args.t2));
}

public class Observer_Action<T1, T2, T3> : Observer_Manager<Action<T1, T2, T3>>
{
    public bool Notify_Func(T1 t1, T2 t2, T3 t3) => Walk((t1, t2, t3), static (listener, args) => listener(args.t1, args.t2, args.t3));
}
