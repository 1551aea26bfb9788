using System.Runtime.InteropServices;
using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Widgets;

/// <summary>The one texture that holds every picture and glyph of the widgets, so that they are drawn together.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>A software rasteriser takes so long to set the largest size aside that it would delay the start.</summary>
    private const int FirstSize = 2048;

    private const int LargestSize = 4096;
    private const int CoarsestLevel = 3;

    /// <summary>Pictures are aligned to, and framed by, one texel of the coarsest level, so none bleeds into another.</summary>
    private const int Cell = 1 << CoarsestLevel;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly Dictionary<Sprite, Rect> _places = [];
    private ShelfPacker _packer = new(FirstSize);

    public Atlas(GL gl)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        Bind();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, CoarsestLevel);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        Allocate(FirstSize);
    }

    public int Size { get; private set; }

    public bool IsLargest => Size == LargestSize;

    /// <summary>The texels that the sprites would take, framed.</summary>
    public static long AreaOf(IEnumerable<Sprite> sprites)
    {
        long area = 0;
        foreach (var sprite in sprites)
            area += (long)Framed(sprite.Width) * Framed(sprite.Height);
        return area;
    }

    /// <summary>The texture coordinates of a sprite that has been added, from its top left to its bottom right.</summary>
    public Rect? Find(Sprite sprite) => _places.TryGetValue(sprite, out var place) ? place : null;

    /// <summary>Gives null when the atlas is full.</summary>
    public Rect? Add(Sprite sprite, byte[] pixels)
    {
        var (width, height) = (Framed(sprite.Width), Framed(sprite.Height));
        if (_packer.Take(width, height) is not var (x, y))
            return null;

        var picture = new Bitmap(MemoryMarshal.Cast<byte, uint>(pixels).ToArray(), sprite.Width, sprite.Height);
        Upload(picture.Framed(Cell, width, height), x, y);
        var corner = new Vector2(x + Cell, y + Cell);
        return _places[sprite] = new Rect(corner / Size, (corner + new Vector2(sprite.Width, sprite.Height)) / Size);
    }

    /// <summary>Forgets every picture, and takes its largest size.</summary>
    public void MakeRoom()
    {
        if (Size < LargestSize)
            Allocate(LargestSize);
        _places.Clear();
        _packer = new ShelfPacker(Size);
    }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private static int Framed(int length) => (length + Cell - 1) / Cell * Cell + 2 * Cell;

    private unsafe void Allocate(int size)
    {
        Size = size;
        Bind();
        for (var level = 0; level <= CoarsestLevel; level++)
        {
            var side = (uint)size >> level;
            _gl.TexImage2D(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                side,
                side,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
        }
    }

    private void Upload(Bitmap picture, int x, int y)
    {
        Bind();
        for (var level = 0; level <= CoarsestLevel; level++)
        {
            if (level > 0)
                picture = picture.Halved();
            var (width, height) = ((uint)picture.Width, (uint)picture.Height);
            _gl.TexSubImage2D<uint>(
                GLEnum.Texture2D,
                level,
                x >> level,
                y >> level,
                width,
                height,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                picture.Pixels
            );
        }
    }
}
