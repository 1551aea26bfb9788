using System.CommandLine;
using Korvath.Content.Fx;
using Korvath.Playtest.Measuring;

namespace Korvath.Playtest.Commands;

internal sealed class HitchesCommand()
    : PlaytestCommand(
        "hitches",
        "Times the frames around the run's first explosion and first popup, drawn in a hidden window."
    )
{
    /// <summary>Long enough for the scene's own first frames to be over.</summary>
    private const int SettlingFrames = 120;

    /// <summary>The frames timed on either side of each first.</summary>
    private const int Neighbours = 30;

    /// <summary>A frame that takes this many times as long as its neighbours would be seen.</summary>
    private const double Hitch = 1.5;

    protected override bool Run(ParseResult arguments)
    {
        using var game = new GameSession(new SessionOptions { Level = 2 });
        using var screen = new HiddenScreen();
        // As in the game, the frame that builds a scene is not drawn and the scene's first frame is.
        void Frame()
        {
            game.Step();
            if (!Scenes.IsJustLoaded)
                screen.Draw();
        }

        // The session played its scene's first frame without a window; in the window, a new scene shows it.
        Scenes.Reload();
        for (var i = 0; i < SettlingFrames; i++)
            Frame();
        var blast = Around(Frame, () => FX_Manager.instance.SpawnFromPool(Blasts.Big, InView(), Quaternion.Identity));
        var popup = Around(Frame, () => game.Signals.Fire(new ShowSavePopupSignal()));

        Print(new { Blast = blast, Popup = popup });
        game.Errors.ForEach(Progress);
        return game.Errors.Count == 0 && blast.Ratio <= Hitch && popup.Ratio <= Hitch;
    }

    private static Moment Around(Action frame, Action happen)
    {
        var neighbours = new Timings();
        for (var i = 0; i < Neighbours; i++)
            neighbours.Time(frame);
        var ms = new Timings().Time(() =>
        {
            happen();
            frame();
        });
        for (var i = 0; i < Neighbours; i++)
            neighbours.Time(frame);

        var usual = neighbours.Milliseconds();
        return new Moment(Math.Round(ms, 3), usual, Math.Round(ms / usual, 2));
    }

    /// <summary>In front of the hero, whom the camera follows.</summary>
    private static Vector3 InView() => SharedContext.Resolve<Player>().Position + new Vector3(0, 0, 3);

    /// <param name="Ratio">The frame of the first, against the median of its neighbours.</param>
    private sealed record Moment(double FrameMs, double NeighboursMs, double Ratio);
}
