namespace Korvath.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>Moved by this much. Primitives start centred on the origin, so this is where their centre goes.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => WithEachVertex(v => v with { Position = v.Position + offset });

    /// <summary>Moved like <see cref="At(float, float, float)"/>, but with its lowest point at height y.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Min.Y, z);

    /// <summary>Turned about the origin by degrees, as a node is: roll, then pitch, then yaw.</summary>
    public Shape Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transform(
            Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            )
        );

    /// <summary>Laid down so that what pointed up points along +z, as a barrel does.</summary>
    public Shape AlongZ() => Turn(pitch: 90);

    /// <summary>Laid down so that what pointed up points along +x, as an axle does.</summary>
    public Shape AlongX() => Turn(roll: -90);

    /// <summary>Turned so that what pointed up points along a direction.</summary>
    public Shape Along(Vector3 direction)
    {
        var fromUpright = MathF.Atan2(float.Hypot(direction.X, direction.Z), direction.Y);
        var heading = MathF.Atan2(direction.X, direction.Z);
        return Transform(Matrix4x4.CreateFromYawPitchRoll(heading, fromUpright, 0));
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Mirror() => Scale(-1, 1, 1);

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape BothSides() => Join([this, Mirror()]);

    /// <summary>Itself and its mirror image across z = 0.</summary>
    public Shape BothEnds() => Join([this, Scale(1, 1, -1)]);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turn(yaw: 360f * i / count));

    /// <summary>Copies one step apart, in a row centred on where it is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Shape Transform(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = WithEachVertex(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    private Shape Rewound() => new(_vertices, [.. Enumerable.Reverse(_indices)]);
}
