namespace Korvath.Features.Bazookas;

/// <summary>The dark rim of the screen, which the bazooka fades in as it zooms.</summary>
public sealed class BazookaBorderShade : Component
{
    private static readonly PerRun<FadeGroup?> Registered = new(() => null);

    public required FadeGroup canvasGroup;

    public static FadeGroup? shade => Registered.Value.Exists() ? Registered.Value : null;

    public FadeGroup GetBorderCanvasGroup() => canvasGroup;

    protected override void OnActivate()
    {
        Registered.Value = GetBorderCanvasGroup();
        canvasGroup.Alpha = 0;
    }

    protected override void OnDeactivate() => canvasGroup.Alpha = 0;
}
