namespace Korvath.Services.Debugging.FloatingWidgets;

/// <summary>What a toggle does to one kind of floating widget.</summary>
public interface IToggleWidget
{
    WidgetType WidgetType { get; }

    void Show();
    void Hide();
}
