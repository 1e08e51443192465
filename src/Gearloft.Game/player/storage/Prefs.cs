using System.Globalization;

namespace Gearloft.Game.Player.Storage;

/// <summary>The persistent key-value store. Changes are visible at once and are stored together at the frame's end.</summary>
public static class Prefs
{
    private const int FramesBetweenRetries = 90;

    private static IKeyValueStore store = new MemoryStore();
    private static bool isFailing;
    private static int framesUntilRetry;

    public static void Use(IKeyValueStore keyValueStore)
    {
        store = keyValueStore;
        isFailing = false;
        framesUntilRetry = 0;
        IsLeftAlone = false;
    }

    /// <summary>Whether the store is left as it was found for the rest of the run.</summary>
    public static bool IsLeftAlone { get; private set; }

    /// <summary>
    /// From now on writes, deletions, commits and copies are ignored, and the store keeps what it held: a save that this
    /// version cannot read must not be written over, however the run goes on.
    /// </summary>
    public static void LeaveAlone() => IsLeftAlone = true;

    public static bool HasKey(string key) => store.Read(key) is not null;

    public static string GetString(string key, string fallback = "") => store.Read(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (!IsLeftAlone)
        {
            store.Write(key, value);
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (!IsLeftAlone)
        {
            store.Delete(key);
        }
    }

    public static void DeleteAll()
    {
        if (!IsLeftAlone)
        {
            store.DeleteAll();
        }
    }

    /// <summary>Stores the frame's changes as one transaction. While writes fail it tries again every few seconds.</summary>
    public static void EndFrame()
    {
        if (framesUntilRetry > 0)
        {
            framesUntilRetry--;
            return;
        }

        Commit(durable: false);
    }

    /// <summary>Puts every change on the disk now. False when that failed; the player is told and the changes stay pending.</summary>
    public static bool Flush() => Commit(durable: true);

    /// <summary>The key's text in the safety copy, or the empty text.</summary>
    public static string GetCopy(string key) => store.ReadCopy(key) ?? "";

    /// <summary>Makes the present contents the safety copy that a damaged save falls back to.</summary>
    public static void KeepCopy()
    {
        if (IsLeftAlone)
        {
            return;
        }

        try
        {
            store.KeepCopy();
        }
        catch (IOException error)
        {
            ReportFailure(error);
        }
    }

    private static bool Commit(bool durable)
    {
        if (IsLeftAlone)
        {
            return true;
        }

        try
        {
            store.Commit(durable);
        }
        catch (IOException error)
        {
            ReportFailure(error);
            return false;
        }

        isFailing = false;
        framesUntilRetry = 0;
        return true;
    }

    private static void ReportFailure(IOException error)
    {
        if (!isFailing)
        {
            Log.Warning($"{error.Message} {error.InnerException?.Message}");
            SaveNotices.Post(SaveNotices.Of((error as StoreWriteException)?.Fault ?? WriteFault.Unknown));
        }

        isFailing = true;
        framesUntilRetry = FramesBetweenRetries;
    }
}
