namespace Korvath.Engine;

/// <summary>A seeded source of chance. What only changes the picture draws from <see cref="Looks"/>.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public static Dice Play { get; private set; } = new(0);
    public static Dice Looks { get; private set; } = new(0);

    /// <summary>A number in [0, 1).</summary>
    public float Share() => _random.NextSingle();

    public bool Chance(float probability) => Share() < probability;

    public float Between(float min, float max) => min + (max - min) * Share();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="top"/>.</summary>
    public int Whole(int min, int top) => top <= min ? min : _random.Next(min, top);

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Share());
    }

    /// <summary>A vector of length 1.</summary>
    public Vector3 Direction()
    {
        var y = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    /// <summary>Each coordinate between -1 and 1.</summary>
    public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    /// <summary>
    /// Runs <paramref name="action"/> on dice of its own, for a rehearsal that nobody sees: whatever it draws leaves the
    /// game's chance as it was, so that a seeded game plays the same with or without it.
    /// </summary>
    public static void Aside(Action action)
    {
        var (play, looks) = (Play, Looks);
        Seed(0);
        try
        {
            action();
        }
        finally
        {
            (Play, Looks) = (play, looks);
        }
    }

    internal static void Seed(int seed) => (Play, Looks) = (new Dice(seed), new Dice(~seed));
}
