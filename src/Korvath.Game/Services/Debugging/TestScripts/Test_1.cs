namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Tries a training course: A sends a trainee, S hides the building, D grows it and F adds a path.</summary>
public sealed class Test_1 : Component
{
    private IZoneInterface zone = null!;
    private Build build = null!;

    protected override void OnStart() => (zone, build) = (Node.Get<IZoneInterface>(), Node.Get<Build>());

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.A))
            zone.Add(null);
        if (Keyboard.WasPressed(Key.S))
            build.Stop();
        if (Keyboard.WasPressed(Key.D))
            build.Play();
        if (Keyboard.WasPressed(Key.F))
        {
            zone.UpPathCount();
            zone.UpgradePath();
        }
    }
}
