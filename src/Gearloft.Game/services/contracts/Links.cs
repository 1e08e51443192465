namespace Gearloft.Game.Services.Contracts;

/// <summary>The one way out to the browser and the mail program.</summary>
public static class Links
{
    public const string StoreLinkPrefix = "market://details?id=";

    /// <summary>The host's opener. It is given one checked, absolute address and answers whether it opened.</summary>
    public static Func<string, bool> Opener { get; set; } = _ => false;

    /// <summary>Opens an http, https, mailto or store link. Never throws: false means that nothing was opened.</summary>
    public static bool Open(string? url)
    {
        if (url is not null && url.StartsWith(StoreLinkPrefix, StringComparison.Ordinal))
        {
            url = GameSettings.Current.Links.StorePage + Uri.EscapeDataString(url[StoreLinkPrefix.Length..]);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            return false;
        }

        try
        {
            return Opener(address.AbsoluteUri);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
