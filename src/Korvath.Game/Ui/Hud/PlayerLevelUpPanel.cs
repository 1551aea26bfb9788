/*
 * Fills a card with the icon and number of a level, then fades it in, holds it and fades it out,
 * about one second in all. The parts are looked up on creation, so OnPlayerLevel can only be
 * called after that, and its routine completes when the card is clear again.
 */
namespace Korvath.Ui.Hud;

/// <summary>A card that flashes the hero's new level.</summary>
public sealed class PlayerLevelUpPanel : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ShowSeconds = 0.8f;

    private FadeGroup _canvasGroup = null!;
    private Image _image = null!;
    private Label _text = null!;
    private PlayerConfigs _playerConfigs = null!;

    public void Construct(PlayerConfigs playerConfigs) => _playerConfigs = playerConfigs;

    public async Routine OnPlayerLevel(int value)
    {
        // Starts from clear, even if an earlier showing was still part faded.
        _canvasGroup.Alpha = 0;
        _image.Sprite = _playerConfigs.GetCurrentItem(value).UiIcon;
        _text.Show(value, "Level: ");
        await Tween
            .Sequence(this)
            .Append(_canvasGroup.FadeTo(1, FadeSeconds))
            .Wait(ShowSeconds)
            .Append(_canvasGroup.FadeTo(0, FadeSeconds))
            .Done;
    }

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetBelow<FadeGroup>();
        _image = _canvasGroup.Node.GetBelow<Image>();
        _text = _canvasGroup.Node.GetBelow<Label>();
    }

    protected override void OnStart() => _canvasGroup.Alpha = 0;
}
