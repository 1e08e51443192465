using Microsoft.Data.Sqlite;

namespace Gearloft.Platform.Saves;

/// <summary>The key-value store in the data folder: read whole at start, written a transaction at a time, with a safety copy.</summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "progress.db";
    public const string CopyFileName = "progress-copy.db";

    private readonly string copyPath;
    private readonly SaveDatabase database;
    private readonly Dictionary<string, string> values;
    private readonly HashSet<string> changedKeys = [];
    private Dictionary<string, string> copy;

    // Why the file refused a write at opening, until a write succeeds: the copy must not take a state that cannot be saved.
    private StoreWriteException? refusal;

    /// <summary>Opens the folder's store. A damaged file is set aside, the safety copy takes its place and the player is told.</summary>
    /// <exception cref="IOException">The folder or the file cannot be used at all. Nothing in it was changed.</exception>
    public SqliteStore(string folder)
    {
        var path = Path.Combine(folder, FileName);
        copyPath = Path.Combine(folder, CopyFileName);
        try
        {
            Directory.CreateDirectory(folder);
            copy = SaveDatabase.ReadWhole(copyPath) ?? [];
            values = SaveDatabase.ReadWhole(path) ?? StartFromCopy(path);
            database = SaveDatabase.Open(path);
            database.UseWriteAheadLog();
            refusal = TryWrite(database);
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"The saved game in {folder} cannot be opened: {error.Message}", error);
        }
    }

    public string? Read(string key) => values.GetValueOrDefault(key);

    public string? ReadCopy(string key) => copy.GetValueOrDefault(key);

    public void Write(string key, string value)
    {
        if (Read(key) != value)
        {
            values[key] = value;
            changedKeys.Add(key);
        }
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
        copy.Clear();
        File.Delete(copyPath);
    }

    public void Commit(bool durable)
    {
        try
        {
            if (changedKeys.Count > 0)
            {
                database.Store(changedKeys, values, durable);
                changedKeys.Clear();
                refusal = null;
            }
            else if (durable)
            {
                // Earlier frames' transactions may still be in the system's cache.
                database.Checkpoint();
            }
        }
        catch (SqliteException error)
        {
            throw new StoreWriteException(SaveDatabase.FaultOf(error), "The game could not be saved.", error);
        }
    }

    public void KeepCopy()
    {
        if (refusal is not null)
        {
            throw refusal;
        }

        try
        {
            SaveDatabase.Create(copyPath, values);
            copy = new(values);
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException)
        {
            throw new StoreWriteException(SaveDatabase.FaultOf(error), "The safety copy could not be saved.", error);
        }
    }

    public void Dispose() => database.Dispose();

    private static StoreWriteException? TryWrite(SaveDatabase database)
    {
        try
        {
            database.TryWrite();
            return null;
        }
        catch (SqliteException error)
        {
            return new StoreWriteException(SaveDatabase.FaultOf(error), "The saved game's file takes no writes.", error);
        }
    }

    private static void SetAside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        SaveDatabase.Move(path, freeName);
    }

    private Dictionary<string, string> StartFromCopy(string path)
    {
        if (copy.Count > 0)
        {
            SaveNotices.Post(SaveNotices.Restored);
        }
        else if (File.Exists(path))
        {
            SaveNotices.Post(SaveNotices.Lost);
        }

        SetAside(path);
        SaveDatabase.Create(path, copy);
        return new(copy);
    }
}
