using System.Collections.Concurrent;

namespace Korvath.Content.Kit.Sprites;

/// <summary>One sprite in every hue, each made once.</summary>
public sealed class HueShelf(Func<Hue, Sprite> make)
{
    private readonly ConcurrentDictionary<Hue, Sprite> _sprites = new();

    public Sprite this[Hue hue] => _sprites.GetOrAdd(hue, make);
}
