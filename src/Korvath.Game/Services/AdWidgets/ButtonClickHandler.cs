/*
 * Base for button components: OnCreate wires clicks to ClickHandler, then runs AwakeAdditional for
 * a subclass's own setup.
 */
namespace Korvath.Services.AdWidgets;

public abstract class ButtonClickHandler : Component
{
    public required Button _button;

    protected override void OnCreate()
    {
        _button.Clicked.Add(this, ClickHandler);
        AwakeAdditional();
    }

    protected virtual void AwakeAdditional() { }

    protected abstract void ClickHandler();
}
