using Korvath.Content.Sprites;
using Korvath.Core.Composition;
using Korvath.Desktop.Windowing;
using Korvath.Rendering;

namespace Korvath.Desktop;

/// <summary>Takes an application from the command line to its exit code.</summary>
public static class Launcher
{
    public const int Failure = 1;

    private const string CannotStartTitle = "Korvath cannot start";
    private const string CannotGoOnTitle = "Korvath cannot go on";

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    /// <param name="startWorld">Starts the world, from options that hold all that the host knows.</param>
    public static int Run(string[] args, Action<WorldOptions, DataFolder> startWorld)
    {
        try
        {
            return Options.Parse(args) is { } options ? Play(options, startWorld) : 0;
        }
        catch (Exception failure) when (failure is StartupException or RenderingException)
        {
            return CannotStart(failure.Message);
        }
    }

    /// <summary>
    /// Tells the player why the game stops before it has started: on the terminal, and in a box where there is a display,
    /// since a game started from a file manager has no terminal to be seen.
    /// </summary>
    public static int CannotStart(string reason) => Stop(CannotStartTitle, reason.ReplaceLineEndings(" "));

    private static int Play(Options options, Action<WorldOptions, DataFolder> startWorld)
    {
        using var signals = new StopSignals();
        using var data = new DataFolder(options.DataLocation, Console.Error);
        using var window = new Window(options.Size, last: data.WindowPlace);
        window.SetIcon(Emblem.WindowIcon);
        startWorld(Describe(window, data), data);
        Host.Browser = Window.OpenInBrowser;
        using var renderer = new Renderer(window.Gl);
        Host.ReleaseUnusedAssets = renderer.ReleaseUnused;

        Log.Info($"{Window.Title} {Host.Version} started in a window of {window.PixelSize}.");
        try
        {
            new FrameLoop(window, renderer).Run(signals.Token);
        }
        catch (Exception failure)
        {
            // The log echoes one line to the terminal, and keeps the stack trace for its file.
            var reason = $"The game cannot go on; see {data.PathOf(DataFolder.LogName)}.";
            Log.Error(reason, failure);
            Host.SetFocus(false);
            window.IsFullScreen = false;
            MessageBox.Show(CannotGoOnTitle, reason);
            TellIfProgressIsLost(data, window);
            return Failure;
        }
        if (window.Place is { } place)
            data.WindowPlace = place;
        World.Stop();
        TellIfProgressIsLost(data, window);
        return 0;
    }

    private static int Stop(string title, string reason)
    {
        Console.Error.WriteLine(reason);
        MessageBox.Show(title, reason);
        return Failure;
    }

    /// <summary>The log is not where a player looks, and what the disk refused to the end is gone with the game.</summary>
    private static void TellIfProgressIsLost(DataFolder data, Window window)
    {
        data.Preferences.Flush();
        if (!data.Preferences.HasUnsavedChanges)
            return;
        Log.Error($"The latest progress could not be saved in {data.Location}.");
        window.ShowWarning(
            $"Your latest progress could not be saved.\nThe disk may be full, or the folder\n{data.Location}\nmay not be open to writing."
        );
    }

    private static WorldOptions Describe(Window window, DataFolder data)
    {
        var picture = window.PixelSize.WithinAspectLimits;
        return new WorldOptions
        {
            Seed = Random.Shared.Next(),
            Width = picture.Width,
            Height = picture.Height,
            Version = Surroundings.ProductVersion,
            IsDebugBuild = IsDebugBuild,
            Logger = data.Log,
        };
    }
}
