using System.Text;

namespace Mirvane;

/// <summary>Joins texts through one shared builder.</summary>
public static class StringBuilder_C
{
    public const string Percent = "%";

    /// <summary>The shared builder: take its text before anything else uses it.</summary>
    public static StringBuilder AccessCarefully { get; } = new(1024);

    public static string Append_Func(params ReadOnlySpan<string?> parts) => AccessCarefully.Clear().AppendJoin("", parts).ToString();

    /// <summary>A countdown: whole seconds, and tenths in the last one.</summary>
    public static string GetTensionTime_Func(float _remianTime) => _remianTime >= 1 ? $"{(int)_remianTime}" : _remianTime.ToString_Func(1);
}

public static class StringFormat_C
{
    private const int MostValues = 5;

    public interface IFormatter
    {
        int FormattingNum { get; }

        string GetFormattingStr_Func(int _id);
    }

    /// <summary>Fills the placeholders {0}, {1} and so on with the formatter's values.</summary>
    public static string GetFormatting_Func(string _base, IFormatter formatter)
    {
        var count = formatter.FormattingNum;
        if (count is < 0 or > MostValues)
        {
            Log.Error($"_formattingNum : {count}");
            return _base;
        }

        return count == 0 ? _base : string.Format(_base, Enumerable.Range(0, count).Select(formatter.GetFormattingStr_Func).ToArray<object>());
    }
}

public static class RichText_C
{
    public const string BoldStart = "<b>", BoldEnd = "</b>", SizeStart = "<size=", SizeEnd = "</size>";
    public const string ColorStart = "<color=#", ColorEnd = "</color>", StartCut = ">";

    public static string SetBold_Func(string text) => StringBuilder_C.Append_Func(BoldStart, text, BoldEnd);

    public static string SetSize_Func(string text, int size) => StringBuilder_C.Append_Func(SizeStart, $"{size}", StartCut, text, SizeEnd);

    public static string SetColor_Func(string text, Color color) =>
        StringBuilder_C.Append_Func(ColorStart, Hex(color.R), Hex(color.G), Hex(color.B), StartCut, text, ColorEnd);

    private static string Hex(float channel) => $"{(int)MathF.Round(Maths.Clamp01(channel) * 255):X2}";
}

/// <summary>Log lines under a type's name. They are written whatever the filter says: a caller that wants filtering asks it first.</summary>
public static class Debug_C
{
    public const string Colon = " : ";

    private static IDebug_C? filter;

    public enum PrintLogType
    {
        Common,
    }

    public interface IDebug_C
    {
        bool IsLogType_Func(PrintLogType type);
    }

    public static void Init_Func(IDebug_C iDebug) => filter = iDebug;

    public static bool IsLogType_Func(PrintLogType type = PrintLogType.Common) => filter?.IsLogType_Func(type) ?? false;

    public static void Log_Func(string text, PrintLogType type = PrintLogType.Common) => Log.Info(type + Colon + text);

    public static void Warning_Func(string text, PrintLogType type = PrintLogType.Common) => Log.Warning(type + Colon + text);

    public static void Error_Func(string text, PrintLogType type = PrintLogType.Common) => Log.Error(type + Colon + text);
}
