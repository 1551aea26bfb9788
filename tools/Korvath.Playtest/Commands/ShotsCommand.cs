using System.CommandLine;
using Korvath.Desktop.Windowing;
using Korvath.Playtest.Pictures;

namespace Korvath.Playtest.Commands;

internal sealed class ShotsCommand : PlaytestCommand
{
    private const float LongestOuting = 60 * 60;

    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private readonly Option<string> _size = new("--size")
    {
        Description = "Their size, as WxH.",
        DefaultValueFactory = _ => "1080x1920",
    };
    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Takes only the pictures of these names.",
        AllowMultipleArgumentsPerToken = true,
    };

    public ShotsCommand()
        : base("shots", "Plays to each scene and screen worth seeing, and saves its picture.")
    {
        Add(_out);
        Add(_size);
        Add(_only);
    }

    protected override bool Run(ParseResult arguments)
    {
        if (!WindowSize.TryParse(arguments.GetRequiredValue(_size), out var size) || !size.IsAllowed)
        {
            Progress("--size must be WxH, in a shape from 9:21 to 16:9.");
            return false;
        }

        var only = arguments.GetValue(_only) ?? [];
        using var photographer = new Photographer(arguments.GetRequiredValue(_out));
        var isComplete = true;
        foreach (var outing in Storyboard.Outings)
        {
            var wanted = outing.Moments.Where(moment => only.Length == 0 || only.Contains(moment.Name)).ToList();
            if (wanted.Count > 0)
                isComplete &= Go(
                    outing with
                    {
                        Start = outing.Start with { Width = size.Width, Height = size.Height },
                    },
                    wanted,
                    photographer
                );
        }
        return isComplete;
    }

    private static bool Go(Outing outing, List<Moment> wanted, Photographer photographer)
    {
        using var game = new GameSession(outing.Start);
        var pilot = new Autopilot(outing.Habits);
        outing.Prepare?.Invoke(game, pilot);

        var lasted = wanted.ToDictionary(moment => moment, _ => 0f);
        for (var played = 0f; wanted.Count > 0 && played < LongestOuting; played += game.FrameTime)
        {
            outing.Act(pilot);
            game.Step();
            wanted.RemoveAll(IsTaken);
        }

        wanted.ForEach(moment => Progress($"The moment for {moment.Name} never came."));
        game.Errors.ForEach(Progress);
        return wanted.Count == 0 && game.Errors.Count == 0;

        bool IsTaken(Moment moment)
        {
            lasted[moment] = moment.IsOn() ? lasted[moment] + game.FrameTime : 0;
            if (lasted[moment] <= moment.Seconds)
                return false;
            photographer.Take(moment.Name);
            Print(new { moment.Name });
            return true;
        }
    }
}
