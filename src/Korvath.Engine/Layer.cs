namespace Korvath.Engine;

/// <summary>A named group of nodes, by which physics, rays and cameras choose what they meet.</summary>
public readonly record struct Layer
{
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }
    public string Name => Names[Index];

    /// <summary>The layer of that name; the first use of a name makes it.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for a layer \"{name}\".");
            Names.Add(name);
        }
        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
