using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Korvath.Engine.Storage;

/// <summary>
/// Leaves a sound database at a path: the one that is there, else its backup, else a new one. Files are only ever
/// put in place by renaming, so the process may die at any step.
/// </summary>
internal sealed partial class PreferenceRecovery(string path, ILogger log)
{
    private const int NoSuchTableCode = 1;
    private const int CorruptCode = 11;
    private const int CannotOpenCode = 14;
    private const int NotADatabaseCode = 26;

    /// <summary>The endings of the files that make up one database.</summary>
    private static readonly string[] Endings = ["", "-wal", "-shm", "-journal"];

    private readonly string _backup = path + ".bak";

    public Dictionary<string, Preference> Load()
    {
        if (TryRead(path, out var values))
        {
            BackUp(values);
            return values;
        }

        var wasLost = SetAside(path) || File.Exists(_backup);
        if (TryRead(_backup, out values))
        {
            LogRestored(log, _backup);
        }
        else
        {
            if (SetAside(_backup) || wasLost)
                LogStartedAfresh(log);
            values = [];
        }
        Replace(path, values);
        return values;
    }

    /// <summary>A fault of the disk or a lock is not the file's own, and is thrown rather than taken for damage.</summary>
    private static bool TryRead(string file, [NotNullWhen(true)] out Dictionary<string, Preference>? values)
    {
        try
        {
            values = File.Exists(file) ? PreferenceFile.Read(file) : null;
        }
        catch (SqliteException failure)
            when (failure.SqliteErrorCode is NoSuchTableCode or CorruptCode or CannotOpenCode or NotADatabaseCode)
        {
            values = null;
        }
        return values is not null;
    }

    private static void Replace(string file, Dictionary<string, Preference> values)
    {
        var draft = file + ".new";
        foreach (var ending in Endings)
            File.Delete(draft + ending);
        using (var database = new PreferenceFile(draft))
        {
            database.Write(values, emptyFirst: false);
            database.Seal();
        }
        File.Move(draft, file, overwrite: true);
    }

    private void BackUp(Dictionary<string, Preference> values)
    {
        try
        {
            if (!TryRead(_backup, out _))
                SetAside(_backup);
            Replace(_backup, values);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            LogBackupFailed(log, _backup, failure.Message);
        }
    }

    /// <summary>Moves whatever is left of a database to a name that is still free.</summary>
    private bool SetAside(string file)
    {
        if (!Exists(file))
            return false;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Exists(name));
        foreach (var ending in Endings.Where(ending => File.Exists(file + ending)))
            File.Move(file + ending, aside + ending);
        LogSetAside(log, file, aside);
        return true;

        static bool Exists(string database) => Endings.Any(ending => File.Exists(database + ending));
    }

    [LoggerMessage(LogLevel.Warning, "{File} cannot be read and was set aside as {Aside}.")]
    private static partial void LogSetAside(ILogger log, string file, string aside);

    [LoggerMessage(LogLevel.Warning, "Going on from the backup {File}.")]
    private static partial void LogRestored(ILogger log, string file);

    [LoggerMessage(LogLevel.Warning, "There is no backup to go on from: starting afresh.")]
    private static partial void LogStartedAfresh(ILogger log);

    [LoggerMessage(LogLevel.Warning, "The backup {File} could not be written: {Reason}")]
    private static partial void LogBackupFailed(ILogger log, string file, string reason);
}
