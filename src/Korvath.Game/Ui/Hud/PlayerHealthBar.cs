/*
 * Feeds the inherited health bar from player signals. The height offset and the target are set
 * before the base start runs, and the target is null when no player is found.
 */
namespace Korvath.Ui.Hud;

public sealed class PlayerHealthBar : BaseHealthBar
{
    private const float Height = 2;

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<PlayerHealthChangeSignal>(this, signal => OnValueChange(signal.Value));
        _signalBus.Subscribe<PlayerHideHealthBarSignal>(this, Hide);
    }

    protected override void OnStart()
    {
        _upOffset = Height;
        _target = SharedContext.Find<Player>()?.Node;
        base.OnStart();
    }
}
