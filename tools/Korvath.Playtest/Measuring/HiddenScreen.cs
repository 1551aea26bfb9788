using Korvath.Desktop.Windowing;
using Korvath.Rendering;

namespace Korvath.Playtest.Measuring;

/// <summary>A hidden window of the running game's size, in which a frame can be timed.</summary>
internal sealed class HiddenScreen : IDisposable
{
    private readonly Window _window = new(new WindowSize(Host.Width, Host.Height), hidden: true);

    public HiddenScreen() => Renderer = new Renderer(_window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Returns when the driver has finished the picture.</summary>
    public void Draw()
    {
        Renderer.Draw();
        _window.Gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
