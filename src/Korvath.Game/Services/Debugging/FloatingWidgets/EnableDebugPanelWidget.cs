/*
 * Show spawns the panel template unless a widget still exists, and Hide destroys it; without a
 * template Show makes nothing.
 */
namespace Korvath.Services.Debugging.FloatingWidgets;

/// <summary>Makes and removes the floating widget that its toggle stands for.</summary>
public sealed class EnableDebugPanelWidget : Component, IToggleWidget
{
    public WidgetType _widgetType;
    public Template? _panel;

    private Node? _widget;

    public WidgetType WidgetType => _widgetType;

    public void Show()
    {
        if (!_widget.Exists())
            _widget = _panel?.Spawn();
    }

    public void Hide()
    {
        _widget?.Destroy();
        _widget = null;
    }

    /// <summary>
    /// Adopts a widget of this type that already exists, so Show makes no second one and Hide can
    /// remove it.
    /// </summary>
    protected override void OnActivate()
    {
        if (World.Find<PanelWidget>() is { } widget && widget.WidgetType == _widgetType)
            _widget = widget.Node;
    }
}
