namespace Korvath.Engine;

/// <summary>What a scene is made of.</summary>
/// <param name="Assemble">Gives the drafts of its root objects.</param>
/// <param name="Install">Fills its container. The objects are in place by then, but not yet injected or created.</param>
public sealed record Scene(string Name, Func<IEnumerable<Node>> Assemble, Action<Bindings>? Install = null);
