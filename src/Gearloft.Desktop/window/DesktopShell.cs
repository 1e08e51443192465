using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>What the desktop offers beside the window.</summary>
public static class DesktopShell
{
    /// <returns>Null when the user has no home for application data.</returns>
    public static string? UserDataFolder(string name) => SDL_GetPrefPath("", name);

    /// <summary>Hands the address to the system's opener as one argument; no shell reads it.</summary>
    public static bool OpenLink(string address) => SDL_OpenURL(address);
}
