namespace Korvath.Engine.Graphics;

/// <summary>A named picture of known size. Its pixels are painted when it is first drawn, so never without a window.</summary>
/// <param name="paint">Gives premultiplied RGBA bytes, top row first.</param>
public class Sprite(string name, int width, int height, Func<byte[]> paint)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The margins (left, top, right, bottom), in pixels, that keep their size when the picture is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels to one canvas unit.</summary>
    public float Density { get; init; } = 1;

    private static readonly PerRun<List<Sprite>> Stock = new(() => []);

    /// <summary>
    /// The sprites that are made ready before they are first drawn, and then kept: a picture painted and uploaded in
    /// the middle of play would hold up its frame.
    /// </summary>
    public static IReadOnlyList<Sprite> KeptReady => Stock.Value;

    public byte[] Paint() => paint();

    public static void KeepReady(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!Stock.Value.Contains(sprite))
                Stock.Value.Add(sprite);
        }
    }
}
