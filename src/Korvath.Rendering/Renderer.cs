using Korvath.Rendering.Icons;
using Korvath.Rendering.Passes;
using Korvath.Rendering.Widgets;
using SkiaSharp;

namespace Korvath.Rendering;

/// <summary>Draws the world, as the main camera sees it, into the window of the current OpenGL 3.3 context.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>A mesh or texture that has not been drawn for between one and two times this many frames is released.</summary>
    public const int FramesBetweenSweeps = 600;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly Rehearsal _rehearsal = new();
    private readonly SpritePainter _spritePainter;
    private readonly ShadowMap _shadows;
    private readonly SurfacePass _surfaces;
    private readonly AtmospherePass _atmosphere;
    private readonly WidgetPass _widgets;
    private RenderTarget _target;
    private int _frames;
    private int _stockedFor;

    /// <exception cref="RenderingException">The driver refuses a shader.</exception>
    public Renderer(GL gl)
    {
        _gl = gl;
        _spritePainter = new SpritePainter(gl);
        _shadows = new ShadowMap(gl);
        _surfaces = new SurfacePass(gl, Stats, _spritePainter);
        _atmosphere = new AtmospherePass(gl, Stats);
        _widgets = new WidgetPass(gl, Stats, _spritePainter);
        _target = new RenderTarget(gl, 1, 1);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>The number of the world's meshes and textures that are held on the GPU.</summary>
    public int ResourceCount => _surfaces.ResourceCount;

    /// <summary>Draws a picture of the host's size at the given place in the window, with black around it.</summary>
    public void Draw(int left = 0, int bottom = 0)
    {
        var (width, height) = (Host.Width, Host.Height);
        Stats.Reset();
        if ((_target.Width, _target.Height) != (width, height))
        {
            _target.Dispose();
            _target = new RenderTarget(_gl, width, height);
        }

        // Whatever a new scene's screens may show is painted with its first picture, which has time for it.
        if (_stockedFor != Scenes.Builds)
        {
            _stockedFor = Scenes.Builds;
            _widgets.StockScreens();
        }

        _widgets.Survey(Camera.Main);
        if (Camera.Main is { } camera)
            DrawWorld(new Viewpoint(camera, Atmosphere.Current, _shadows));
        else
            _target.Begin(Color.Black);
        _target.Resolve();
        _atmosphere.DrawGlare(Atmosphere.Current.Glare);
        _widgets.DrawOnScreen();
        _target.CopyToWindow(left, bottom);

        if (++_frames % FramesBetweenSweeps == 0)
            ReleaseUnused();
    }

    /// <summary>Releases the meshes and textures that were not drawn since this last ran.</summary>
    public void ReleaseUnused()
    {
        _list.Sweep();
        _surfaces.Sweep();
    }

    /// <summary>The last frame as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels() => _target.ReadPixels();

    public void SavePng(string path)
    {
        var format = new SKImageInfo(_target.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, ReadPixels());
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _target.Dispose();
        _widgets.Dispose();
        _atmosphere.Dispose();
        _list.Dispose();
        _surfaces.Dispose();
        _shadows.Dispose();
        _spritePainter.Dispose();
    }

    private void DrawWorld(in Viewpoint viewpoint)
    {
        var (camera, atmosphere, _) = viewpoint;
        _shadows.Fit(camera, atmosphere);
        _list.Begin(camera, new Frustum(_shadows.ViewProjection));
        View.DrawAll(_list);
        _rehearsal.PaintNext(_list);
        _list.End();
        _surfaces.Upload(_list);

        _shadows.Begin();
        _surfaces.Draw(_list, Pass.Shadow, viewpoint);

        _target.Begin(camera.SolidClear ?? atmosphere.Horizon);
        _atmosphere.DrawSky(viewpoint);
        _surfaces.Draw(_list, Pass.Solid, viewpoint);
        _surfaces.Draw(_list, Pass.Ground, viewpoint);
        _widgets.DrawInWorld(camera, CanvasTier.OnGround);
        _surfaces.Draw(_list, Pass.Blob, viewpoint);
        _atmosphere.ShadeGround(viewpoint);
        _widgets.DrawInWorld(camera, CanvasTier.AmongScenery);
        _surfaces.Draw(_list, Pass.Transparent, viewpoint);
        _widgets.DrawInWorld(camera, CanvasTier.OverScenery);
    }
}
