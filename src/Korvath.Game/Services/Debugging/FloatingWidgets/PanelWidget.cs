namespace Korvath.Services.Debugging.FloatingWidgets;

/// <summary>The floating widget of a debug build. A tap opens the console and a drag moves it.</summary>
public sealed class PanelWidget : Component, IPanelWidget
{
    public const string PositionXKey = "DebugWidgetPositionX";
    public const string PositionYKey = "DebugWidgetPositionY";

    public WidgetType _widgetType;

    /// <summary>What moves. It carries the press area.</summary>
    public required Widget _panel;
    public Vector3 _defaultPosition;
    public DebugTab _tab = DebugTab.GameEvents;

    private bool _isDrag;

    public WidgetType WidgetType => _widgetType;

    private static PreferenceStore Store => PreferenceStore.Current;

    public void ResetPosition() => _panel.Offset = _defaultPosition.AsVector2();

    public void LoadPosition()
    {
        if (Store.Has(PositionXKey))
            _panel.Offset = new Vector2(Store.GetFloat(PositionXKey), Store.GetFloat(PositionYKey));
        else
            ResetPosition();
    }

    public void SavePosition()
    {
        Store.SetFloat(PositionXKey, _panel.Offset.X);
        Store.SetFloat(PositionYKey, _panel.Offset.Y);
        Store.Flush();
    }

    protected override void OnCreate()
    {
        var area = _panel.Node.Get<PressArea>();
        area.Pressed.Add(this, OnPointerDown);
        area.Dragged.Add(this, OnDrag);
        area.DragEnded.Add(this, SavePosition);
        area.Released.Add(this, OnPointerUp);
        if (!Host.IsDebugBuild)
            Node.Active = false;
    }

    protected override void OnActivate()
    {
        _panel.Node.PlaceAmongSiblings = 0;
        LoadPosition();
    }

    // A drag out of the window, or a narrower window, must not take the only way into the console away.
    protected override void OnFrame()
    {
        var position = _panel.ScreenPosition;
        var onScreen = Vector2.Clamp(position, Vector2.Zero, Host.Size);
        if (onScreen != position)
            _panel.ScreenPosition = onScreen;
    }

    private void OnPointerDown() => _isDrag = false;

    private void OnDrag(Vector2 pixel)
    {
        _panel.ScreenPosition = pixel;
        _isDrag = true;
    }

    private void OnPointerUp()
    {
        if (!_isDrag)
            DebugConsole.Instance?.Open(_tab, checksEntryCode: true);
    }
}
