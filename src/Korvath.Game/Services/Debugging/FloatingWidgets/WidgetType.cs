/*
 * Pairs a floating widget with the toggle that shows and hides it.
 */
namespace Korvath.Services.Debugging.FloatingWidgets;

public enum WidgetType
{
    Base = 0,
    FpsOnly = 1,
}
