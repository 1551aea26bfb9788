using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>
/// A place in the world that the game is sending the player to just now, such as a finish that has opened or the
/// target of a tutorial's pointer. The screen's widgets should leave it in sight while it runs: one that lies over it
/// hides the very place that the player is told to find.
/// </summary>
public sealed class Landmark : Component
{
    private static readonly PerRun<List<Landmark>> Running = new(() => []);

    /// <summary>The running landmarks.</summary>
    public static IReadOnlyList<Landmark> All => Running.Value;

    /// <summary>How far round its node it reaches over the ground, in the world's units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The pixels round it, or none while any of it lies behind the camera.</summary>
    public Rect? OnScreen(Camera camera)
    {
        var centre = Node.Position;
        var box = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var step in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var seen = camera.ToScreen(centre + step * Radius);
            if (seen.Z <= 0)
                return null;
            box = new Rect(Vector2.Min(box.Min, seen.AsVector2()), Vector2.Max(box.Max, seen.AsVector2()));
        }
        return box;
    }

    private protected override void Enlist() => Running.Value.Add(this);

    private protected override void Delist() => Running.Value.Remove(this);
}
