using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>
/// Ground that walkers go round while this component runs: a box of <see cref="Size"/>, a disc of
/// <see cref="Radius"/>, or with both a rounded box. It follows its node's pose and scale.
/// </summary>
public sealed class Obstacle : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>The height is ignored.</summary>
    public Vector3 Size { get; set; }

    public float Radius { get; set; }

    internal Footprint Footprint
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            var centre = Node.ToWorld(Centre);
            var box = Volume.Box(centre, Node.Rotation, Size * scale).Footprint;
            return box with { Radius = Radius * MathF.Max(scale.X, scale.Z) };
        }
    }

    private protected override void Enlist() => ObstacleMap.Current.Add(this);

    private protected override void Delist() => ObstacleMap.Current.Remove(this);
}
