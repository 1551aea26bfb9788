namespace Korvath.Services.Sdk;

/// <summary>Finds the SDK layer's things in the game's content by path. Nothing is kept, so every call looks afresh.</summary>
public static class ResourcesUtility
{
    public static T? Load<T>(string path)
        where T : class => Scenes.Container.Resolve<IConfigSource>().Find<T>(path);

    /// <summary>Makes a copy of the template at <paramref name="path"/> under <paramref name="parent"/>, named as it is.</summary>
    /// <returns>The copy's <typeparamref name="T"/>, or none when there is no such template.</returns>
    public static T? LoadAndInstantiateTemplate<T>(string path, Node parent)
        where T : Component
    {
        var copy = Load<Template>(path)?.Spawn(parent);
        if (copy?.Find<T>() is not { } instance)
        {
            copy?.Destroy();
            Zindle.LogError($"There is no template with {typeof(T).Name} at {path}");
            return null;
        }
        Zindle.LogInfo($"Instantiated {copy.Name}");
        return instance;
    }
}
