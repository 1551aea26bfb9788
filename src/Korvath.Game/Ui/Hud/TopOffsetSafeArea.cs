namespace Korvath.Ui.Hud;

/// <summary>Lowers the top bar out of the part of the screen that a notch hides.</summary>
public sealed class TopOffsetSafeArea : Component
{
    private const float DEFAULT_SREEN_HEIGHT = 1920;

    protected override void OnStart()
    {
        var hidden = Host.UnsafeMargins.Top + Host.UnsafeMargins.Bottom;
        Node.Get<Widget>().Offset -= Vector2.UnitY * (DEFAULT_SREEN_HEIGHT / Host.Height * hidden);
    }
}
