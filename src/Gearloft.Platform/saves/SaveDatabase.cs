using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Gearloft.Platform.Saves;

/// <summary>
/// One SQLite file of keys and values. They are stored as bytes, because a text column would not keep NUL or a lone
/// surrogate, and with a digest, because SQLite does not notice a changed byte inside a value.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteConstraint = 19;
    private const int SqliteMismatch = 20;
    private const int SqliteAuthorisation = 23;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Writes a whole file beside the path and renames it, so that a file under the real name is always complete.</summary>
    public static void Create(string path, Dictionary<string, string> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute("PRAGMA journal_mode = MEMORY");
            database.Execute("CREATE TABLE entries (key BLOB PRIMARY KEY, value BLOB NOT NULL, digest BLOB NOT NULL)");
            database.Store(values.Keys, values, durable: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Everything in the file; null when it is missing or damaged. Other failures, a locked file for one, throw.</summary>
    public static Dictionary<string, string>? ReadWhole(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var database = Open(path);
            return database.Execute("PRAGMA integrity_check") is "ok" ? database.ReadEntries() : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    /// <summary>Moves a file with its journal, which must not be left to meet the next file of that name.</summary>
    public static void Move(string from, string to)
    {
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(from + suffix)))
        {
            File.Move(from + suffix, to + suffix, overwrite: true);
        }
    }

    /// <summary>What a failed write means for the player: whether it may pass, and what to do about it.</summary>
    public static WriteFault FaultOf(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteFault.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteFull } => WriteFault.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqlitePermission or SqliteAuthorisation } => WriteFault.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteError or SqliteConstraint or SqliteMismatch } => WriteFault.OtherFormat,
        _ => WriteFault.Unknown,
    };

    public void UseWriteAheadLog() => Execute("PRAGMA journal_mode = WAL");

    /// <summary>Writes an entry and takes it back, to learn before any real write whether this file takes them.</summary>
    /// <exception cref="SqliteException">It does not.</exception>
    public void TryWrite()
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO entries (key, value, digest) VALUES (x'', x'', x'')";
        command.ExecuteNonQuery();
        transaction.Rollback();
    }

    /// <summary>In one transaction, stores the value of each key and deletes the keys that have none.</summary>
    public void Store(IEnumerable<string> keys, Dictionary<string, string> values, bool durable)
    {
        Execute(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = NORMAL");
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "DELETE FROM entries WHERE key = $key";
            command.Parameters.AddWithValue("$key", Bytes(key));
            if (values.TryGetValue(key, out var value))
            {
                // By name: a later version may have added a column of its own.
                command.CommandText = "INSERT OR REPLACE INTO entries (key, value, digest) VALUES ($key, $value, $digest)";
                command.Parameters.AddWithValue("$value", Bytes(value));
                command.Parameters.AddWithValue("$digest", Digest(key, value));
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Moves the logged transactions into the file itself and waits for the disk.</summary>
    public void Checkpoint() => Execute("PRAGMA wal_checkpoint(FULL)");

    public void Dispose() => connection.Dispose();

    private static byte[] Bytes(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    private static string Text(byte[] bytes) => new(MemoryMarshal.Cast<byte, char>(bytes));

    private static byte[] Digest(string key, string value)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(MemoryMarshal.AsBytes(key.AsSpan()));
        hash.AppendData(MemoryMarshal.AsBytes(value.AsSpan()));
        return hash.GetHashAndReset();
    }

    private Dictionary<string, string>? ReadEntries()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value, digest FROM entries";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
        {
            if (rows[0] is not byte[] keyBytes || rows[1] is not byte[] valueBytes || rows[2] is not byte[] digest)
            {
                return null;
            }

            var (key, value) = (Text(keyBytes), Text(valueBytes));
            if (!digest.AsSpan().SequenceEqual(Digest(key, value)))
            {
                return null;
            }

            values[key] = value;
        }

        return values;
    }

    private object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
