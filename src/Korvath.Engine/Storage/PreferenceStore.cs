using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Korvath.Engine.Storage;

/// <summary>
/// Ints, floats and texts by key. Reads come from memory; changes reach the file, all or none, at the next
/// <see cref="Flush"/>. A value of another kind than the one asked for reads as the fallback.
/// </summary>
public sealed partial class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, Preference> _values;
    private readonly Dictionary<string, Preference> _unsaved = [];
    private PreferenceFile? _file;
    private readonly ILogger? _log;
    private bool _mustEmptyFile;
    private bool _isFailing;
    private bool _isGathering;

    /// <summary>An empty store with no file behind it.</summary>
    public PreferenceStore() => _values = [];

    private PreferenceStore(PreferenceFile file, Dictionary<string, Preference> values, ILogger log)
    {
        _file = file;
        _values = values;
        _log = log;
    }

    /// <summary>The store of the running world.</summary>
    public static PreferenceStore Current { get; set; } = new();

    /// <summary>
    /// Opens or creates the store at a path. A file that cannot be read is set aside, with a warning, and the store
    /// goes on from its backup or afresh.
    /// </summary>
    /// <exception cref="IOException">The folder or the disk does not take the file.</exception>
    public static PreferenceStore Open(string path, ILogger log)
    {
        try
        {
            var values = new PreferenceRecovery(path, log).Load();
            return new PreferenceStore(new PreferenceFile(path, checkpointsApart: true), values, log);
        }
        catch (Exception failure) when (failure is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Whether some change has not reached the file yet, because the disk refused it.</summary>
    public bool HasUnsavedChanges => _unsaved.Count > 0 || _mustEmptyFile;

    public bool Has(string key) => _values.ContainsKey(key);

    public PreferenceKind KindOf(string key) => Read(key).Kind;

    public int GetInt(string key, int fallback = 0) =>
        Read(key) is { Kind: PreferenceKind.Whole } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Read(key) is { Kind: PreferenceKind.Real } value ? (float)value.Number : fallback;

    public string GetText(string key, string fallback = "") => Read(key).TextValue ?? fallback;

    /// <summary>Whether the text at a key is missing or empty, without making a string of it.</summary>
    public bool IsTextEmpty(string key) =>
        Read(key) is { Utf8: { } utf8 } ? utf8.Bytes.IsEmpty : string.IsNullOrEmpty(Read(key).Text);

    public void SetInt(string key, int value) => Write(key, new(PreferenceKind.Whole, value));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" must be a finite number.");
        Write(key, new(PreferenceKind.Real, value));
    }

    public void SetText(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, new(PreferenceKind.Text, Text: value));
    }

    /// <summary>
    /// Stores a text given as UTF-8, which is written as it is: no string is made of it, and its buffer is reused by the
    /// next text of the key. Returns false, and writes nothing, when the key holds these very bytes already.
    /// </summary>
    public bool SetText(string key, ReadOnlySpan<byte> utf8)
    {
        var held = Read(key).Utf8;
        if (held is not null && held.Holds(utf8))
            return false;
        held ??= new Utf8Text();
        held.Take(utf8);
        _values[key] = _unsaved[key] = new(PreferenceKind.Text, Utf8: held);
        return true;
    }

    /// <summary>Empties the store, and ends any gathering: the next flush empties the file.</summary>
    public void Wipe()
    {
        _isGathering = false;
        _values.Clear();
        _unsaved.Clear();
        _mustEmptyFile = true;
    }

    /// <summary>
    /// Holds the flushes back until <see cref="EndGathering"/>, which saves all that they held at once: the changes
    /// made in between reach the file together or not at all.
    /// </summary>
    public void BeginGathering() => _isGathering = true;

    public void EndGathering()
    {
        _isGathering = false;
        Flush();
    }

    /// <summary>Saves every change. What cannot be written is kept and tried again at the next flush.</summary>
    public void Flush()
    {
        if ((_unsaved.Count == 0 && !_mustEmptyFile) || _isGathering)
            return;

        try
        {
            _file?.Write(_unsaved, _mustEmptyFile);
        }
        catch (SqliteException failure)
        {
            if (!_isFailing)
                LogWriteFailed(_log!, failure.Message);
            _isFailing = true;
            return;
        }

        if (_isFailing)
            LogWriteRecovered(_log!);
        _isFailing = false;
        _mustEmptyFile = false;
        _unsaved.Clear();
    }

    /// <summary>Closes the file without writing what is held back or was refused, as if the process had died.</summary>
    public void Abandon()
    {
        _file?.Dispose();
        _file = null;
        _unsaved.Clear();
        _mustEmptyFile = _isGathering = false;
    }

    public void Dispose()
    {
        EndGathering();
        _file?.Dispose();
    }

    private Preference Read(string key) => _values.GetValueOrDefault(key);

    private void Write(string key, Preference value)
    {
        if (Read(key) != value)
            _values[key] = _unsaved[key] = value;
    }

    [LoggerMessage(LogLevel.Error, "Progress could not be saved and will be tried again: {Reason}")]
    private static partial void LogWriteFailed(ILogger log, string reason);

    [LoggerMessage(LogLevel.Information, "Progress is being saved again.")]
    private static partial void LogWriteRecovered(ILogger log);
}
