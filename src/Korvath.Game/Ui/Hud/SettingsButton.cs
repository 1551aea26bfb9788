namespace Korvath.Ui.Hud;

/// <summary>Folds the settings out and in.</summary>
public sealed class SettingsButton : Component
{
    public const string Change = nameof(Change);

    public required ClipPlayer _animator;

    public void OnClick() => _animator.Trigger(Change);
}
