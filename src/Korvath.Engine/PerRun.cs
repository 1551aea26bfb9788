namespace Korvath.Engine;

/// <summary>Static state that lasts for one run of the application: made on first use, and anew after a restart.</summary>
public sealed class PerRun<T>(Func<T> make)
{
    private T _value = default!;
    private int _run = -1;

    public T Value
    {
        get
        {
            if (_run != World.RunNumber)
                Value = make();
            return _value;
        }
        set => (_value, _run) = (value, World.RunNumber);
    }
}
