using Microsoft.Data.Sqlite;

namespace Korvath.Engine.Storage;

/// <summary>
/// Copies a database's write-ahead log into the database on a thread of its own, a while after the writes that grew
/// it. Done by the writer, as SQLite does by itself, it would stall every few hundred writes for as long as the disk
/// takes to make the copy safe. Each copy also makes the writes before it outlast a power cut.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>Writes that come close together are copied together.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _due = new(0);
    private readonly ManualResetEventSlim _stop = new();
    private int _isDue;

    public Checkpointer(string path)
    {
        _path = path;
        _thread = new Thread(Run) { IsBackground = true, Name = "Save checkpoints" };
        _thread.Start();
    }

    /// <summary>Tells it that the log has grown.</summary>
    public void Nudge()
    {
        if (Interlocked.Exchange(ref _isDue, 1) == 0)
            _due.Release();
    }

    public void Dispose()
    {
        _stop.Set();
        _due.Release();
        _thread.Join();
        _due.Dispose();
        _stop.Dispose();
    }

    private void Run()
    {
        using var connection = PreferenceFile.Connect(_path, SqliteOpenMode.ReadWrite);
        using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        while (true)
        {
            _due.Wait();
            if (_stop.Wait(Gathering))
                return;
            Volatile.Write(ref _isDue, 0);
            try
            {
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // The writer meets the same fault and reports it; the log is copied at the close at the latest.
            }
        }
    }
}
