namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Its toggle sets a test rig up just ahead of the hero, and takes it away again.</summary>
public sealed class TestRigSwitch : Component
{
    private static readonly Vector3 AheadOfHero = new(0, 0, 3);

    public required Template rig;

    private Toggle _toggle = null!;
    private Node? _standing;

    protected override void OnCreate()
    {
        _toggle = Node.Get<Toggle>();
        _toggle.Changed.Add(this, Switch);
    }

    // A rig ends with its scene, while the console lasts.
    protected override void OnFrame() => _toggle.IsOn = _standing.Exists();

    private void Switch(bool isOn)
    {
        _standing?.Destroy();
        _standing =
            isOn && World.Find<Player>() is { } hero
                ? rig.Spawn(hero.Position + AheadOfHero, Quaternion.Identity)
                : null;
    }
}
