namespace Korvath.Engine.Widgets;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>A tap on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.AllBelow<Toggle>(evenInactive: true))
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
