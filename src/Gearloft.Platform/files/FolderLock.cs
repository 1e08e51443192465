namespace Gearloft.Platform.Files;

/// <summary>Keeps two running games from overwriting each other's progress. The system frees the lock however a process ends.</summary>
public static class FolderLock
{
    /// <returns>The lock, or null when another game holds it.</returns>
    public static IDisposable? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "window.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
