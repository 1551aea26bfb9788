namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Tries a mortar: T fires it and Y wrecks it.</summary>
public sealed class MortalTest : Component
{
    public required BaseMortal mortar;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.T))
            mortar.TestShoot();
        if (Keyboard.WasPressed(Key.Y))
            mortar.TestDead();
    }
}
