namespace Gearloft.Game.Framework;

/// <summary>Log lines with a fixed prefix, easy to find among the rest.</summary>
public static class Debug_C
{
    private const string Prefix = "Test_Mirvane : ";

    public static void Log_Func(object? message) => Log.Info(Prefix + message);

    public static void Warning_Func(object? message) => Log.Warning(Prefix + message);

    public static void Error_Func(object? message) => Log.Error(Prefix + message);
}
