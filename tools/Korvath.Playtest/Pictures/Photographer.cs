using Korvath.Desktop.Windowing;
using Korvath.Rendering;

namespace Korvath.Playtest.Pictures;

/// <summary>Draws the running game in a hidden window and saves the picture.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly Window _window = new(new WindowSize(540, 960), hidden: true);
    private readonly Renderer _renderer;
    private readonly string _folder;

    public Photographer(string folder)
    {
        _renderer = new Renderer(_window.Gl) { Stats = { CountsCrowding = true } };
        _folder = Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>
    /// Draws the game without keeping the picture, as the window draws every frame: what a frame takes from the one
    /// drawn before it, such as a board that fades with the name on it, is then as it is in play.
    /// </summary>
    public void Look() => _renderer.Draw();

    /// <summary>Saves a picture of the game as it stands.</summary>
    /// <returns>What its frame cost and how its labels lay.</returns>
    public FrameStats Take(string name)
    {
        _renderer.Draw();
        _renderer.SavePng(Path.Combine(_folder, $"{name}.png"));
        return _renderer.Stats;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
