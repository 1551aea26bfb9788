namespace Korvath.Content.Kit;

/// <summary>
/// One asset of what only some levels bring in (a building, a vehicle, a prop, a weapon), made when it is first asked
/// for and let go, like a shelf's variants, once neither the scene being built nor the one before it has asked for it.
/// </summary>
public sealed class Stock<T>
    where T : class
{
    private readonly Func<T> _make;
    private T? _made;
    private int _askedIn;

    public Stock(Func<T> make)
    {
        _make = make;
        Shelves.Enlist(LetGoOlderThan);
    }

    public T Value
    {
        get
        {
            _askedIn = Scenes.Builds;
            return _made ??= _make();
        }
    }

    private void LetGoOlderThan(int scene)
    {
        if (_askedIn < scene)
            _made = null;
    }
}
