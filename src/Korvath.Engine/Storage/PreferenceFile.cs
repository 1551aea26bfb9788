using Microsoft.Data.Sqlite;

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

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
