namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Calls whatever a designer has bound to a key.</summary>
public sealed class TestHotkeys : Component
{
    public List<Bind> binds = [];

    protected override void OnFrame()
    {
        foreach (var bind in binds)
        {
            if (Keyboard.WasPressed(bind.Key))
                bind.Event?.Invoke();
        }
    }

    public sealed record Bind(Key Key, Action? Event);
}
