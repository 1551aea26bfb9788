using Korvath.Services.Sdk.Logging;
using Severity = Microsoft.Extensions.Logging.LogLevel;

namespace Korvath.Services.Debugging.Readouts;

/// <summary>Counts the warnings and errors that are logged while it is active.</summary>
public sealed class LogNotification : Component
{
    public required Label _warning;
    public required Label _error;

    private int _warningCounter;
    private int _errorCounter;

    /// <summary>The texts follow with the next message.</summary>
    public void ResetLogCount() => _warningCounter = _errorCounter = 0;

    protected override void OnActivate()
    {
        ResetLogCount();
        Log.Written.Add(this, Count);
    }

    protected override void OnDeactivate() => Log.Written.Remove(Count);

    private void Count(LogEntry entry)
    {
        if (entry.Level >= Severity.Error)
            _errorCounter++;
        else if (entry.Level == Severity.Warning)
            _warningCounter++;
        _warning.Show(_warningCounter);
        _error.Show(_errorCounter);
    }
}
