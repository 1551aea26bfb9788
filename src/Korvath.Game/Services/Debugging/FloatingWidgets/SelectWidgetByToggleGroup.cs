/*
 * Switches on, at start, the toggles whose type matches a widget already in the world; after that,
 * each change calls Show or Hide on the toggle's own IToggleWidget.
 */
namespace Korvath.Services.Debugging.FloatingWidgets;

/// <summary>Lets a group of toggles choose which floating widget exists.</summary>
public sealed class SelectWidgetByToggleGroup : Component
{
    /// <summary>Each carries an <see cref="IToggleWidget"/>.</summary>
    public required Toggle[] _toggles;

    public void ToggleValueChanged(Toggle toggle)
    {
        if (toggle.IsOn)
            WidgetOf(toggle).Show();
        else
            WidgetOf(toggle).Hide();
    }

    protected override void OnStart()
    {
        foreach (var widget in World.All<IPanelWidget>())
        {
            foreach (var toggle in _toggles.Where(toggle => WidgetOf(toggle).WidgetType == widget.WidgetType))
                toggle.IsOn = true;
        }

        // The handlers are added after the toggles are set above, so that setting them does not
        // call Show.
        foreach (var toggle in _toggles)
            toggle.Changed.Add(this, () => ToggleValueChanged(toggle));
    }

    private static IToggleWidget WidgetOf(Toggle toggle) => toggle.Node.Get<IToggleWidget>();
}
