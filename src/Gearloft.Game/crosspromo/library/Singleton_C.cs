namespace Mirvane.Singleton;

/// <summary>A singleton that survives scene loads. Unlike the older generation's, it is not made anew once it has been destroyed.</summary>
public abstract class Singleton_C<T> : Component where T : Singleton_C<T>, new()
{
    private static T? instance;

    public static T Instance => instance ?? Generate_Func();

    public static T Generate_Func() => Generate_Func(Stage.Find<T>());

    public static T Generate_Func(T? _existenceComonent) => instance = Persistent.Keep(_existenceComonent);
}

public abstract class Singleton_Func_Mono_DontDestroy<T> : Singleton_C<T> where T : Singleton_Func_Mono_DontDestroy<T>, new()
{
    public abstract void Init_Func();
}

public abstract class Singleton_Cor_Mono_DontDestroy<T> : Singleton_C<T> where T : Singleton_Cor_Mono_DontDestroy<T>, new()
{
    public abstract Routine Init_Cor();
}
