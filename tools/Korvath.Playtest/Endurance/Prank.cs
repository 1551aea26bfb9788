namespace Korvath.Playtest.Endurance;

/// <summary>Something that the monkey may do.</summary>
/// <param name="Weight">How often it is chosen, compared with the others.</param>
/// <param name="Steps">Does it, yielding each time the seconds to play before it goes on; zero is one frame.</param>
internal sealed record Prank(int Weight, Func<IEnumerable<float>> Steps)
{
    public string Name => Steps.Method.Name;
}
