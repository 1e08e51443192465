namespace Gearloft.Game.Framework;

public delegate void Func_RemoveSingleton();

/// <summary>The removers of every scene singleton and popup, run together when the company is sold.</summary>
public static class SingletonManager
{
    private static Func_RemoveSingleton? func;

    public static void SetRemover(Func_RemoveSingleton _func) => func += _func;

    public static void RemoveAll()
    {
        func?.Invoke();
        func = null;
    }
}
