namespace Gearloft.Platform.Files;

/// <summary>Keeps two running games from overwriting each other's progress. The system frees the lock however a process ends.</summary>
public static class FolderLock
{
    // What opening a file that another process holds fails with: a sharing violation on Windows, elsewhere the lock that
    // the runtime takes at once would have to wait (EWOULDBLOCK, whose number differs between the systems).
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>The lock, or null when another game holds it.</returns>
    /// <exception cref="IOException">The lock cannot be taken for another reason, such as a folder that may not be written to.</exception>
    public static IDisposable? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "window.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
    }
}
