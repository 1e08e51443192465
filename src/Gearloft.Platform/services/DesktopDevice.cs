/*
 * Answers the game's questions about the computer from the runtime and the values given at
 * construction, and passes alerts, pages and tables on to the system screens.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gearloft.Platform.Services;

/// <summary>The computer. No service here needs a network, so it counts as online unless a test says otherwise.</summary>
public sealed class DesktopDevice(string dataFolder, CultureInfo culture, ISystemScreens screens, FailureSettings failures) : IDevice
{
    public SystemLanguage Language { get; } = LanguageOf(culture);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool IsOnline => failures.Ads != AdFailure.NoConnection;

    public string DataFolder => dataFolder;

    /// <summary>
    /// Chinese is told apart by script or region: zh-TW and zh-Hant-HK give traditional, zh-CN
    /// simplified. The invariant culture, whose code is "iv", counts as English. Other cultures go
    /// by the first word of their English name, so "French (Canada)" is looked up as "French", and
    /// a name that the enum lacks gives Unknown.
    /// </summary>
    public static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => SystemLanguage.English,
        "zh" => culture.Name.Split('-').Any(part => part is "Hant" or "TW" or "HK" or "MO")
            ? SystemLanguage.ChineseTraditional
            : SystemLanguage.ChineseSimplified,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        _ => Enum.TryParse<SystemLanguage>(culture.EnglishName.Split(' ')[0], out var language) ? language : SystemLanguage.Unknown,
    };

    public void Alert(string title, string message, Action? closed = null) => screens.ShowAlert(title, message, closed);

    public void ShowPage(string title, string text) => screens.ShowPage(title, text);

    public void ShowTable(string title, string corner, IReadOnlyList<string> columns, IReadOnlyList<TableRow> rows, string note) =>
        screens.ShowTable(title, corner, columns, rows, note);
}
