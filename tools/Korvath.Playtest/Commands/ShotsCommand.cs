/*
 * Takes named pictures of the game by playing each outing of the storyboard twice. Run checks the
 * size, narrows the outings to the wanted moments and sets the picture's shape. Go then scouts an
 * outing to learn the frame at which each moment comes, and plays it again to take the pictures at
 * those frames. This works only as long as both plays reach the same state at the same frame
 * number. Each picture also yields a JSON line with counts of layout problems.
 */
using System.CommandLine;
using Korvath.Desktop.Windowing;
using Korvath.Playtest.Pictures;
using Korvath.Ui.Hud;
using Korvath.Ui.Screens;

namespace Korvath.Playtest.Commands;

internal sealed class ShotsCommand : PlaytestCommand
{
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

    private readonly Option<int> _strip;
    private readonly Option<int> _every;

    public ShotsCommand()
        : base("shots", "Plays to each scene and screen worth seeing, and saves its picture.")
    {
        Add(_out);
        Add(_size);
        Add(_only);
        _strip = Number("--strip", "Takes this many pictures from each moment on, to judge motion by.", 1, least: 1);
        _every = Number("--every", "The frames from one picture of a strip to the next.", 4, least: 1);
    }

    protected override bool Run(ParseResult arguments)
    {
        // Text that does not parse and a shape out of range end the same way, before the
        // photographer is made or an outing is played.
        if (!WindowSize.TryParse(arguments.GetRequiredValue(_size), out var size) || !size.IsAllowed)
        {
            Progress("--size must be WxH, in a shape from 9:21 to 16:9.");
            return false;
        }

        var only = arguments.GetValue(_only) ?? [];
        // Offsets in frames from each moment. A strip of 3 with every 4 gives 0, 4 and 8, and the
        // default strip of 1 gives just 0.
        int[] strip = [.. Enumerable.Range(0, arguments.GetValue(_strip)).Select(i => i * arguments.GetValue(_every))];
        using var photographer = new Photographer(arguments.GetRequiredValue(_out));
        var outings = Storyboard.Outings.ToList();
        // An unknown name does not stop the command. The known ones are still taken, and the exit
        // code tells of the failure at the end.
        var unknown = only.Except(outings.SelectMany(outing => outing.Moments).Select(moment => moment.Name)).ToList();
        unknown.ForEach(name => Progress($"There is no picture named {name}."));

        var isComplete = unknown.Count == 0;
        foreach (var outing in outings)
        {
            Moment[] wanted = [.. outing.Moments.Where(moment => only.Length == 0 || only.Contains(moment.Name))];
            // A wide outing swaps the sides only if the size is upright, so 1080x1920 becomes
            // 1920x1080, while a size that is already wide stays as it is.
            var (width, height) =
                outing.IsWide && size.Height > size.Width ? (size.Height, size.Width) : (size.Width, size.Height);
            var start = outing.Start with { Width = width, Height = height };
            // The &= does not short-circuit, so the remaining outings are played even after one
            // has failed. Outings without a wanted moment are skipped.
            if (wanted.Length > 0)
                isComplete &= Go(outing with { Start = start, Moments = wanted }, strip, photographer);
        }
        return isComplete;
    }

    /// <param name="strip">The frames after a moment that are taken.</param>
    private static bool Go(Outing outing, int[] strip, Photographer photographer)
    {
        var found = outing.Scout();
        foreach (var moment in outing.Moments.Except(found.Keys))
            Progress($"The moment for {moment.Name} never came.");

        // A lookup, because two moments, or their strips, may fall on the same frame. A moment at
        // frame 100 with offsets 0, 4 and 8 is taken at 100, 104 and 108, and its names end in
        // -000, -004 and -008.
        var pictures = (
            from moment in found
            from delay in strip
            select (
                Frame: moment.Value + delay,
                Name: strip.Length > 1 ? $"{moment.Key.Name}-{delay:000}" : moment.Key.Name
            )
        ).ToLookup(picture => picture.Frame, picture => picture.Name);
        // With no moment found this is 0 instead of an exception from Max on an empty sequence.
        var last = pictures.Select(taken => taken.Key).DefaultIfEmpty().Max();
        var beforePictures = pictures.Select(taken => taken.Key - 1).ToHashSet();
        var errors = outing.Play(
            (_, frame) =>
            {
                // Looks one frame ahead of a picture, unless that frame has a picture of its own.
                // For pictures at 100, 101 and 102 only frame 99 gets a look.
                if (beforePictures.Contains(frame) && !pictures.Contains(frame))
                    photographer.Look();
                // A lookup gives an empty sequence for a frame without pictures, so no check is
                // needed before the loop.
                foreach (var name in pictures[frame])
                {
                    var drawn = photographer.Take(name);
                    Print(
                        new
                        {
                            Name = name,
                            Overlaps = drawn.LabelsOverWidgets + HintsOverThePlay(),
                            Clipped = drawn.CutLabels,
                            Crowded = drawn.CrowdedWidgets,
                        }
                    );
                }
                // Turns false at the last picture's frame, since nothing after it is wanted.
                return frame < last;
            }
        );
        errors.ForEach(Progress);
        return found.Count == outing.Moments.Length && errors.Count == 0;
    }

    /// <summary>The hero and the pads that a hint on how to move lies over, as it is shown.</summary>
    private static int HintsOverThePlay()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var hints = World
            .All<GameHand>()
            .Select(hint => hint.Node)
            .Concat(World.All<TutorialHand>().Select(hint => hint.Node))
            .Where(hint => hint.ActiveInTree)
            .ToList();
        // Leaves before the obstacles are worked out, which are needed only when a hint is
        // showing.
        if (hints.Count == 0)
            return 0;
        var obstacles = HintRoom.Obstacles(camera);
        // The counts are added up hint by hint, so an obstacle that lies under two hints counts
        // for both.
        return hints.Sum(hint => HintRoom.Covered(hint.Get<Widget>().ScreenRect, obstacles));
    }
}
