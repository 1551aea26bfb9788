namespace Korvath.Ui.Feedback;

/// <summary>Passes a clip's event on to whatever its template has bound to it.</summary>
public sealed class ExitAnimation : Component
{
    public readonly Notice action = new();

    public void ExitAnimationFunc() => action.Raise();
}
