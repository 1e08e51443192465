namespace Gearloft.Game.Services.Options;

/// <summary>A language of the game, with the name that its own speakers know it by.</summary>
public sealed record GameLanguage(string Code, string Name, string OwnName, SystemLanguage System);

/// <summary>The game's languages and the player's choice among them.</summary>
public static class Languages
{
    private const string ChoiceKey = "Language";

    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        new("en", "English", "English", SystemLanguage.English),
        new("es", "Spanish", "Español", SystemLanguage.Spanish),
        new("pt", "Portuguese", "Português", SystemLanguage.Portuguese),
        new("ru", "Russian", "Русский", SystemLanguage.Russian),
        new("ko", "Korean", "한국어", SystemLanguage.Korean),
        new("ja", "Japanese", "日本語", SystemLanguage.Japanese),
        new("zh", "Chinese", "简体中文", SystemLanguage.ChineseSimplified),
    ];

    /// <summary>Those that this machine has fonts for.</summary>
    public static IReadOnlyList<GameLanguage> Offered => field ??= [.. All.Where(CanShow)];

    public static GameLanguage? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    public static void Choose(string name)
    {
        Localization.Language = All.First(language => language.Name == name).Code;
        Prefs.SetString(ChoiceKey, Localization.Language);
    }

    /// <summary>Takes up the player's last choice; before any, the device's language.</summary>
    public static void Restore()
    {
        var wanted = Find(Prefs.GetString(ChoiceKey, ""))
            ?? All.FirstOrDefault(language => language.System == PlatformServices.Device.Language);
        Localization.Language = wanted is not null && CanShow(wanted) ? wanted.Code : Localization.Fallback;
    }

    private static bool CanShow(GameLanguage language) => language.Code == Localization.Fallback || Localization.CanShow(language.Code);
}
