using System.Diagnostics;
using Korvath.Core.Composition;
using Korvath.Desktop.Windowing;
using Korvath.Engine.Widgets;
using Korvath.Rendering;

namespace Korvath.Desktop;

/// <summary>Plays whichever world is running in a window: events in, one step, picture out.</summary>
public sealed class FrameLoop(Window window, Renderer renderer)
{
    /// <summary>How long a signal to stop may go unnoticed while the window is idle.</summary>
    private static readonly TimeSpan IdleNap = TimeSpan.FromMilliseconds(100);

    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();
    private bool _hasShownGame;

    /// <summary>Runs until the window is closed, a stop is asked for or the world quits.</summary>
    public void Run(CancellationToken stop)
    {
        while (!_events.IsCloseRequested && !stop.IsCancellationRequested)
        {
            if (Host.IsQuitRequested)
                return;
            if (Host.HasFocus)
                Play();
            else
                Idle();
        }

        // A loss of focus is what makes the game save the running stage.
        Host.SetFocus(false);
    }

    private void Play()
    {
        _events.Take();
        if (!Host.HasFocus)
            return;

        var box = FitPicture();
        World.Step(_pacer.BeginFrame());
        window.TakesText = TextField.Focused is not null;
        window.VerticalSync = Host.VerticalSync;
        if (!Scenes.IsJustLoaded)
        {
            Draw(box);
            NoteFirstPlayableFrame();
        }
        _pacer.EndFrame(Host.WantedFps);
    }

    /// <summary>The world stands still, so that it stays what was saved when the focus left.</summary>
    private void Idle()
    {
        if (_events.Take(IdleNap))
            Draw(FitPicture());
        _pacer.BeginFrame();
    }

    /// <summary>Logs, once, how long the player waited from the start of the process for a game to play.</summary>
    private void NoteFirstPlayableFrame()
    {
        if (_hasShownGame || Scenes.ActiveIndex != SceneIndex.Game)
            return;
        _hasShownGame = true;
        var wait = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"The game could be played {wait.TotalSeconds:0.00} s after the start.");
    }

    private Letterbox FitPicture()
    {
        var box = new Letterbox(window.PixelSize);
        Host.Resize(box.Picture.Width, box.Picture.Height);
        return box;
    }

    private void Draw(Letterbox box)
    {
        renderer.Draw(box.Left, box.Bottom);
        window.Present();
    }
}
