/*
 * Flips on a click, shows its mark to match and, when switched on, has a ToggleSet above it switch
 * the others off.
 */
namespace Korvath.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public Notice<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    private ToggleSet? Group => Node?.FindAbove<ToggleSet>();

    public override void Click()
    {
        // With a set that does not allow none, a toggle that is on stays on, and the setter
        // returns before raising Changed.
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.Click();
    }
}
