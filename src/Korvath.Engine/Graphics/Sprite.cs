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

    public byte[] Paint() => paint();
}
