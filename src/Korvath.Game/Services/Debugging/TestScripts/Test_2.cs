/*
 * Binds four keys to projectile tags and speeds, and checks each of them every frame through the
 * inherited FireOn.
 */
namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Tries the soldiers' and the tank's projectiles.</summary>
public sealed class Test_2 : ShootingTest
{
    protected override void OnFrame()
    {
        FireOn(Key.S, "Trail_Soldier", speed: 20);
        FireOn(Key.D, "Trail_MashineGunner", speed: 30);
        FireOn(Key.G, "Trail_Tank", speed: 35);
        FireOn(Key.H, "Trail_Greanade", speed: 13);
    }
}
