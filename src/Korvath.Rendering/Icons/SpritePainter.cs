/*
 * Turns a sprite into pixel bytes: a mesh icon is rendered on the GPU and then outlined on the
 * CPU, while other sprites paint themselves. Photograph draws the model into a temporary target
 * and reads it back, using the projection from Frame, which leaves a border free. Outline fills
 * that border through Skia, so both must treat the outline as the same share of the icon's width.
 */
using SkiaSharp;

namespace Korvath.Rendering.Icons;

/// <summary>Gives the pixels of any sprite, photographing those that are made from a mesh. Safe in the middle of a frame.</summary>
public sealed class SpritePainter(GL gl) : IDisposable
{
    private const int OutlineStamps = 20;
    private const float EyeDistance = 1000;

    /// <summary>
    /// Built for the first mesh icon and reused by later ones, so it stays null if none is painted.
    /// </summary>
    private Shader? _shader;

    /// <returns>Premultiplied RGBA bytes, top row first.</returns>
    public byte[] Paint(Sprite sprite) => sprite is MeshIcon icon ? Outline(icon, Photograph(icon)) : sprite.Paint();

    public void Dispose() => _shader?.Dispose();

    private byte[] Photograph(MeshIcon icon)
    {
        var model = icon.Model();
        var pose = Matrix4x4.CreateRotationY(float.DegreesToRadians(icon.Yaw));
        var view = Matrix4x4.CreateRotationX(-float.DegreesToRadians(icon.Pitch));

        // Made first and so disposed of last, once the temporary GPU objects below are gone.
        using var saved = new SavedState(gl);
        using var target = new RenderTarget(gl, icon.Width, icon.Height);
        using var mesh = new GpuMesh(gl).Follow(model);
        using var instances = new InstanceBuffer(gl);
        instances.Upload([new Instance(pose, Color.White)]);
        _shader ??= new Shader(gl, "Surface", "LIT", "ICON");
        _shader.Use();
        _shader.Set("viewProjection", (view * Frame(icon, model, pose * view)).ForGl());
        // The view only rotates, so its transpose undoes it and takes the eye back into the world.
        // The great distance makes directions to the eye nearly parallel, which suits the
        // orthographic projection.
        _shader.Set("eye", Vector3.TransformNormal(-Vector3.UnitZ * EyeDistance, Matrix4x4.Transpose(view)));
        _shader.Set("toSun", Sun.Direction);
        _shader.Set("coverage", 1f);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        target.Begin(Color.Clear);
        mesh.Draw(instances, 0, 1);
        target.Resolve();
        return target.ReadPixels();
    }

    /// <summary>The projection that fits the model, and the outline around it, into the icon.</summary>
    private static Matrix4x4 Frame(MeshIcon icon, Mesh model, Matrix4x4 toView)
    {
        var points = Array.ConvertAll(model.Vertices, vertex => Vector3.Transform(vertex.Position, toView));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var size = max - min;
        var filled = Math.Max(size.X, size.Y) / icon.Zoom;
        // One pixel stays free at either edge besides the outline. With a width of 64 and an
        // outline of 0.05, the filled part gets 1 - 0.1 - 0.03125 = 0.86875 of the side.
        var side = filled / (1 - 2 * icon.Outline - 2f / icon.Width);
        var centre = (min + max) / 2;
        // When zoom crops the height, the top stays in view: for a model from -1 to 1 with 1
        // filled, the centre moves from 0 to 0.5.
        centre.Y = Math.Max(centre.Y, max.Y - filled / 2);
        return Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(side, side, -size.Z - 1, size.Z + 1);
    }

    private static byte[] Outline(MeshIcon icon, byte[] pixels)
    {
        if (icon.Outline <= 0)
            return pixels;
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var photo = SKImage.FromPixelCopy(format, pixels);
        using var result = new SKBitmap(format);
        using var canvas = new SKCanvas(result);
        var inkColor = (SKColor)new SKColorF(icon.Ink.R, icon.Ink.G, icon.Ink.B, icon.Ink.A);
        // SrcIn keeps the photo's alpha but replaces its colour with the ink.
        using var silhouette = SKColorFilter.CreateBlendMode(inkColor, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        var thickness = icon.Outline * icon.Width;
        canvas.Clear();
        // The copies lie 18 degrees apart on a circle, and the photo must come after them to cover
        // their middle.
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(photo, cos * thickness, sin * thickness, new SKSamplingOptions(SKFilterMode.Linear), ink);
        }
        canvas.DrawImage(photo, 0, 0);
        return result.Bytes;
    }
}
