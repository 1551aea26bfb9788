namespace Korvath.Engine.Injection;

/// <summary>Makes injected copies of one template, so that its users need not know which.</summary>
public class Factory<T>(Template template)
    where T : Component
{
    public T Create() => template.Spawn<T>();
}
