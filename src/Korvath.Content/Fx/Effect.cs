using System.Runtime.CompilerServices;

namespace Korvath.Content.Fx;

/// <summary>Makes effect templates, each named after its member, out of layers of particles.</summary>
public static class Effect
{
    /// <summary>Plays at each activation and then switches itself off, as the effect pool needs.</summary>
    public static Template Once(Action<Node> addLayers, [CallerMemberName] string name = "") =>
        Make(name, addLayers, isOnce: true);

    /// <summary>Plays for as long as it is active. Its root's emitter stops and starts all its layers.</summary>
    public static Template Looping(Action<Node> addLayers, [CallerMemberName] string name = "") =>
        Make(name, addLayers, isOnce: false);

    /// <summary>Adds a layer that starts that far above and ahead of the effect, and gives the effect back.</summary>
    public static Node Emits(this Node effect, ParticleSettings settings, float y = 0, float z = 0)
    {
        effect.Child("Layer", new Vector3(0, y, z)).Add(new ParticleEmitter(settings));
        return effect;
    }

    private static Template Make(string name, Action<Node> addLayers, bool isOnce) => new(name, () =>
        {
            var effect = new Node(name).With(
                new ParticleEmitter(ParticleSettings.None) { DeactivateWhenDone = isOnce }
            );
            addLayers(effect);
            return effect;
        });
}
