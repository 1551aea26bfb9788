/*
 * Shows one counter mark through the Toggle on its node, which OnCreate must fetch before Setup or
 * IsOn is used.
 */
namespace Korvath.Features.Aiming;

/// <summary>One mark of a bullet counter.</summary>
public sealed class BulletUi : Component
{
    private Toggle _toggle = null!;

    public bool IsOn => _toggle.IsOn;

    public void Setup(bool isOn) => _toggle.IsOn = isOn;

    protected override void OnCreate() => _toggle = Node.Get<Toggle>();
}
