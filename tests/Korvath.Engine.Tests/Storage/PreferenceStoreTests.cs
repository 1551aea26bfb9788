/*
 * Checks that the preference store keeps values across sessions and survives damage to its SQLite
 * file, its backup or the files beside it. A session is opening the store, setting values and
 * disposing it, which saves. Opening checks the save, sets a damaged one aside under a numbered
 * name and falls back to the backup. Tests look at the file through connections of their own,
 * which shows what is on disk while the store may hold newer values in memory.
 */
using System.Text;
using Korvath.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Korvath.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvath-store-");
    /// <summary>
    /// Receives the log's warnings, so tests can tell a quiet start from a recovery.
    /// </summary>
    private readonly StringWriter _warnings = new();

    private string Save => Path.Combine(_folder.FullName, "save.db");

    public void Dispose()
    {
        _warnings.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Values_come_back_with_their_kinds()
    {
        using (var store = Open())
        {
            store.SetInt("Coins", int.MinValue);
            store.SetFloat("Place", 0.1f);
            // A whole number set as a float must still come back as a real, not turn into an
            // integer.
            store.SetFloat("Round", 2);
            store.SetText("'; DROP TABLE prefs; --", "12");
        }
        // Written past the store, with kinds it does not set itself: 1 << 40 does not fit an int,
        // and a blob is neither number nor text.
        Execute("INSERT INTO prefs VALUES ('Huge', 1 << 40), ('Blob', x'00')");

        using var again = Open();
        Assert.Equal(int.MinValue, again.GetInt("Coins"));
        Assert.Equal(0.1f, again.GetFloat("Place"));
        Assert.Equal(PreferenceKind.Real, again.KindOf("Round"));
        Assert.Equal("12", again.GetText("'; DROP TABLE prefs; --"));
        // Text that looks like a number is not converted; the given default 7 comes back.
        Assert.Equal(7, again.GetInt("'; DROP TABLE prefs; --", 7));
        Assert.Equal(PreferenceKind.Foreign, again.KindOf("Huge"));
        Assert.True(again.Has("Blob"));
        Assert.False(again.Has("coins"));
        Assert.Empty(_warnings.ToString());
    }

    [Fact]
    public void Deleting_everything_keeps_what_is_set_afterwards()
    {
        PlayTo(level: 3);
        using (var store = Open())
        {
            // Wiping must come before the new value in what is saved as well, or Coins would
            // vanish with the rest.
            store.Wipe();
            store.SetInt("Coins", 1);
        }

        using var again = Open();
        Assert.False(again.Has("Level"));
        Assert.Equal(1, again.GetInt("Coins"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("not a database")]
    [InlineData("bad page")]
    [InlineData("zeroed")]
    [InlineData("random bytes")]
    [InlineData("a database of other tables")]
    public void A_damaged_file_is_kept_and_play_goes_on_from_the_backup(string damage)
    {
        PlayTo(level: 3);
        // The second session makes the backup before it changes anything, so the save holds 4 and
        // the backup 3. That is why recovery yields 3.
        PlayTo(level: 4);
        var sound = File.ReadAllBytes(Save);
        // The cases fail at different depths: no readable database, a sound start with pages
        // missing or overwritten, or a valid database whose table has the wrong columns. The last
        // arm is the bad page, with the final page filled with 0xFF.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut short" => sound[..PageSize],
            "not a database" => [.. "Shopping list"u8],
            "zeroed" => new byte[sound.Length],
            "random bytes" => RandomBytes(sound.Length),
            "a database of other tables" => DatabaseOf(
                "CREATE TABLE prefs(name, worth); INSERT INTO prefs VALUES (1, 2)"
            ),
            _ => [.. sound[..^PageSize], .. Enumerable.Repeat(byte.MaxValue, PageSize)],
        };
        File.WriteAllBytes(Save, damaged);

        using var store = Open();

        Assert.Equal(3, store.GetInt("Level"));
        // The damaged file must survive byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(Save + ".damaged-1"));
        Assert.Contains("set aside", _warnings.ToString());
        Assert.Contains("save.db.bak", _warnings.ToString());
    }

    [Fact]
    public void With_the_backup_damaged_too_play_starts_afresh_and_nothing_is_overwritten()
    {
        // This name is taken, so the damaged save has to become number 2, while the backup counts
        // on its own and gets number 1.
        File.WriteAllText(Save + ".damaged-1", "earlier");
        File.WriteAllText(Save, "save");
        File.WriteAllText(Save + ".bak", "backup");

        PlayTo(level: 1);

        using var store = Open();
        Assert.Equal(1, store.GetInt("Level"));
        Assert.Equal("earlier", File.ReadAllText(Save + ".damaged-1"));
        Assert.Equal("save", File.ReadAllText(Save + ".damaged-2"));
        Assert.Equal("backup", File.ReadAllText(Save + ".bak.damaged-1"));
        Assert.Contains("afresh", _warnings.ToString());
    }

    [Fact]
    public void A_write_cut_short_is_undone_from_its_journal_at_the_next_start()
    {
        var writer = Path.Combine(_folder.FullName, "writer.db");
        using (var connection = new SqliteConnection($"Data Source={writer};Pooling=false"))
        {
            connection.Open();
            // In this mode SQLite copies the old pages to a "-journal" file before it changes the
            // database, and deletes that file on commit.
            Execute(connection, "PRAGMA journal_mode = DELETE; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            Execute(connection, "INSERT INTO prefs VALUES ('Level', 3)");
            // A cache of one page forces changed pages into the file before any commit, and 200
            // rows of 4000 bytes make sure many spill. The transaction stays open, so the file
            // alone is half written and only the journal can restore Level 3.
            Execute(
                connection,
                """
                PRAGMA cache_size = 1; BEGIN; UPDATE prefs SET value = 4;
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 200)
                INSERT INTO prefs SELECT 'Filler' || i, randomblob(4000) FROM n
                """
            );

            // The process dies here, with half the pages written.
            File.Copy(writer, Save);
            // Both copies are made while the connection is open, since closing it would roll back
            // and remove the journal. The name must be the save's own plus "-journal" for SQLite
            // to find it.
            File.Copy(writer + "-journal", Save + "-journal");
        }

        using (var store = Open())
        {
            Assert.Equal(3, store.GetInt("Level"));
            Assert.False(store.Has("Filler1"));
            // Saving after the rollback shows that the recovered file is fully usable, not merely
            // readable.
            store.SetInt("Level", 5);
        }
        using var again = Open();
        Assert.Equal(5, again.GetInt("Level"));
        Assert.Empty(_warnings.ToString());
    }

    /// <summary>
    /// SQLite itself looks for files with these endings beside a database, so stray ones could be
    /// taken for unfinished work.
    /// </summary>
    [Theory]
    [InlineData("-journal")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void Nonsense_beside_the_file_neither_stops_the_start_nor_loses_a_value(string ending)
    {
        PlayTo(level: 3);
        File.WriteAllBytes(Save + ending, RandomBytes(3 * PageSize));

        PlayTo(level: 4);

        using var store = Open();
        Assert.Equal(4, store.GetInt("Level"));
    }

    [Fact]
    public void A_damaged_backup_is_kept_beside_its_successor()
    {
        PlayTo(level: 3);
        // The second session replaces the backup with a new one, and must first move this
        // unreadable file out of the way.
        File.WriteAllText(Save + ".bak", "backup");

        PlayTo(level: 4);

        Assert.Equal("backup", File.ReadAllText(Save + ".bak.damaged-1"));
    }

    [Fact]
    public void Whichever_byte_of_the_header_or_the_schema_is_wrong_the_store_opens_and_saves()
    {
        PlayTo(level: 3);
        var sound = File.ReadAllBytes(Save);
        // The first 112 bytes cover SQLite's 100-byte header and the start of the first page's own
        // header. The last 120 bytes of that page hold schema text, as SQLite fills a page from
        // its end.
        foreach (var at in Enumerable.Range(0, 112).Concat(Enumerable.Range(PageSize - 120, 120)))
        {
            // Clears backups and set-aside files of the previous round, so each byte is tried with
            // nothing to fall back on.
            Array.ForEach(_folder.GetFiles(), file => file.Delete());
            // XOR with a nonzero value changes the byte whatever it was.
            File.WriteAllBytes(Save, [.. sound[..at], (byte)(sound[at] ^ 0x15), .. sound[(at + 1)..]]);

            PlayTo(level: 4);
            // A second session proves that what the first one left behind can be opened and saved
            // again.
            PlayTo(level: 5);

            using var store = Open();
            Assert.True(store.GetInt("Level") == 5, $"Byte {at}: {_warnings}");
        }
    }

    [Fact]
    public void A_failed_write_stores_nothing_is_logged_once_and_is_tried_again()
    {
        using var store = Open();
        // Refuses Coins and rolls back the whole transaction, so Level, saved along with it, must
        // not reach the file either.
        Execute(
            "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'Coins' BEGIN SELECT raise(ROLLBACK, 'full'); END"
        );
        store.SetInt("Level", 2);
        for (var coins = 1; coins <= 3; coins++)
        {
            store.SetInt("Coins", coins);
            store.Flush();
        }

        // Reads come from memory and show the latest value although nothing was stored.
        Assert.Equal((3, true), (store.GetInt("Coins"), store.HasUnsavedChanges));
        Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));
        // Three failed flushes give one line, so a lasting fault does not flood the log.
        Assert.Single(_warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        Execute("DROP TRIGGER full");
        store.Flush();
        // Level 2 and Coins 3 sum to 5, so the retry wrote both, and the last Coins only.
        Assert.Equal((5L, false), (Execute("SELECT sum(value) FROM prefs"), store.HasUnsavedChanges));
    }

    [Fact]
    public void A_text_given_as_bytes_is_stored_as_text_not_written_again_unchanged_and_retried_with_its_latest_bytes()
    {
        using (var store = Open())
        {
            Assert.True(store.SetText("SaveData", """{"Name":"Jürgen"}"""u8));
            store.Flush();
            // Bytes bound as they are would be stored as a blob; the value has to be text for
            // other readers.
            Assert.Equal("text", Execute("SELECT typeof(value) FROM prefs"));
            Assert.Equal("""{"Name":"Jürgen"}""", Execute("SELECT value FROM prefs"));
            // The result tells whether the value changed; equal bytes leave nothing to save.
            Assert.False(store.SetText("SaveData", """{"Name":"Jürgen"}"""u8));
            Assert.False(store.HasUnsavedChanges);

            Execute("CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT raise(ROLLBACK, 'full'); END");
            // Both writes fail in turn, so the retry must send the second text and not the one
            // that failed first.
            foreach (var text in (string[])["{}", "[1]"])
            {
                store.SetText("SaveData", Encoding.UTF8.GetBytes(text));
                store.Flush();
            }
            Assert.Equal(("[1]", true), (store.GetText("SaveData"), store.HasUnsavedChanges));

            Execute("DROP TRIGGER full");
            store.Flush();
            Assert.Equal("[1]", Execute("SELECT value FROM prefs"));
        }

        using var again = Open();
        Assert.Equal("[1]", again.GetText("SaveData"));
    }

    [Fact]
    public void Gathered_changes_reach_the_file_together_at_its_end_and_an_abandoned_store_writes_none()
    {
        using (var store = Open())
        {
            store.BeginGathering();
            store.SetInt("Coins", 9);
            // While changes are gathered, a flush writes nothing, which the count of 0 below
            // confirms.
            store.Flush();
            store.SetText("SaveData", "paid");
            store.Flush();
            Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));

            store.EndGathering();
            Assert.Equal(2L, Execute("SELECT count(*) FROM prefs"));

            store.BeginGathering();
            store.SetInt("Coins", 8);
            store.Flush();
            // Disposing normally saves; after this it must not, so Coins stays at 9.
            store.Abandon();
        }

        using var again = Open();
        Assert.Equal((9, "paid"), (again.GetInt("Coins"), again.GetText("SaveData")));
        Assert.False(again.HasUnsavedChanges);
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed repeats the same bytes on each run, so a failure can be reproduced.
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private byte[] DatabaseOf(string sql)
    {
        var path = Path.Combine(_folder.FullName, "other.db");
        // Without pooling, disposing closes the file, so it can be read and deleted right after.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    private PreferenceStore Open() =>
        PreferenceStore.Open(Save, new LogFile(Save + ".log", TimeProvider.System, _warnings));

    /// <summary>
    /// One whole session. Two in a row also leave a backup holding the level before.
    /// </summary>
    private void PlayTo(int level)
    {
        using var store = Open();
        store.SetInt("Level", level);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Runs on a fresh connection, also while a store is open, and returns the first column of the
    /// first row. SQLite integers arrive as long, hence 0L and 5L in the comparisons.
    /// </summary>
    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
