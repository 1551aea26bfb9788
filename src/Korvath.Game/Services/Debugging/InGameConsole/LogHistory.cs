/*
 * Collects log entries from its creation on, whether or not the page shows, and keeps at most one
 * per label. Keep adds an entry and marks the page stale; OnFrame rewrites the labels only when
 * the page is both stale and visible.
 */
using Korvath.Services.Sdk.Logging;
using Severity = Microsoft.Extensions.Logging.LogLevel;

namespace Korvath.Services.Debugging.InGameConsole;

/// <summary>Keeps the latest entries of the log, and writes them on the log tab while that shows, newest first.</summary>
public sealed class LogHistory : Component
{
    private const int LongestLine = 140;

    public required Node page;

    /// <summary>As many as there are entries to keep.</summary>
    public required Label[] lines;
    public Color infoColor;
    public Color warningColor;
    public Color errorColor;

    private readonly List<LogEntry> _entries = [];
    /// <summary>
    /// True from the start, so the first showing hides the labels that have no entry yet.
    /// </summary>
    private bool _isStale = true;

    /// <summary>Also sets the floating widget's counts back.</summary>
    public void Clear()
    {
        _entries.Clear();
        World.All<LogNotification>().ForEach(counts => counts.ResetLogCount());
        // This entry comes back through Keep, which marks the page stale; emptying the list alone
        // would leave the old lines showing.
        Log.Info("The log was cleared.");
    }

    protected override void OnCreate() => Log.Written.Add(this, Keep);

    protected override void OnFrame()
    {
        if (!_isStale || !page.ActiveInTree)
            return;
        _isStale = false;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Node.Active = i < _entries.Count;
            if (i < _entries.Count)
                Write(lines[i], _entries[^(i + 1)]);
        }
    }

    private void Keep(LogEntry entry)
    {
        if (_entries.Count == lines.Length)
            _entries.RemoveAt(0);
        _entries.Add(entry);
        _isStale = true;
    }

    private void Write(Label line, LogEntry entry)
    {
        var text = entry.Failure is null ? entry.Message : $"{entry.Message}: {entry.Failure.Message}";
        // A text of 150 characters is cut to 140 plus three dots; line breaks then become spaces,
        // so that an entry stays one line of text.
        line.Text = (text.Length > LongestLine ? $"{text[..LongestLine]}..." : text).ReplaceLineEndings(" ");
        line.Color = entry.Level switch
        {
            >= Severity.Error => errorColor,
            Severity.Warning => warningColor,
            _ => infoColor,
        };
    }
}
