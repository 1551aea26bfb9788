/*
 * Checks S every frame and fires a rocket through the inherited FireOn.
 */
namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Tries the rocket.</summary>
public sealed class Test_6 : ShootingTest
{
    protected override void OnFrame() => FireOn(Key.S, "Trail_Rocket", speed: 30);
}
