/*
 * Checks that the SQLite store keeps committed changes, recovers from a damaged file and copes
 * with a database that refuses writes. Some tests use the store directly, while those on failed
 * writes go through Prefs, whose Flush and EndFrame pass the changes on. Execute alters the same
 * database over a connection of its own, and triggers set up there make inserts fail. TakeNotices
 * reads what the player would be told.
 */
using Gearloft.Platform.Saves;
using Microsoft.Data.Sqlite;

namespace Gearloft.Platform.Tests.Saves;

public sealed class SqliteStoreTests : IDisposable
{
    /// <summary>
    /// Passes the trigger's limit of 99 characters and, at two bytes a unit, fills 40,000 bytes of
    /// the file.
    /// </summary>
    private static readonly string LongText = new('x', 20_000);

    private readonly string folder = Directory.CreateTempSubdirectory("gearloft-").FullName;

    /// <summary>
    /// The notices are static, so those of earlier tests are dropped first.
    /// </summary>
    public SqliteStoreTests() => TakeNotices();

    private string DatabasePath => Path.Combine(folder, SqliteStore.FileName);

    public void Dispose()
    {
        // Prefs is static and must not keep a store whose folder is about to go.
        Prefs.Use(new MemoryStore());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Committed_changes_come_back_unit_for_unit_and_the_others_do_not()
    {
        // Zero characters, lone surrogates and U+FFFF do not all survive a conversion to UTF-8 or
        // a text that ends at the first zero.
        const string Odd = "\0a\ud800\0\udfff\uffff";
        using (var store = new SqliteStore(folder))
        {
            store.Write(Odd, Odd + Odd);
            store.Write("empty", "");
            store.Write("deleted", "1");
            store.Commit(durable: false);
            store.Delete("deleted");
            store.Commit(durable: true);
            // No commit follows, and disposing of the store must not make up for it.
            store.Write("uncommitted", "1");
        }

        using var reopened = new SqliteStore(folder);
        // The == operator compares unit by unit, without any culture rules.
        Assert.True(reopened.Read(Odd) == Odd + Odd);
        Assert.Equal("", reopened.Read("empty"));
        Assert.Null(reopened.Read("deleted"));
        Assert.Null(reopened.Read("uncommitted"));
        Assert.Empty(TakeNotices());
    }

    [Theory]
    [InlineData("emptied", true)]
    [InlineData("cut off", true)]
    [InlineData("overwritten", true)]
    [InlineData("one byte changed", true)]
    [InlineData("cut off", false)]
    public void A_damaged_file_is_set_aside_for_the_copy_and_the_player_is_told(string damage, bool hasCopy)
    {
        using (var store = new SqliteStore(folder))
        {
            store.Write("save", "earlier");
            if (hasCopy)
            {
                // The copy is taken before the long text is written, so a restore brings back
                // "earlier".
                store.KeepCopy();
            }

            store.Write("save", LongText);
            store.Commit(durable: true);
        }

        var bytes = File.ReadAllBytes(DatabasePath);
        // The value lies in the file as UTF-16 with the low byte first, so this finds the last x
        // of the text. Turning that byte into y leaves valid text, which only a check of the
        // content can tell from the real one.
        var inValue = bytes.AsSpan().LastIndexOf("x\0x\0"u8);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut off" => bytes[..(bytes.Length / 2)],
            "overwritten" => [.. bytes.Select(_ => (byte)7)],
            _ => [.. bytes[..inValue], (byte)'y', .. bytes[(inValue + 1)..]],
        };
        File.WriteAllBytes(DatabasePath, damaged);

        using var reopened = new SqliteStore(folder);
        Assert.Equal(hasCopy ? "earlier" : null, reopened.Read("save"));
        Assert.Equal([hasCopy ? SaveNotices.Restored : SaveNotices.Lost], TakeNotices());
        // The damaged bytes are kept unchanged beside the new database.
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_stores_nothing_is_shown_once_and_is_tried_again()
    {
        using (var store = new SqliteStore(folder))
        {
            Prefs.Use(store);
            // FAIL stops the statement but keeps what the transaction has already done, so "small"
            // would stay in the table if the store did not roll back itself.
            Execute("CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN length(NEW.value) > 99 BEGIN SELECT RAISE(FAIL, 'refused'); END");
            Prefs.SetInt("small", 1);
            Prefs.SetString("large", LongText);

            Assert.False(Prefs.Flush());
            Assert.Equal([SaveNotices.OtherFormat], TakeNotices());
            Assert.Equal(0L, Execute("SELECT count(*) FROM entries"));
            RunFrames(200);
            Assert.Empty(TakeNotices());

            Execute("DROP TRIGGER refuse");
            // Nothing is set or flushed again, so the refused changes must have been held and
            // retried by EndFrame.
            RunFrames(200);
        }

        using var reopened = new SqliteStore(folder);
        Assert.Equal("1", reopened.Read("small"));
        Assert.Equal(LongText, reopened.Read("large"));
    }

    [Fact]
    public void A_column_that_a_later_version_added_takes_no_write_away()
    {
        using (var store = new SqliteStore(folder))
        {
            store.Write("save", "earlier");
            store.Commit(durable: true);
        }

        // An insert that does not name its columns fails once the table has one more.
        Execute("ALTER TABLE entries ADD COLUMN x TEXT");
        using (var store = new SqliteStore(folder))
        {
            Prefs.Use(store);
            Prefs.SetString("save", "later");
            Assert.True(Prefs.Flush());
        }

        using var reopened = new SqliteStore(folder);
        Assert.Equal("later", reopened.Read("save"));
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void A_file_that_refuses_every_write_is_named_and_keeps_its_safety_copy()
    {
        using (var store = new SqliteStore(folder))
        {
            store.Write("save", "earlier");
            store.KeepCopy();
            store.Write("save", "later");
            store.Commit(durable: true);
        }

        Execute("CREATE TRIGGER refuse_all BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'not this version'); END");
        var copyPath = Path.Combine(folder, SqliteStore.CopyFileName);
        var copy = File.ReadAllBytes(copyPath);
        using var reopened = new SqliteStore(folder);
        Prefs.Use(reopened);

        // A frame with nothing to write proves nothing.
        Prefs.EndFrame();
        // The copy holds "earlier" and the database "later", so a renewed copy would differ. It
        // must stay as it is until a write has gone through.
        Prefs.KeepCopy();
        Prefs.SetString("save", "lost");
        Assert.False(Prefs.Flush());

        Assert.Equal(copy, File.ReadAllBytes(copyPath));
        Assert.Equal([SaveNotices.OtherFormat], TakeNotices());
        Assert.True(SaveNotices.EndsPlay(SaveNotices.OtherFormat));
    }

    private static void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Prefs.EndFrame();
        }
    }

    private static List<string> TakeNotices()
    {
        var terms = new List<string>();
        while (SaveNotices.TryTake(out var term))
        {
            terms.Add(term);
        }

        return terms;
    }

    /// <summary>
    /// Returns the first column of the first row, a long for count(*), and null when the statement
    /// yields no row. Without pooling the file is released on return, so that it can be read,
    /// replaced or deleted.
    /// </summary>
    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
