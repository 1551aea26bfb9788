/*
 * Tells which kind a floating widget is, so that SelectWidgetByToggleGroup can match it to a
 * toggle.
 */
namespace Korvath.Services.Debugging.FloatingWidgets;

public interface IPanelWidget
{
    WidgetType WidgetType { get; }
}
