namespace Korvath.Services.Debugging.InGameConsole;

/// <summary>The tabbed window of a debug build. It lasts for the run, and the game goes on behind it.</summary>
public sealed class DebugConsole : Component
{
    public required Node window;

    /// <summary>The tabs and their pages.</summary>
    public required Node body;

    /// <summary>Shown in place of the body until the entry code has been typed.</summary>
    public required TextField codeField;

    /// <summary>One for each <see cref="DebugTab"/>, in its order.</summary>
    public required Toggle[] tabs;

    private string _entryCode = "";
    private bool _wasCodeEntered;

    private static DebugConsole? _instance;

    public static DebugConsole? Instance => _instance.Exists() ? _instance : null;

    public bool IsOpen => window.Active;

    public void Construct(ProjectSettings settings) => _entryCode = settings.DebugEntryCode;

    public void Open(DebugTab tab, bool checksEntryCode)
    {
        if (!Host.IsDebugBuild)
            return;
        tabs[(int)tab].IsOn = true;
        SetLocked(checksEntryCode && _entryCode.Length > 0 && !_wasCodeEntered);
        window.Active = true;
    }

    public void Close() => window.Active = false;

    protected override void OnCreate()
    {
        _instance = this;
        codeField.Submitted.Add(this, CheckCode);
    }

    // A run that has stopped takes its console with it; the next run makes its own.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Close();
    }

    private void CheckCode(string code)
    {
        _wasCodeEntered = code == _entryCode;
        SetLocked(!_wasCodeEntered);
    }

    private void SetLocked(bool isLocked)
    {
        codeField.Text = "";
        codeField.Node.Active = isLocked;
        body.Active = !isLocked;
    }
}
