namespace Gearloft.Game.Data.Design;

public enum SNS_Type { Youtube, Facebook, Instagram }

/// <summary>Facts about the build: whether it is for testing, and its store ids and addresses.</summary>
public static class CoreData
{
#if TEST_BUILD
    public static readonly bool isTestVersion = true;
#else
    public static readonly bool isTestVersion = false;
#endif

    public static string IOS_AppId => Settings.IosAppId;

    public static string AOS_AppId => Settings.PackageId;

    public static string Support_Email => Settings.SupportEmail;

    public static string YOUTUBE_URL => Settings.YoutubeUrl;

    public static string YOUTUBE_SCHEME => Settings.YoutubeScheme;

    public static string FACEBOOK_URL => Settings.FacebookUrl;

    public static string FACEBOOK_SCHEME_IOS => Settings.FacebookSchemeIos;

    public static string FACEBOOK_SCHEME_AOS => Settings.FacebookSchemeAos;

    public static string INSTRGRAM_URL => Settings.InstagramUrl;

    public static string INSTARGRAM_SCHEME => Settings.InstagramScheme;

    private static LinkSettings Settings => GameSettings.Current.Links;

    /// <summary>Opens the maker's page in the network's app or, failing that, on the web.</summary>
    public static void GoSNS(SNS_Type nType)
    {
        var (appLink, webPage) = nType switch
        {
            SNS_Type.Youtube => (YOUTUBE_SCHEME, YOUTUBE_URL),
            SNS_Type.Facebook => (FACEBOOK_SCHEME_AOS, FACEBOOK_URL),
            SNS_Type.Instagram => (INSTARGRAM_SCHEME, INSTRGRAM_URL),
            _ => ("", ""),
        };
        if (!Links.Open(appLink))
        {
            Links.Open(webPage);
        }
    }
}
