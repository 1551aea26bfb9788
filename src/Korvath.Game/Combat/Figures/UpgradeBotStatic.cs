/*
 * Hands the change of figure to a StaticBot; the flag here only stops repeated visits from asking
 * for the animated figure again.
 */
namespace Korvath.Combat.Figures;

/// <summary>A vendor who stands as a baked mesh until the hero comes.</summary>
public sealed class UpgradeBotStatic : UpgradeBot
{
    public required StaticBot staticStateController;

    private bool _rendererIsSkinned;

    public override void OnPlayer() => EnableSkinnedRenderer(true);

    public void SwitchToStatic() => EnableSkinnedRenderer(false);

    public void EnableSkinnedRenderer(bool value)
    {
        // Going through SwitchToStatic lets a StaticBotSequence count its idle loops first.
        if (!value)
            staticStateController.SwitchToStatic();
        else if (!_rendererIsSkinned)
            staticStateController.EnableSkinnedRenderer(true);
        _rendererIsSkinned = value;
    }
}
