namespace Korvath.Ui.Hud;

/// <summary>A sign that shows the stage's name.</summary>
public sealed class FrontLineText : Component
{
    public void Setup(string text) => Node.FindBelow<Label>(evenInactive: true)?.Text = text;
}
