/*
 * Flips the saved vibration setting between 0 and 1 and shows the sprite that matches it. The
 * setting is forced to 0 on old systems during creation, before the first sprite is chosen in
 * OnStart.
 */
namespace Korvath.Ui.Hud;

/// <summary>Shows and switches the vibration setting.</summary>
public sealed class VibroButton : Component
{
    private const int LastSystemWithoutHaptics = 25;

    public required Sprite _on;
    public required Sprite _off;
    public required Image _image;

    public static bool HapticsSupportedOldPhone() => false;

    public static bool HapticsSupportedTablet() => false;

    public void OnClick()
    {
        // Any value but 0 turns to 0, while only 1 is shown as on.
        Saves.VibrationSetting.Value = Saves.VibrationSetting.Value == 0 ? 1 : 0;
        ShowSetting();
    }

    protected override void OnCreate()
    {
        if (Host.SystemLevel <= LastSystemWithoutHaptics)
            Saves.VibrationSetting.Value = 0;
    }

    protected override void OnStart() => ShowSetting();

    private void ShowSetting() => _image.Sprite = Saves.VibrationSetting.Value == 1 ? _on : _off;
}
