namespace Gearloft.Game.Services.Contracts;

/// <summary>The one way out to the browser and the mail program.</summary>
public static class Links
{
    public const string StoreLinkPrefix = "market://details?id=";

    /// <summary>The host's opener. It is given one checked, absolute address and answers whether it opened.</summary>
    public static Func<string, bool> Opener { get; set; } = _ => false;

    /// <summary>
    /// Opens an http, https, mailto or store link. Never throws: false means that nothing was opened, and for a good address
    /// that the player was shown it instead.
    /// </summary>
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

        bool opened;
        try
        {
            opened = Opener(address.AbsoluteUri);
        }
        catch (Exception)
        {
            opened = false;
        }

        // Nothing on the computer took the address: the player is given it, to open by hand.
        if (!opened)
        {
            var shown = address.Scheme == "mailto" ? address.GetLeftPart(UriPartial.Path)["mailto:".Length..] : address.AbsoluteUri;
            PlatformServices.Device.Alert(Localization.Get("Link/FailedTitle"), $"{Localization.Get("Link/Failed")}\n{shown}");
        }

        return opened;
    }
}
