using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Korvath.Engine.Storage;

/// <summary>The SQLite database behind a preference store.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int CorruptCode = 11;
    private const int WriteVersionOffset = 18;

    /// <summary>How long a write waits for another program's lock. The provider's default would freeze play.</summary>
    private const int LockWaitSeconds = 1;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _put;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _value;

    /// <summary>The same statement at the level of the handle, for texts that are bound as their UTF-8 bytes.</summary>
    private readonly sqlite3_stmt _putBytes;
    private readonly Checkpointer? _checkpointer;

    /// <param name="checkpointsApart">Keeps the copying of the log into the file off the writing thread.</param>
    public PreferenceFile(string path, bool checkpointsApart = false)
    {
        _connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            if (checkpointsApart)
            {
                Execute("PRAGMA wal_autocheckpoint = 0");
                _checkpointer = new Checkpointer(path);
            }
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _put = new SqliteCommand("INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)", _connection);
        _key = _put.Parameters.AddWithValue("$key", null);
        _value = _put.Parameters.AddWithValue("$value", null);
        Check(
            raw.sqlite3_prepare_v2(
                _connection.Handle,
                "INSERT OR REPLACE INTO prefs(key, value) VALUES (?1, ?2)",
                out _putBytes
            )
        );
    }

    /// <summary>Checks a database and reads it whole. It changes no byte of it but to finish a write that was cut short.</summary>
    public static Dictionary<string, Preference> Read(string path)
    {
        if (!HasWritableHeader(path))
            throw new SqliteException("The file's header is damaged.", CorruptCode);
        if (File.Exists(path + "-journal"))
            PlayBackJournal(path);

        using var connection = Connect(path, SqliteOpenMode.ReadOnly);
        using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
        if (check.ExecuteScalar() is not "ok")
            throw new SqliteException("The file is damaged.", CorruptCode);

        var values = new Dictionary<string, Preference>();
        using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = Preference.FromColumn(rows.GetValue(1));
        return values;
    }

    /// <summary>Stores all the changes or none.</summary>
    public void Write(Dictionary<string, Preference> changes, bool emptyFirst)
    {
        // One statement is a transaction by itself, and that is by far the commonest write.
        using var transaction = emptyFirst || changes.Count > 1 ? _connection.BeginTransaction() : null;
        _put.Transaction = transaction;
        if (emptyFirst)
            Execute("DELETE FROM prefs");
        foreach (var (key, value) in changes)
        {
            if (value.Utf8 is { } utf8)
            {
                PutBytes(key, utf8.Bytes);
                continue;
            }
            _key.Value = key;
            _value.Value = value.ToColumn();
            _put.ExecuteNonQuery();
        }
        transaction?.Commit();
        _checkpointer?.Nudge();
    }

    /// <summary>Folds the write-ahead log in, so that the one file is the whole database and can be moved.</summary>
    public void Seal() => Execute("PRAGMA journal_mode = DELETE");

    public void Dispose()
    {
        _checkpointer?.Dispose();
        _putBytes.Dispose();
        _put.Dispose();
        _connection.Dispose();
    }

    // SQLite objects to neither fault. It takes an empty file for a new database, and would delete the write-ahead log
    // beside it; one of an unknown write version it reads, but then refuses every write.
    private static bool HasWritableHeader(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WriteVersionOffset;
        return file.ReadByte() is 1 or 2;
    }

    /// <summary>
    /// A write that was cut short leaves the former pages in a journal beside the file, and the file cannot be read
    /// until they are put back. Only a writer may put them back; a journal that is not one is deleted unread.
    /// </summary>
    private static void PlayBackJournal(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWrite);
        using var read = new SqliteCommand("PRAGMA schema_version", connection);
        read.ExecuteScalar();
    }

    internal static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Binds the text's bytes as they are, so that a large one is neither turned into a string nor encoded again. A lock
    /// held by another program is waited for as long as the provider's statements wait.
    /// </summary>
    private void PutBytes(string key, ReadOnlySpan<byte> text)
    {
        var longest = Encoding.UTF8.GetMaxByteCount(key.Length);
        var name = longest <= 256 ? stackalloc byte[longest] : new byte[longest];
        name = name[..Encoding.UTF8.GetBytes(key, name)];
        var since = Stopwatch.GetTimestamp();
        try
        {
            while (true)
            {
                Check(raw.sqlite3_bind_text(_putBytes, 1, name));
                Check(raw.sqlite3_bind_text(_putBytes, 2, text));
                var result = raw.sqlite3_step(_putBytes);
                if (result == raw.SQLITE_DONE)
                    return;
                raw.sqlite3_reset(_putBytes);
                if (
                    result is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
                    || Stopwatch.GetElapsedTime(since).TotalSeconds >= LockWaitSeconds
                )
                    Check(result);
                Thread.Sleep(1);
            }
        }
        finally
        {
            raw.sqlite3_reset(_putBytes);
            raw.sqlite3_clear_bindings(_putBytes);
        }
    }

    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE or raw.SQLITE_ROW))
            SqliteException.ThrowExceptionForRC(result, _connection.Handle);
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
