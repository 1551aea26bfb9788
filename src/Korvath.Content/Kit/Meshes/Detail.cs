using System.Runtime.CompilerServices;

namespace Korvath.Content.Kit.Meshes;

/// <summary>
/// How finely round things are cut. What is made in <see cref="Plainly"/> has two thirds to three quarters of the sides,
/// for things that reach no more than 20 pixels: there the coarser cut moves an edge by less than a pixel. A shape kept
/// in a static field is made at the detail of its first use, so what a plain model shares with a fine one is kept in a
/// <see cref="Twin{T}"/>, or else made fine first.
/// </summary>
public static class Detail
{
    private const float PlainShare = 0.67f;

    /// <summary>The big round things, such as helmets and coins, show their outline most and keep more of their sides.</summary>
    private const float BroadShare = 0.75f;

    private const int BroadSides = 10;
    private const int FewestSides = 4;
    private const int FewestBands = 2;

    [ThreadStatic]
    private static bool t_isPlain;

    public static bool IsPlain => t_isPlain;

    public static T Plainly<T>(Func<T> make)
    {
        var wasPlain = t_isPlain;
        t_isPlain = true;
        try
        {
            return make();
        }
        finally
        {
            t_isPlain = wasPlain;
        }
    }

    /// <summary>A model with its twin at plain detail, which is drawn in its place where it reaches only a few pixels.</summary>
    /// <param name="shadow">A simpler shape that casts the shadow of both.</param>
    public static Mesh Twinned(Func<Shape> make, Shape? shadow = null, [CallerMemberName] string name = "")
    {
        var mesh = make().ToMesh(shadow, name);
        mesh.Distant = Plainly(make).ToMeshSharing(mesh.ShadowShape, $"{name}, plain");
        return mesh;
    }

    /// <summary>The sides to cut a round thing into that would have this many at full detail.</summary>
    internal static int Sides(int sides) =>
        t_isPlain && sides >= BroadSides ? (int)MathF.Round(sides * BroadShare) : Fewer(sides, FewestSides);

    /// <summary>The bands, from pole to pole, to cut a round thing into that would have this many at full detail.</summary>
    internal static int Bands(int bands) => Fewer(bands, FewestBands);

    private static int Fewer(int count, int fewest) =>
        t_isPlain && count > fewest ? Math.Max(fewest, (int)MathF.Round(count * PlainShare)) : count;
}
