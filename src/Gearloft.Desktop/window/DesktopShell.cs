using SDL;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>What the desktop offers beside the window.</summary>
public static unsafe class DesktopShell
{
    /// <returns>Null when the user has no home for application data.</returns>
    public static string? UserDataFolder(string name) => SDL_GetPrefPath("", name);

    /// <summary>Hands the address to the system's opener as one argument; no shell reads it.</summary>
    public static bool OpenLink(string address) => SDL_OpenURL(address);

    /// <summary>
    /// Shows a message in the system's own box and waits until it is closed. It needs no window of the game's, so that
    /// a game which cannot start can still say why to a player who started it from an icon.
    /// </summary>
    /// <returns>False where there is nowhere to show it.</returns>
    public static bool ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
