namespace Tolvern.CrossMarketing;

/// <summary>The outcomes of a promotion. Their names go to analytics as they are spelt here.</summary>
public enum CrossMarketingState
{
    None = 0,
    Fail_ConnectFail = 2,
    Fail_AlreadyInstall = 4,
    Fail_FirstTime = 8,
    Fail_RepeatTime = 16,
    Fail_SpriteNotLoad = 32,
    Fail_WrongData = 64,
    Fail_NoData = 128,
    Fail_WrongLink = 256,

    /// <summary>Every failure's bit.</summary>
    Fail = 510,
    Done_DownloadSuccess = 1024,
    Done_DownloadFail = 2048,
    Done_CloseUI = 4096,

    /// <summary>Every completion's bit, and the result of a download that worked.</summary>
    Done = 7168,
    Inpression = 1 << 20,
    DownloadTry = 1 << 30,
}

/// <summary>The feed's names for languages.</summary>
public static class ExtensionFunction
{
    private static Dictionary<string, SystemLanguage>? languages;

    public static Dictionary<string, SystemLanguage> InitDic_Func() =>
        languages ??= Mirvane.Enum_C.GetEnumItemAll_Func<SystemLanguage>().ToDictionary(language => language.ToString());

    /// <summary>Only an exact name counts; any other text is <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage ToLangType_Func(this string name) => InitDic_Func().GetValueOrDefault(name, SystemLanguage.Unknown);

    public static string ToString_Func(this SystemLanguage language) => language.ToString();
}
