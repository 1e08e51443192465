namespace OldMirvane.Singleton;

/// <summary>A singleton whose object survives scene loads and bulk removals.</summary>
public abstract class Singleton_C<T> : Component where T : Singleton_C<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IsLive() ? instance : Generate_Func();

    /// <summary>The bound instance, without making one.</summary>
    public static T? Existing => instance.IsLive() ? instance : null;

    public static T Generate_Func() => Generate_Func(Stage.Find<T>());

    public static T Generate_Func(T? _existenceComonent) => instance = Persistent.Keep(_existenceComonent);
}

public abstract class Singleton_Func<T> : Singleton_C<T> where T : Singleton_Func<T>, new()
{
    public abstract void Init_Func();
}

public abstract class Singleton_Cor<T> : Singleton_C<T> where T : Singleton_Cor<T>, new()
{
    public abstract Routine Init_Cor();
}

internal static class Persistent
{
    /// <summary>Keeps the component's object across scenes, or that of a new one when it is absent.</summary>
    public static T Keep<T>(T? component) where T : Component, new()
    {
        if (!component.IsLive())
        {
            var type = typeof(T).FullName;
            Log.Warning("싱글턴 객체를 동적 생성하였습니다. 따라서 Data Initialize를 고려해주시기 바랍니다. - " + type);
            component = Node.Create(StringBuilder_C.Append_Func("(Singleton)", type)).Add<T>();
        }

        component.Node.KeepAcrossScenes();
        return component;
    }
}
